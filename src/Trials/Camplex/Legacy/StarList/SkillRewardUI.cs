/*
 * Turns each SkillUpgradeEvent into a popup about the upgraded attribute. The handler fills the
 * attribute bar, picks texts, icon and figures by attribute, and then shows the node of
 * rewardAnim. The close button hides that same node, so the next event can fill and show it again.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>The older star list's popup, which says what a newly claimed level gives.</summary>
public sealed class SkillRewardUI : GameEventListener
{
    /// <summary>Its node is the popup.</summary>
    public required Animator rewardAnim;
    public required Label _txtSkill;
    public required CamplexAttributeBarHandler _attributeBar;
    public required Label _txtEffectDescription;
    public required Image _imgSkill;
    public required Label _txtEffectTitle;
    public required Label _txtEffectValue;
    public required Button _closeButton;
    public required Sprite _charismaIcon;
    public required Sprite _controlIcon;
    public required Sprite _resistanceIcon;
    public required Sprite _speedIcon;

    protected override void OnFirstFrame() => _closeButton.Clicked.Listen(() => rewardAnim.Node.Hide());

    protected override void AddListeners() => Hear<CamplexEvents.SkillUpgradeEvent>(OnSkillUpgrade);

    protected override void RemoveListeners() => StopHearing();

    private void OnSkillUpgrade(CamplexEvents.SkillUpgradeEvent e)
    {
        _attributeBar.UpdateData(e.Star, e.Attribute);

        var attribute = e.Attribute.CurrentAttribute;
        // The amount comes from the stored save, looked up by star key, and not from the event.
        // The popup therefore includes the new level only if the save was changed before the event
        // went out.
        var amount = CamplexAttributeBarHandler.AmountOf(CamplexSaveManager.StoredData.GetStarSave(e.Star), attribute);
        // The gain is a fixed figure for each attribute, while the effect is the star's present
        // amount. An amount of 20 reads "20" for Resistance, "+20%" for Charisma and "-20%" for
        // Style. The last arm takes Control and also any value not named above, so a new attribute
        // would be presented as Control until it has an arm.
        var (titleKey, gainKey, gain, icon, effectKey, effect) = attribute switch
        {
            Attributes.Resistance => (
                "starProfile_ResistanceTitle",
                "starProfile_AttributeResistanceActualValue",
                5,
                _resistanceIcon,
                "general_Energy",
                amount
            ),
            Attributes.Charisma => (
                "starProfile_CharismaTitle",
                "starProfile_AttributeCharismaActualValue",
                10,
                _charismaIcon,
                "gameplay_Fans",
                $"+{amount}%"
            ),
            Attributes.Style => (
                "starProfile_StyleTitle",
                "starProfile_AttributeStyleActualValue",
                1.5f,
                _speedIcon,
                "popup_SkillLearnedResult",
                $"-{amount}%"
            ),
            _ => (
                "starProfile_ControlTitle",
                "starProfile_AttributeControlActualValue",
                3,
                _controlIcon,
                "general_Swipe",
                $"+{amount}%"
            ),
        };
        _txtSkill.Text = $"{LocalizationManager.GetValue(titleKey)} +1";
        // The gain replaces the {0} mark in the translated text and is written in the current
        // culture, so 1.5 can appear as "1,5".
        _txtEffectDescription.Text = LocalizationManager.GetValue(gainKey).Replace("{0}", $"{gain}");
        _imgSkill.Sprite = icon;
        _txtEffectTitle.Text = LocalizationManager.GetValue(effectKey);
        _txtEffectValue.Text = effect;
        // Comes after the widgets are filled, so that the popup does not open on the texts of the
        // previous upgrade.
        rewardAnim.Node.Show();
    }
}
