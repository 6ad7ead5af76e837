namespace Corvale.Trials.Camplex.Legacy;

/// <summary>A profile's value in each of its four attributes.</summary>
public sealed record ProfileSkillData(int Charisma, int Agility, int Technique, int Control);
