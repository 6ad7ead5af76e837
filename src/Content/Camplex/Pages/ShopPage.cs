/*
 * Builds the overlay where machines are bought and upgraded. Build puts the room progress at the
 * top and an initially empty column below it, which EquipmentControllerUI receives along with Row
 * as its item template. RoomProgress and Row follow one pattern: they create the visuals, catch
 * the changing parts through Ref and pass them to a component. Both purchase groups exist in every
 * row, and the item component is given each as a separate panel.
 */
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The machine shop, under the count towards the next room.</summary>
public static class ShopPage
{
    /// <summary>
    /// Both the scene's registered name and the name that the menu's machine tab opens.
    /// </summary>
    public const string Name = "Equipments";

    private const float ProgressHeight = 132;
    private const float RowHeight = 324;
    private const float PreviewSize = 288;
    /// <summary>
    /// The preview starts at 24 and is 288 wide, so it ends at 312; the 48 leaves another 24 before
    /// the text at 336.
    /// </summary>
    private const float TextLeft = PreviewSize + 48;
    /// <summary>
    /// 1008 - 336 - 24 = 648, so the text keeps the same margin of 24 on the right as the preview
    /// has on the left.
    /// </summary>
    private const float TextWidth = HubPage.Width - TextLeft - 24;
    /// <summary>
    /// Limited by the row: an offer standing 18 above the bottom reaches 186, while the description
    /// ends 74 + 48 = 122 below the top, or 202 above the bottom. Only 16 remain free.
    /// </summary>
    private const float OfferHeight = 168;

    private static readonly Plate Strip = new(Palette.TealDark.WithAlpha(0.8f), Plates.Radius - 8);

    public static void Build(Scene scene)
    {
        var body = HubPage.AddTo(scene, "hub_Machines");
        // Starts one gap below the progress well, so a change to ProgressHeight moves the list
        // with it.
        var rows = Ui.Column("Rows", 2 * Ui.Gap).Fill(top: ProgressHeight + Ui.Gap);
        body.With(RoomProgress().At(Anchor.Top), rows);
        body.Add(
            new EquipmentControllerUI
            {
                _content = rows,
                _itemTemplate = new("Equipment_Item", Row),
                _selectButtonSoundID = SoundIds.Purchase,
            }
        );
    }

    private static Node RoomProgress()
    {
        // Nested in the track with an inset of 5, and filled horizontally so that progress shows
        // as a share of the track's width.
        var fill = Ui.Picture("Fill", Plates.BarFill, Palette.Amber).Inset(5).Ref(out Image bar);
        bar.FillMode = FillMode.Horizontal;

        // Starts hidden, like the confetti; both are handed to the controller below as its
        // notification and its unlock effect.
        var opened = Ui.Glass("RoomOpen", 288, 56)
            .At(Anchor.TopRight, -18, -10)
            .With(Ui.Heading("hub_RoomOpen", 44).Tinted(Palette.Perfect).Inset(6))
            .With(new Pulse())
            .Hide();
        var confetti = Ui.Confetti().Hide();
        var well = Ui.Well("RoomProgress", HubPage.Width, ProgressHeight)
            .With(
                Ui.Icon(Icons.Camplex, 84, Palette.Amber).At(Anchor.Left, 30),
                Ui.Paragraph("hub_NextRoom", 38).Aligned(Anchor.Left).Sized(540, 54).At(Anchor.TopLeft, 144, -12),
                Ui.Picture("Track", Plates.Pill, Palette.Ink).Sized(680, 40).At(Anchor.BottomLeft, 144, 20).With(fill),
                Ui.Number("Count").Sized(150, 64).At(Anchor.BottomRight, -20, 8).Ref(out Label count),
                opened,
                confetti
            );
        // The controller sits on the well itself and also receives it as the progress bar group,
        // so it can address the whole block as well as its parts.
        return well.With(
            new RoomUnlockControllerUI
            {
                _roomProgressBar = well,
                _roomProgressBarImage = bar,
                _roomProgressTextLabel = count,
                _notification = opened,
                _unlockedEffect = confetti,
                _unlockRoomSoundID = SoundIds.Unlock,
            }
        );
    }

