namespace Corvale.Game.Core;

/// <summary>Announcements of the language pickers.</summary>
public static class LanguageEvents
{
    public sealed class LanguageUpdated : EventBase;
}
