namespace Corvale.Game.Core;

/// <summary>What the player did in the interface, for analytics.</summary>
public sealed class UIEvents : EventBase
{
    public sealed class ButtonClickedEvent(string category, string buttonName, string[]? extraFields = null) : EventBase
    {
        public readonly string category = category;
        public readonly string buttonName = buttonName;
        public readonly string[]? extraFields = extraFields;
    }
}
