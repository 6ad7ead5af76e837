using Corvale.Content.Widgets;
using Corvale.Trials.Camplex.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The older star list with its popup, on a trial team: one star with some levels, one away at an event.</summary>
public static class StarListScene
{
    private const float RowHeight = 132;
    private const float RowWidth = 936;

    private static readonly List<CamplexAttributeBarHandler.SpriteByState> ButtonLooks =
    [
        new(State.Open, ButtonStyle.Plain.Face, Icons.Dumbbell),
        new(State.InProgress, ButtonStyle.Quiet.Face, Icons.Stopwatch),
        new(State.Blocked, ButtonStyle.Off.Face, Icons.Padlock),
        new(State.Claim, ButtonStyle.Main.Face, Icons.Upgrade),
        new(State.Mastered, ButtonStyle.Quiet.Face, Icons.Medal),
    ];

    public static void Build(Scene scene)
    {
        FieldTrialTeam();

        var page = Ui.Page("StarList", "roster_Title", out var body);
        body.Add(Ui.ScrollList(out var content));
        var list = new CamplexContentController { camplexStarItem = new("StarItem", Item), contentParent = content };

        // Under the pages, so that a star's own can open over it.
        scene.Add(Ui.Canvas("Canvas", Layers.Menu).With(page, Reward()).With(list));
    }

    private static void FieldTrialTeam()
    {
        var first = CamplexSaveManager.GetCurrentStar().attributes;
        (first.resistance.CurrentLevel, first.charisma.CurrentLevel, first.style.CurrentLevel) = (3, 9, 5);
        (first.trickCount, first.eventPoints) = (first.MaxTrickFromBar / 2, 40);
        CamplexSaveManager.StoredData.stars.Add(new("star.KessaVarrow") { CurrentState = StarsState.Event });
    }

    private static Node Item()
    {
        var head = Ui.Group(
            "Head",
            Ui.Picture("btn_details", new Plate(Palette.Lit(Palette.Amber), 22))
                .Sized(180)
                .At(Anchor.Left)
                .With(Ui.Picture("Face", null).Ref(out Image face))
                .Ref(out Node details),
            Ui.Number("Name", size: 68)
                .Aligned(Anchor.Left)
                .Shadowed()
                .Sized(460, 76)
                .At(Anchor.TopLeft, 204)
                .Ref(out Label name),
            Ui.Picture("Flag", null).Sized(60, 40).At(Anchor.Left, 204, -10).Ref(out Image flag),
            Ui.Text("Born", size: 36)
                .Tinted(Palette.Mist)
                .Aligned(Anchor.Left)
                .Sized(300, 48)
                .At(Anchor.Left, 280, -10)
                .Ref(out Label born),
            Ui.Bar("Tricks", Palette.Amber, out var tricks).Sized(460, 30).At(Anchor.BottomLeft, 204, 10),
            Ui.Number("TrickCount", size: 40)
                .Aligned(Anchor.Left)
                .Sized(160, 48)
                .At(Anchor.BottomLeft, 680)
                .Ref(out Label trickCount),
            Ui.Counter("EventPoints", Icons.Medal, out var points).Sized(220, 84).At(Anchor.TopRight),
            Ui.Icon(Icons.Calendar, 72).Named("AtEvent").At(Anchor.BottomRight, -24).Ref(out Node atEvent)
        );
        var rows = Ui.Column(
            "Bars",
            0,
            Bar(Attributes.Resistance, out var resistance),
            Bar(Attributes.Charisma, out var charisma),
            Bar(Attributes.Style, out var style),
            Bar(Attributes.Control, out var control)
        );
        var item = new CamplexStarItem
        {
            nameText = name,
            pictureImage = face,
            birthPlaceImage = flag,
            birthdateText = born,
            trickCountText = trickCount,
            trickCountSlider = tricks,
            ongoingEventIcon = atEvent,
            eventPointCounter = points,
            resistanceAtt = resistance,
            charismaAtt = charisma,
            speedAtt = style,
            controlAtt = control,
        };
        details.Clickable(item.OpenStarDetails);
        return Ui.Panel("StarItem", RowWidth + 48, 252 + 4 * RowHeight)
            .With(head.Across(Anchor.Top, 180, -24, 24), rows.Fill(24, 228, 24, 24))
            .With(item, new Likeness(item));
    }

