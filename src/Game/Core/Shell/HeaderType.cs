namespace Corvale.Game.Core;

/// <summary>The form the header takes for the view now visible.</summary>
public enum HeaderType
{
    Menu = 0,
    Overlay = 1,
    Gameplay = 2,
    Arcade = 3,
}
