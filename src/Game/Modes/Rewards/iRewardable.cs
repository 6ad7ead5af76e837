namespace Corvale.Game.Modes;

/// <summary>Marks what can be handed to the player as a reward.</summary>
public interface iRewardable;
