/*
 * Writes the card's name as the title on the first frame, and on claiming triggers the "popOut"
 * animation if there is an animator.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Presents a decoration that has been won.</summary>
public sealed class PropRewardUI : Component
{
    public Image? propIcon;
    public required Label propTitle;
    public required PropCard _prop;
    public Animator? anim;

    public void ClaimReward() => anim?.SetTrigger("popOut");

    protected override void OnFirstFrame() => propTitle.Text = _prop._cardName;
}