    private static Node Row()
    {
        // Occupies the same strip as the upgrade group: one button over the full text width, from
        // 336 to 984. The two groups would overlap if both were shown.
        var buy = Ui.Group(
            "Buy",
            Offer("btn_buy", ButtonStyle.Light, TextWidth, Ui.Heading("shop_Buy", 44))
                .At(Anchor.BottomRight, -24, 18)
                .Ref(out Button buyFirst)
        );
        // Splits the strip into two offers of half the text width less one gap each. One is
        // aligned to the left edge and one to the right, which leaves two gaps between them.
        var upgrade = Ui.Group(
            "Upgrade",
            Upgrade("btn_buyMore", "shop_Buy", out var owned)
                .At(Anchor.BottomLeft, TextLeft, 18)
                .Ref(out Button buyMore),
            Upgrade("btn_upgrade", "shop_Speed", out var speed).At(Anchor.BottomRight, -24, 18).Ref(out Button speedUp)
        );

        // The text keys at the end are composed from each attribute's enum name, so a new
        // attribute needs both a shop_ text and a shop_ title. Of the two upgrade figures, owned
        // belongs to buying more and speed to the training time; swapping them would put each
        // number on the wrong button.
        return Ui.Panel("Row", HubPage.Width, RowHeight)
            .With(
                Ui.Well("Stage", PreviewSize, PreviewSize - Ui.Gap)
                    .At(Anchor.Left, 24)
                    .With(
                        Ui.Picture("Glow", Shapes.Glow, Palette.Mist.WithAlpha(0.5f)),
                        Ui.Picture("Preview", null).Ref(out Image preview),
                        Ui.Icon(null, 84).At(Anchor.TopLeft, -6, 6).Ref(out Image icon)
                    ),
                Ui.Number("Title", size: 60)
                    .Aligned(Anchor.Left)
                    .Sized(TextWidth, 66)
                    .At(Anchor.TopLeft, TextLeft, -12)
                    .Ref(out Label title),
                Ui.Text("Description", size: 36)
                    .Tinted(Palette.Mist)
                    .Aligned(Anchor.Left)
                    .Sized(TextWidth, 48)
                    .At(Anchor.TopLeft, TextLeft, -74)
                    .Ref(out Label description),
                buy,
                upgrade
            )
            .With(
                new EquipmentListItemUI
                {
                    _buyPanel = buy,
                    _upgradePanel = upgrade,
                    _iconField = icon,
                    _previewField = preview,
                    _skillNameField = title,
                    _descriptionField = description,
                    _equipmentValueField = owned,
                    _trainingTimeField = speed,
                    _buttonBuyEquipment = buyFirst,
                    _buttonUpgradeEquipmentValue = buyMore,
                    _buttonUpgradeTrainingTime = speedUp,
                    _localizedAttributes =
                    [
                        .. Enum.GetValues<Attributes>()
                            .Select(attribute => new EquipmentListItemUI.LocalizedAttributeDataUI(
                                attribute,
                                $"shop_{attribute}_Text",
                                $"shop_{attribute}_Title"
                            )),
                    ],
                }
            );
    }

    /// <summary>An offer that names the figure it raises.</summary>
    private static Node Upgrade(string name, string captionKey, out Label figure) =>
        Offer(
            name,
            ButtonStyle.Plain,
            TextWidth / 2 - Ui.Gap,
            Ui.Heading(captionKey, 40).Aligned(Anchor.Left).Fill(18, 0, 120),
            Ui.Number("Figure", size: 40)
                .Tinted(Palette.AmberLight)
                .Aligned(Anchor.Right)
                .Fill(186, 0, 18)
                .Ref(out figure)
        );

    /// <summary>A button with a caption over its price. The price comes first: the row writes into the first label.</summary>
    private static Node Offer(string name, ButtonStyle style, float width, params ReadOnlySpan<Node> caption) =>
        Ui.BlankButton(
                name,
                style,
                null,
                Ui.WithIcon(Ui.Number("Label", size: 64).Tinted(style.Text), Ui.Icon(Icons.Coin, 64))
                    .Fill(Ui.Gap, 66, Ui.Gap, 6),
                Ui.Picture("Strip", Strip).Across(Anchor.Top, 56, -8, 8).With(caption)
            )
            .Sized(width, OfferHeight);
}
