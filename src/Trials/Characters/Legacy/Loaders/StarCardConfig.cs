/*
 * Shows a star card either as resting, with its cooldown number, or as ready, with its outline
 * effect. Configure makes that choice from the cooldown alone and stores the number, so that
 * EnableClick can bring the same look back after DisableClick. The favorite tricks count is set
 * separately.
 */
using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Characters.Legacy;

/// <summary>The view of a star card that may be resting between matches.</summary>
public sealed class StarCardConfig : CardConfig
{
    public required Node _starCooldownObject;
    public required Label _starCurrentCooldown;
    public required Label _resting;
    public required Node _starFavoriteTricksObject;
    public required Label _starFavoriteTricks;
    public required Node _outlineEffectObject;
    private int _currentCooldown;
    private int _currentFavoriteTricksCount;

    public int Cooldown => _currentCooldown;
    public int FavoriteTricksCount => _currentFavoriteTricksCount;

    /// <summary>
    /// Zero means ready: 0 shows the outline and hides the cooldown, while 3 hides the outline and
    /// writes "3". The card is not read, which is why EnableClick can pass null.
    /// </summary>
    public void Configure(StarCard? card, int cooldown)
    {
        _currentCooldown = cooldown;
        _starCooldownObject.SetShown(cooldown != 0);
        _starCurrentCooldown.Node.SetShown(cooldown != 0);
        _outlineEffectObject.SetShown(cooldown == 0);
        if (cooldown != 0)
            _starCurrentCooldown.Text = $"{cooldown}";
    }

    public void ConfigureFavoriteTricks(int count)
    {
        _currentFavoriteTricksCount = count;
        _starFavoriteTricksObject.SetShown(count != 0);
        _starFavoriteTricks.Text = $"{count}";
    }

    public void DisableFavoriteTricks() => _starFavoriteTricksObject.Hide();

    public void DisableOutlineEffect() => _outlineEffectObject.Hide();

    public void DisableClick()
    {
        _starCooldownObject.Show();
        _starCurrentCooldown.Node.Hide();
        _resting.Node.Hide();
        // An empty Clicked drops the listeners it had; EnableClick restores the look, not them.
        Node.Get<Button>().Clicked = [];
    }

    public void EnableClick()
    {
        _resting.Node.Show();
        Configure(null, _currentCooldown);
    }
}