    private static Node Bar(Attributes attribute, out CamplexAttributeBarHandler handler)
    {
        var train = Ui.Picture($"btn_train{attribute}", null)
            .Sized(120)
            .At(Anchor.Right)
            .With(Ui.Icon(null, 76))
            .Clickable();
        train.Get<Button>().Interactable = false;
        return new Node(attribute.ToString())
            .Sized(RowWidth, RowHeight)
            .With(
                Ui.Icon(Icons.Of(attribute), 88).At(Anchor.Left),
                Ui.Text("Worth", size: 36)
                    .Aligned(Anchor.Left)
                    .Sized(500, 48)
                    .At(Anchor.Left, 110, 22)
                    .Ref(out Label worth),
                Ui.Number("Time", size: 44)
                    .Tinted(Palette.Mist)
                    .Aligned(Anchor.Right)
                    .Sized(180, 52)
                    .At(Anchor.Right, -144, 22)
                    .Ref(out Label time),
                Ui.Bar("Level", Palette.Of(attribute), out var level, TrainManager.LimitValue)
                    .Sized(682, 32)
                    .At(Anchor.Left, 110, -24),
                train
            )
            .With(
                handler = new()
                {
                    fillBar = level,
                    durationText = time,
                    localizedDescription = worth,
                    descriptionKey = $"starProfile_Attribute{attribute}ActualValue",
                    trainButton = train.Get<Button>(),
                    trainIcon = train.Get<Image>(),
                    spritesByState = ButtonLooks,
                }
            );
    }

    private static Node Reward()
    {
        var popup = Ui.Dialog("SkillReward", null, 1080, out var body).Hide();
        body.With(
            Ui.Sunburst(480, Palette.TealLight).CentredAt(Anchor.Top, 0, -200),
            Ui.Icon(null, 260).Named("Skill").CentredAt(Anchor.Top, 0, -200).Ref(out Image icon),
            Ui.Bar("Level", Palette.Amber, out var level, TrainManager.LimitValue)
                .Sized(720, 42)
                .At(Anchor.Top, 0, -440),
            Ui.Number("Time").Hide().Ref(out Label time),
            Ui.Text("Gain", size: 44).Across(Anchor.Top, 72, -504).Ref(out Label gain),
            Ui.Well("Effect", 720, 120)
                .At(Anchor.Top, 0, -600)
                .With(
                    Ui.Number("EffectTitle").Aligned(Anchor.Left).Fill(36, 0, 240).Ref(out Label effect),
                    Ui.Number("EffectValue", size: 72)
                        .Tinted(Palette.Perfect)
                        .Aligned(Anchor.Right)
                        .Fill(480, 0, 36)
                        .Ref(out Label value)
                ),
            Ui.MainButton("btn_ok", "story_ok").At(Anchor.Bottom).Ref(out Button close),
            Ui.Confetti()
        );
        var view = new SkillRewardUI
        {
            rewardAnim = popup.Add(new Animator(Throb("Window/Body/Skill"))),
            _txtSkill = popup.GetChild("Window/Banner/Title").Get<Label>(),
            _attributeBar = body.Add(new CamplexAttributeBarHandler { fillBar = level, durationText = time }),
            _txtEffectDescription = gain,
            _imgSkill = icon,
            _txtEffectTitle = effect,
            _txtEffectValue = value,
            _closeButton = close,
            _resistanceIcon = Icons.Resistance,
            _charismaIcon = Icons.Charisma,
            _speedIcon = Icons.Style,
            _controlIcon = Icons.Control,
        };
        return Ui.Group("Reward", popup).With(view);
    }

    private static AnimationClip Throb(string path) =>
        new("Throb", 1, () => [Track.Scale(path, time => new(1 + 0.06f * MathF.Sin(time * MathF.Tau)))])
        {
            Loops = true,
        };

    /// <summary>Gives an entry the face and the flag of its star.</summary>
    private sealed class Likeness(CamplexStarItem item) : Component
    {
        protected override void OnFirstFrame()
        {
            var card = CamplexSaveManager.GetStar(item.GetStarID).Card;
            item.pictureImage.Sprite = card.activeIcon;
            item.birthPlaceImage.Sprite = card.info.countryFlag;
        }
    }
}
