/*
 * Supplies skin ids to the stepping in AvatarChoiceButton and publishes each pick as a
 * ChangePlayerSkinColorEvent.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Steps through the avatar's skins.</summary>
public abstract class AvatarChangeSkinColorButton : AvatarChoiceButton
{
    public SkinCosmeticInfo[] _skinColors = [];

    /// <summary>
    /// Builds a new array on each read, in the order of _skinColors, so an index means the same
    /// skin in both.
    /// </summary>
    protected override string[] Choices => Array.ConvertAll(_skinColors, skin => skin.ID);
    protected override string CurrentChoice => GetSkinColorData();

    protected abstract string GetSkinColorData();

    protected override void Announce(string choice) =>
        Bus.Publish(new CosmeticEvents.ChangePlayerSkinColorEvent(choice));
}
