/*
 * Shows or hides two pictures by index, starting with both hidden; an index outside -1 to 1
 * changes nothing.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Holds a speaker's picture on either side of a dialogue.</summary>
public sealed class NarrativeActorUI : Component
{
    private const int Nobody = -1;
    private const int Left = 0;
    private const int Right = 1;

    public required Image _actorLeft;
    public required Image _actorRight;

    public void Show(int index, bool onlyOne)
    {
        if (index is not (Nobody or Left or Right))
            return;
        // With the left shown, Show(1, false) leaves both up and Show(1, true) hides the left.
        var keepsOthers = index != Nobody && !onlyOne;
        _actorLeft.Node.SetShown(index == Left || keepsOthers && _actorLeft.Node.IsShown);
        _actorRight.Node.SetShown(index == Right || keepsOthers && _actorRight.Node.IsShown);
    }

    protected override void OnFirstFrame() => Show(Nobody, onlyOne: false);
}
