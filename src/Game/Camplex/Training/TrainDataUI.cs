namespace Corvale.Game.Camplex;

/// <summary>The widgets round a train button. Each panel sets those that it has.</summary>
public sealed class TrainDataUI
{
    public Node? Root;
    public required Button Button;
    public Label? Time;
    public Node? TrainObject;
    public Label? ClaimText;
    public Node? VFX;
}
