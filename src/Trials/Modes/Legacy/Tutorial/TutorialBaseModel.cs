namespace Corvale.Trials.Modes.Legacy;

/// <summary>A step as data: its id and what it says.</summary>
public sealed record TutorialBaseModel(int Id, string Message);
