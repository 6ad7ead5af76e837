/*
 * Builds the star page from two halves: a profile panel with attribute bars at the top and a
 * training area at the bottom. Build lays these out once and hands the finished widgets to
 * controller components, which hold the references and drive them from then on. CurrentStarInfoUI
 * receives the portrait, name, flag, rank and bars, while TrainControllerUI and
 * StarTrainSkipControllerUI share the training area between them. When the controller runs its
 * _notTraining action, the page asks for the training page and removes itself.
 */
using Corvale.Content.Rules;
using Corvale.Content.Sound;
using Corvale.Content.Stars;
using Corvale.Content.Tutorial;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>One star: who they are, what they can do, and the state of their training.</summary>
public static class StarPage
{
    /// <summary>
    /// GiveWayToTraining unloads the overlay by this name, so it has to stay the name under which
    /// the page is loaded.
    /// </summary>
    public const string Name = "Star";

    private const float PortraitSize = 600;

    public static void Build(Scene scene)
    {
        var body = HubPage.AddTo(scene, "roster_Star").With(new StarPageExit());
        // The panel must be built before Profile is called, because it hands out the worth array
        // that Profile passes on to CurrentStarInfoUI. That is how a component on the profile
        // panel reaches bars that sit outside it. The offset comes to -636: the 600 of the
        // portrait and 36 more.
        var levels = AttributeBars
            .Panel(rowHeight: 108, showsTotal: true, out var worth)
            .At(Anchor.Top, 0, -PortraitSize - 36);
        body.With(Ui.Group("Star-Info", Profile(worth).At(Anchor.Top), levels), Training().Across(Anchor.Bottom, 276));
    }

    /// <summary>
    /// The widgets start without content: icons get a null picture and labels no text. Each is
    /// caught with an out variable while the tree is built, then given to the CurrentStarInfoUI
    /// added in the last With, so a new widget needs both steps.
    /// </summary>
    private static Node Profile(CurrentStarInfoUI.AttributeInfoData[] worth) =>
        Ui.Panel("Profile", HubPage.Width, PortraitSize + Ui.Gap)
            .With(
                Ui.Group("Window")
                    .Inset(6)
                    .With(new Clip())
                    .With(
                        Ui.Sunburst(900, Palette.TealLight).CentredAt(Anchor.Left, 280),
                        Ui.Icon(null, PortraitSize).Named("Portrait").At(Anchor.BottomLeft, -20).Ref(out Image portrait)
                    ),
                Ui.Number("Name", size: 104)
                    .Shadowed()
                    .Sized(430, 260)
                    .At(Anchor.TopRight, -30, -48)
                    .Ref(out Label name),
                StarPanel.RankStars(64, out var rank).CentredAt(Anchor.TopRight, -245, -360),
                Ui.Well("Origin", 430, 120)
                    .At(Anchor.BottomRight, -30, 48)
                    .With(
                        Ui.Icon(null, 108).At(Anchor.Left, 24).Ref(out Image flag),
                        Ui.Text("Birthday").Fill(140, 0, 16).Ref(out Label birthday)
                    )
            )
            .With(
                new CurrentStarInfoUI
                {
                    _useRenderIcon = true,
                    _name = name,
                    _currentStarIcon = portrait,
                    _birthday = birthday,
                    _countryIcon = flag,
                    _rankStars = rank,
                    _updateAttributeInfo = true,
                    _attributesRules = GameRules.Attributes,
                    _attributes = worth,
                }
            );

    /// <summary>One of three at a time: the train button, the timer over its skip, or the claim.</summary>
    private static Node Training()
    {
        var train = Ui.MainButton("btn_train", "hub_Train", icon: Icons.Dumbbell).At(Anchor.Centre);
        var time = Ui.Number("Time", size: 96)
            .Sized(420, 108)
            .At(Anchor.Top, 40)
            .With(Ui.Icon(Icons.Stopwatch, 80).At(Anchor.Left, -84));
        // The null key leaves the button without a caption of its own. Its label goes to
        // StarTrainSkipControllerUI below, along with the keys for the skip and cooldown texts.
        var skip = Ui.Button("btn_skip", null, icon: Icons.Video, style: ButtonStyle.Reward)
            .Sized(660, 144)
            .At(Anchor.Bottom, 0, Ui.Gap)
            .FreeInTutorial("ftue_SkipForFree");
        var claim = Ui.Button("btn_claim", null, icon: Icons.Upgrade, style: ButtonStyle.Main)
            .Sized(560, 156)
            .At(Anchor.Bottom, 0, Ui.Gap);
        var done = Ui.Heading("train_Done", 64)
            .Tinted(Palette.Perfect)
            .Across(Anchor.Top, 96)
            .With(new Pulse { Amount = 0.04f });
        var skipArea = Ui.Group("Skip", skip);
        var claimArea = Ui.Group("Ready", claim);
        // The claim button sits two groups deep because two controllers have a say in it:
        // TrainControllerUI holds the outer Claim group and StarTrainSkipControllerUI the inner
        // Ready group. The button is visible when both are shown, and Ready starts hidden. The
        // heading is outside Ready, so it depends on the outer group alone.
        var claimRoot = Ui.Group("Claim", done, claimArea);

        return Ui.Group("Training", train, time, skipArea, claimRoot)
            .With(
                new TrainControllerUI
                {
                    _train = new()
                    {
                        Root = train,
                        Button = train.Get<Button>(),
                        Time = time.Get<Label>(),
                        ClaimText = claim.FindBelow<Label>(),
                    },
                    _claim = claim.Get<Button>(),
                    _vfxClaim = done,
                    _rootClaim = claimRoot,
                    _claimKey = "general_Claim",
                    _claimSoundID = SoundIds.Claim,
                    _notTraining = [GiveWayToTraining],
                },
                new StarTrainSkipControllerUI
                {
                    _UITrainingObject = claimArea.Hide(),
                    _UISkipObject = skipArea.Hide(),
                    _skipTrainingButton = skip.Get<Button>(),
                    _skipTrainingLabel = skip.FindBelow<Label>(),
                    _keySkip = "train_Skip",
                    _keyCooldown = "train_SkipCooldown",
                }
            );
    }

    // The training page may lie under this one already; then closing this is all it takes.
    private static void GiveWayToTraining()
    {
        // The new page is requested before this one is dropped, and nothing here waits for the
        // request to finish.
        CorvaleSceneManager.Instance.AddOverlayAsync(TrainingPage.Name);
        CorvaleSceneManager.Instance.UnloadOverlay(Name);
    }
}
