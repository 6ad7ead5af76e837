/*
 * Supplies gender names to the stepping in AvatarChoiceButton and publishes each pick as a
 * ChangePlayerGenderEvent.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Steps through the avatar's genders.</summary>
public abstract class AvatarChangeGenderButton : AvatarChoiceButton
{
    /// <summary>
    /// CustomizeController parses the published name as a GenderType, so an entry has to match a
    /// member's name, case included.
    /// </summary>
    public string[] _gender = [];

    protected override string[] Choices => _gender;
    protected override string CurrentChoice => GetGenderData();

    protected abstract string GetGenderData();

    protected override void Announce(string choice) => Bus.Publish(new CosmeticEvents.ChangePlayerGenderEvent(choice));
}
