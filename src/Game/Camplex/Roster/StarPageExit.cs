namespace Corvale.Game.Camplex;

/// <summary>However a page of stars is left, hands the selection back to a star who can play.</summary>
public sealed class StarPageExit : Component
{
    private bool _isQuitting;

    protected override void OnQuit() => _isQuitting = true;

    protected override void OnDestroyed()
    {
        if (!_isQuitting)
            StarSelector.CloseStar();
    }
}
