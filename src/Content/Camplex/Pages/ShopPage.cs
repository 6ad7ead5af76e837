using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The machine shop, under the count towards the next room.</summary>
public static class ShopPage
{
    public const string Name = "Equipments";

    private const float ProgressHeight = 132;
    private const float RowHeight = 324;
    private const float PreviewSize = 288;
    private const float TextLeft = PreviewSize + 48;

    public static void Build(Scene scene)
    {
        var body = HubPage.AddTo(scene, "hub_Machines");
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
        var fill = Ui.Picture("Fill", Plates.BarFill, Palette.Amber).Inset(5).Ref(out Image bar);
        bar.FillMode = FillMode.Horizontal;

        var opened = Ui.Glass("RoomOpen", 300, 60)
            .At(Anchor.TopRight, -24, -6)
            .With(Ui.Heading("hub_RoomOpen", 44).Tinted(Palette.Perfect).Inset(6))
            .With(new Pulse())
            .Hide();
        var confetti = Ui.Confetti().Hide();
        var well = Ui.Well("RoomProgress", HubPage.Width, ProgressHeight)
            .With(
                Ui.Icon(Icons.Camplex, 84, Palette.Amber).At(Anchor.Left, 30),
                Ui.Paragraph("hub_NextRoom", 36).Aligned(Anchor.Left).Sized(540, 54).At(Anchor.TopLeft, 144, -12),
                Ui.Picture("Track", Plates.Pill, Palette.Ink).Sized(680, 40).At(Anchor.BottomLeft, 144, 20).With(fill),
                Ui.Number("Count").Sized(150, 64).At(Anchor.BottomRight, -20, 8).Ref(out Label count),
                opened,
                confetti
            );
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
        var buy = Ui.Group(
            "Buy",
            Ui.Heading("shop_Buy", 52)
                .Tinted(Palette.Mist)
                .Aligned(Anchor.Right)
                .Sized(280, 120)
                .At(Anchor.BottomRight, -356, 32),
            Ui.PriceButton("btn_buy", out _, ButtonStyle.Light)
                .Sized(312, 120)
                .At(Anchor.BottomRight, -24, 24)
                .Ref(out Button buyFirst)
        );
        var upgrade = Ui.Group(
            "Upgrade",
            Offer("btn_buyMore", "shop_Owned", Icons.Plus, out var owned, out var buyMore)
                .At(Anchor.BottomLeft, TextLeft, 24),
            Offer("btn_upgrade", "shop_Speed", Icons.Upgrade, out var speed, out var speedUp)
                .At(Anchor.BottomRight, -24, 24)
        );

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
                    .Sized(648, 66)
                    .At(Anchor.TopLeft, TextLeft, -12)
                    .Ref(out Label title),
                Ui.Text("Description", size: 36)
                    .Tinted(Palette.Mist)
                    .Aligned(Anchor.Left)
                    .Sized(648, 48)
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

    /// <summary>A price button under the figure that it raises.</summary>
    private static Node Offer(string buttonName, string captionKey, Sprite sign, out Label figure, out Button button) =>
        new Node("Offer")
            .Sized(312, 172)
            .With(
                Ui.Icon(sign, 36, Palette.Amber).At(Anchor.TopLeft, 4, -6),
                Ui.Heading(captionKey, 38).Aligned(Anchor.Left).Sized(150, 48).At(Anchor.TopLeft, 46),
                Ui.Number("Figure", size: 42)
                    .Tinted(Palette.Amber)
                    .Aligned(Anchor.Right)
                    .Sized(116, 48)
                    .At(Anchor.TopRight, -4)
                    .Ref(out figure),
                Ui.PriceButton(buttonName, out _).Sized(312, 120).At(Anchor.Bottom).Ref(out button)
            );
}
