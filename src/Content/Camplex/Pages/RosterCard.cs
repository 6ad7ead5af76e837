/*
 * Builds the card that shows one star in a roster, whether owned, for hire or still locked. Build
 * lays out the parts for all these cases at once, catching the ones that change in locals through
 * Ref, and passes them to a StarSelectionButtonUI. The Requirements table decides both how many
 * requirement lines a card has and which icon stands for each kind.
 */
using Corvale.Content.Rules;
using Corvale.Content.Sound;
using Corvale.Content.Stars;
using Corvale.Content.Widgets;
using static Corvale.Game.Camplex.UnlockRequirements;

namespace Corvale.Content.Camplex;

/// <summary>A star's card in a roster.</summary>
public static class RosterCard
{
    public const float Height = 456;
    public const float Width = 312;

    /// <summary>
    /// Also places the name: the ribbon starts 234 + 6 = 240 below the top and is 54 high, so it
    /// ends at 294 of the card's 456.
    /// </summary>
    private const float PortraitSize = 234;
    /// <summary>
    /// Shared by the requirement lines, each a third of it, or 48. Their ground is 12 higher, 156,
    /// and sits 8 above the bottom, so it reaches 164 and hides the rank stars, which span 108 to
    /// 150.
    /// </summary>
    private const float FootHeight = 144;

    public static Template Template { get; } = new("StarCard", Build);

    /// <summary>The sign and the word for each kind of requirement.</summary>
    public static (RequirementType Type, Sprite Icon, string Key)[] Requirements { get; } =
    [
        (RequirementType.Rank, Icons.Shield, "roster_Rank"),
        (RequirementType.UnlockedRooms, Icons.Camplex, "roster_Rooms"),
        (RequirementType.TotalStarSkills, Icons.Dumbbell, "roster_Skills"),
    ];

    private static Node Build()
    {
        // One line per entry in Requirements. The line height assumes three of them, so a fourth
        // entry also needs a new division in RequirementLine or a higher foot.
        Node[] lines = [.. Requirements.Select(_ => RequirementLine())];
        var card = Ui.Picture("Card", Plates.Rounded)
            .Sized(Width, Height)
            .At(Anchor.Centre)
            .Ref(out Image frame)
            .With(
                Ui.Picture("Inside", new Plate(Brush.Down(Palette.TealLight, Palette.Ink), Plates.Radius - 6)).Inset(6),
                Ui.Icon(Shapes.Glow, PortraitSize, Palette.Chalk.WithAlpha(0.45f)).At(Anchor.Top, 0, -Ui.Gap),
                Ui.Icon(null, PortraitSize).Named("Portrait").At(Anchor.Top, 0, -Ui.Gap).Ref(out Image portrait),
                Ui.Picture("Ribbon", null).Across(Anchor.Top, 54, -PortraitSize - 6).Ref(out Image ribbon),
                Ui.Number("Name", size: 44)
                    .Outlined()
                    .Across(Anchor.Top, 54, -PortraitSize - 6, Ui.Gap)
                    .Ref(out Label name),
                StarPanel.RankStars(42, out var rankStars).At(Anchor.Bottom, 0, 108),
                Ui.Icon(Icons.Bolt, 60).Named("Energy").At(Anchor.Bottom, -66, 28).Ref(out var energy),
                Ui.Number("Info", size: 56).Across(Anchor.Bottom, 68, 24, 24).Ref(out Label info),
                // Its ground covers the rank stars, of which a locked star has none.
                Ui.Picture("Requirements", new Plate(Palette.Ink, Plates.Radius - 8))
                    .Across(Anchor.Bottom, FootHeight + 12, 8, 8)
                    .With(Layout.Column())
                    .With(lines)
                    .Ref(out var requirements),
                Ui.PriceButton("Area_HireButton", out var price, ButtonStyle.Main)
                    .Sized(Width - 36, Ui.ButtonHeight)
                    .At(Anchor.Bottom, 0, 20)
                    .Ref(out Button hire),
                Ui.Picture("Selected", Plates.Frame, Palette.Chalk)
                    .Hide()
                    .Ref(out var selected)
                    .With(
                        Ui.Icon(Shapes.Disc, 64, Palette.Perfect)
                            .At(Anchor.TopLeft, 14, -14)
                            .With(Ui.Icon(Icons.Check, 40, Palette.Ink))
                    ),
                Ui.Badge().CentredAt(Anchor.TopRight, -30, -30).Ref(out var badge)
            );

        // Every part that differs between stars is handed over here, so a new changing part needs
        // both a Ref above and a field here. The requirement slots are found by the child names
        // Icon and Progress, which have to match those set in RequirementLine.
        var view = new StarSelectionButtonUI
        {
            _name = name,
            _portrait = portrait,
            _attributeRules = GameRules.Attributes,
            _energyGroup = energy,
            _notification = badge,
            _info = info,
            _selectionMark = selected,
            _rankFrame = frame,
            _rankLabel = ribbon,
            _rankStars = rankStars,
            _requirementsGroup = requirements,
            m_completeColor = Palette.Perfect,
            _incompleteIconColor = Palette.Mist,
            m_requirementsIcon =
            [
                .. Requirements.Select(kind => new StarSelectionButtonUI.RequirementIcon(kind.Type, kind.Icon)),
            ],
            m_requirements =
            [
                .. lines.Select(line => new StarSelectionButtonUI.RequirementSlot(
                    line.GetChild("Icon").Get<Image>(),
                    line.GetChild("Progress").Get<Label>()
                )),
            ],
            _hireButton = hire,
            _price = price,
            purchaseSoundID = SoundIds.Purchase,
        };
        // The whole card is clickable through the view, while the hire button lies inside it and
        // is given to the view separately.
        return card.With(view).Clickable(view.OnClick);
    }

    /// <summary>
    /// Starts without an icon or text of its own, since any line may be used for any kind of
    /// requirement. The label begins at 60 to clear the icon, which is 44 wide.
    /// </summary>
    private static Node RequirementLine() =>
        new Node("Requirement")
            .Sized(204, FootHeight / 3)
            .With(Ui.Icon(null, 44).Named("Icon").At(Anchor.Left), Ui.Number("Progress", size: 48).Fill(left: 60));
}
