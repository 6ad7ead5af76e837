namespace Corvale.Game.Core;

/// <summary>The groups that sounds are sorted into, and muted by.</summary>
public enum CorvaleAudioTypes
{
    Music = 0,
    SFX = 1,
}
