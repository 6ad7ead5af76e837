namespace Corvale.Trials.Core.Legacy;

/// <summary>Gives the image on its node one of several pictures, drawn anew each time it appears.</summary>
public sealed class RandomSplash : Component
{
    public List<Sprite> splashes = [];

    protected override void OnEnabled()
    {
        if (splashes.Count > 0)
            Node.Get<Image>().Sprite = Dice.Decoration.Pick(splashes);
    }
}
