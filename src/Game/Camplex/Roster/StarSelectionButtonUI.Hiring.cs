/*
 * Shows what a locked star still asks for or, once all of it is met, the hire button with its
 * price, and carries out the hire. SetRequirements stores a type and a value in each line of the
 * card, and UpdateHiringView later reads them back to write counts and colours, so the lines must
 * be filled first. A tap on the button reaches PurchaseStar, which takes the coins, changes the
 * card's own record and sends it out in a BuyEvent.
 */
using static Corvale.Game.Camplex.UnlockRequirements;

namespace Corvale.Game.Camplex;

// What a locked star asks for, and the hire.
public sealed partial class StarSelectionButtonUI
{
    public required Node _requirementsGroup;
    public Color m_completeColor = new(0, 1, 0);
    public Color _incompleteIconColor = Color.White;
    public RequirementIcon[] m_requirementsIcon = [];
    public RequirementSlot[] m_requirements = [];
    public required Button _hireButton;
    public required Label _price;
    public CorvaleAudioTypes _audioGroup = CorvaleAudioTypes.SFX;
    public string purchaseSoundID = "";

    private int Price => CoinsController.GetStarHiringCost(StarKey);

    /// <summary>
    /// Leaves the requirements out; SetCardOrder and UpdateHiringView ask RequirementsIsFufilled
    /// for those.
    /// </summary>
    public bool CanBuy() => !m_starSave.IsEmpty && IsLocked && CoinsController.HasEnoughCoins(Price);

    /// <summary>
    /// A card without requirements counts as fulfilled, because TrueForAll is true for an empty
    /// list.
    /// </summary>
    public bool RequirementsIsFufilled() =>
        m_starSave.Card.requirements.TrueForAll(requirement => IsMet(requirement.type));

    public void PurchaseStar()
    {
        if (!CanBuy())
            return;

        // Both are read before the coins go, so the event reports the balance from before the
        // hire: with 500 coins and a price of 200 it carries -200 and 500.
        var (price, balance) = (Price, CoinsController.Coins);
        CoinsController.SpendCoins(price);
        // State and rank must change before the two redraws, which read them: once IsLocked is
        // false, the hire button hides and the energy appears.
        m_starSave.CurrentState = StarsState.Free;
        m_starSave.attributes.rank = 1;
        UpdateIcons();
        UpdateRankColor();
        Bus.Publish(
            new CorvaleActorEvents.BuyEvent(
                m_starSave,
                -price,
                CoinsController.Currency,
                balance,
                TransactionSource.StarSelection
            )
        );
        GameAudio.Play(purchaseSoundID, _audioGroup);
    }

    private bool IsMet(RequirementType type) => CamplexSaveManager.StarRequirementFufiled(m_starSave, type);

    private void SetRequirements()
    {
        var requirements = m_starSave.Card.requirements;
        foreach (var (index, slot) in m_requirements.Index())
        {
            // Lines beyond the card's requirements get null and are hidden: with two requirements
            // and three lines, that is index 2.
            var requirement = requirements.ElementAtOrDefault(index);
            slot.Icon.Node.SetShown(requirement is not null);
            slot.Info.Node.SetShown(requirement is not null);
            if (requirement is null)
                continue;
            (slot.Type, slot.Value) = (requirement.type, requirement.value);
            // A type without an icon in the list keeps the sprite that the line already has.
            slot.Icon.Sprite = Array.Find(m_requirementsIcon, icon => icon.Requirement == slot.Type)?.Icon
                ?? slot.Icon.Sprite;
        }
    }

    private void UpdateHiringView()
    {
        var allMet = RequirementsIsFufilled();
        _requirementsGroup.SetShown(IsLocked && !allMet);
        _hireButton.Node.SetShown(IsLocked && allMet);
        if (!IsLocked)
            return;

        _price.Text = Price.ToString("00");
        // With too few coins the button stays visible, but cannot be pressed.
        _hireButton.Interactable = CanBuy();
        foreach (var slot in m_requirements)
        {
            // With 3 reached of 5 this reads 03/05. The colour comes from IsMet, which the debug
            // switch can make true while the count is still short.
            slot.Info.Text =
                $"{CamplexSaveManager.CurrentStarRequirementValue(m_starSave.Card, slot.Type):00}/{slot.Value:00}";
            (slot.Icon.Color, slot.Info.Color) = IsMet(slot.Type)
                ? (m_completeColor, m_completeColor)
                : (_incompleteIconColor, Color.White);
        }
    }

    public sealed record RequirementIcon(RequirementType Requirement, Sprite Icon);

    /// <summary>The line of a card that shows one requirement.</summary>
    public sealed record RequirementSlot(Image Icon, Label Info)
    {
        public int Value { get; set; }
        public RequirementType Type { get; set; }
    }
}
