namespace Corvale.Game.Core;

/// <summary>Points out the label of a template, for whoever copies it to write in.</summary>
public sealed class TextHolder : Component
{
    public required Label Label { get; init; }
}
