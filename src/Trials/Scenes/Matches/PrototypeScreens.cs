/*
 * Lays out what the player sees around a drill: the readouts during play, the coach's lesson, the
 * offer of extra movements and the results. Each builder returns one node for the level to hang on
 * its interface. Inside, the widgets come first and the ones that change are caught through out
 * parameters or Ref; the components that drive them are then attached with those references. A
 * widget that is renamed or moved therefore keeps working, save where a path of names is used to
 * find it.
 */
using Corvale.Content.Matches;
using Corvale.Content.Widgets;
using Corvale.Trials.Gameplay.Prototype;

namespace Corvale.Trials.Scenes;

/// <summary>The prototype level's interface.</summary>
internal static class PrototypeScreens
{
    /// <summary>
    /// The offer gets one card for each entry, in this order, so the length of the array sets the
    /// number of cards.
    /// </summary>
    private static readonly int[] ExtraAmounts = [1, 3, 5];

    /// <summary>
    /// The exit button runs two actions joined with +, which are called in order: leave first, then
    /// ReloadApplication. If leave throws, the reload is not reached. The scene manager's Instance
    /// is read while the readouts are built, not when the button is pressed, so it must exist by
    /// then. In the tally column three rows of 64 take 192 of the 216, which leaves 24 for the
    /// gaps.
    /// </summary>
    public static Node Readouts(Action leave) =>
        Ui.Group(
                "Readouts",
                Ui.Counter("Tricks", Icons.Bolt, out var counter).At(Anchor.TopLeft, 48, -48),
                MatchHud.Score(out var score),
                Ui.IconButton(
                        "Exit",
                        Icons.Door,
                        leave + CorvaleSceneManager.Instance.ReloadApplication,
                        ButtonStyle.Quiet
                    )
                    .At(Anchor.TopRight, -36, -36)
                    .With(new LevelExitUI()),
                Ui.Column(
                        "Tally",
                        Ui.Gap,
                        Tally("drill_Hits", out var hits),
                        Tally("drill_Goal", out var goal),
                        Tally("drill_Left", out var left)
                    )
                    .Sized(260, 216)
                    .At(Anchor.TopLeft, 40, -156),
                Ui.Text("CommandState", size: 36)
                    .Outlined()
                    .Aligned(Anchor.Right)
                    .Sized(360, 48)
                    .At(Anchor.TopRight, -36, -180)
                    .Ref(out Label state)
            )
            .With(
                new SimpleLevelCounterUI { _counter = counter },
                new SimpleLevelScoreUI { _score = score },
                new LevelHUD
                {
                    _scoreText = hits,
                    _scoreToWinText = goal,
                    _trickCounterText = left,
                },
                new ControllerDebugUI { _debugText = state }
            );

    public static Node Coach()
    {
        // The error card is a child of the dialogue and has the same 840 by 132 size, so the two
        // messages share one place on the screen.
        var dialogue = Ui.Card("Dialogue", 840, 132)
            .At(Anchor.BottomLeft, 36, 48)
            .With(
                Ui.Paragraph("drill_Lesson").Tinted(Palette.Ink).Inset(Ui.Gap),
                Ui.Card("Error", 840, 132)
                    .Ref(out Node error)
                    .With(Ui.Paragraph("drill_Error").Tinted(Palette.Miss.Darker(0.3f)).Inset(Ui.Gap))
            );
        // The press hides the dialogue alone. The button is its sibling in the group, not its
        // child, so it is not hidden along with it.
        var skip = Ui.IconButton("SkipLesson", Icons.Skip, () => dialogue.Hide())
            .At(Anchor.BottomRight, -36, 40)
            .With(new SkipTutorialLevelUI());
        return Ui.Group("Coach", dialogue, skip)
            .With(new DialogueTutorialUI { _dialogueObject = dialogue, _errorDialogueBox = error });
    }

    public static Node ExtraMovements()
    {
        // The row starts empty, since the cards come from the template handed over below. It stops
        // 180 above the bottom to leave room for the two buttons.
        var row = Ui.Row("Cards", 2 * Ui.Gap).Fill(bottom: 180);
        var none = Ui.Button("NoExtra", "drill_None", style: ButtonStyle.Quiet)
            .Sized(400, Ui.ButtonHeight)
            .At(Anchor.BottomLeft)
            .Ref(out Button noneButton);
        var use = Ui.MainButton("UseExtra", "drill_Use")
            .Sized(400, Ui.ButtonHeight)
            .At(Anchor.BottomRight)
            .Ref(out Button useButton);

        // The group is made before the dialog so that closing can hide the whole offer, not just
        // the window; the dialog joins it further down.
        var offer = Ui.Group("ExtraMovements");
        var dialog = Ui.Dialog("Offer", "drill_Extra", 720, out var body, onClose: () => offer.Hide());
        body.With(
            row,
            none.With(new SetExtraTrickButton { _button = noneButton }),
            use.With(new UseExtraTrickButton { _button = useButton })
        );
        // The template is given the ExtraCard method, not a finished node. Add puts the FadeGroup
        // on the dialog and returns it, so this one expression both attaches the group and wires
        // it.
        return offer
            .With(dialog)
            .With(
                new ExtraMovementOffer
                {
                    _cards = [.. ExtraAmounts.Select(amount => new ExtraMovementCard { _amount = amount })],
                    _row = row,
                    _icon = Icons.Bolt,
                    _cardTemplate = new("ExtraCard", ExtraCard),
                    _acceptButton = useButton,
                    _extraMovementCardGroup = dialog.Add(new FadeGroup()),
                }
            );
    }

    public static Node Results()
    {
        IconData[] likes = [Like(earned: true), Like(earned: true), Like(earned: false)];
        var dialog = Ui.Dialog("Result", null, 1200, out var body).With(new LevelEndButton());
        var confetti = Ui.Confetti();
        // Made before the buttons and counters because both depend on it: the buttons bind to its
        // ClosePopup, and the tallies below write their labels straight into its counter fields.
        // The title is looked up by the path of node names inside the dialog, so renaming one of
        // those nodes breaks the lookup.
        var screen = new LevelEndScreen
        {
            _root = dialog,
            _victoryText = dialog.GetChild("Window/Banner/Title").Get<Label>(),
            _likes = likes,
            _likeEnabled = Icons.Star,
            _likeParticles = confetti,
        };

        // Claim and close sit at the same bottom spot and both run ClosePopup. LevelEndButtonsUI
        // gets them as its win and lose choices, and the win side is the whole reward group, so
        // the card goes with its button.
        var claim = Ui.MainButton("Claim", "drill_Claim", screen.ClosePopup)
            .At(Anchor.Bottom)
            .With(new RewardClaimButton());
        var reward = Ui.Group("Reward", RewardCard().At(Anchor.Bottom, 0, 200), claim);
        var close = Ui.Button("CloseResult", "drill_Close", screen.ClosePopup).At(Anchor.Bottom);
        // The likes take the top 200 and the counters start at 220, which leaves 20 between them.
        // Each out argument here is a field of screen, so no label needs to be passed on
        // afterwards.
        body.With(
            Ui.Row("Likes", 5 * Ui.Gap, [.. likes.Select(like => like.Icon.Node)]).Across(Anchor.Top, 200),
            Ui.Grid(
                    "Counters",
                    2,
                    Ui.Gap,
                    Tally("match_Perfect", out screen._perfectCounter, 400),
                    Tally("match_Great", out screen._greatCounter, 400),
                    Tally("match_Good", out screen._goodCounter, 400),
                    Tally("match_Miss", out screen._failCounter, 400)
                )
                .Across(Anchor.Top, 150, -220),
            reward,
            close
        );

        // Stands beside the dialog in the group, not inside it, and is given no action here. One
        // component receives its node and another its Button, so both must come from this same
        // widget.
        var retry = Ui.Button("Restart", "drill_Restart", icon: Icons.Replay).At(Anchor.Bottom, 0, 120);
        return Ui.Group("Results", dialog.With(confetti), retry)
            .With(
                screen,
                new LevelEndButtonsUI { _winButton = reward, _loseButton = close },
                new LevelDefeatUI { _retryButton = retry },
                new SimpleLevelEndUI { _retryButton = retry.Get<Button>() }
            );
    }

    /// <summary>
    /// The key does double duty as the node's name and the heading's text key. The number starts at
    /// "0" and goes back through value for the caller to wire; the results ask for a width of 400
    /// in place of 260.
    /// </summary>
    private static Node Tally(string key, out Label value, float width = 260) =>
        Ui.Glass(key, width, 64)
            .With(
                Ui.Heading(key, 40).Tinted(Palette.Mist).Aligned(Anchor.Left).Fill(28, 0, 96, 0),
                Ui.Number("Value", "0", 48).Aligned(Anchor.Right).Fill(right: 28).Ref(out value)
            );

    /// <summary>
    /// The plus sign is a label of its own, so the one beside it holds only the number. Mind the
    /// wiring: Movements goes to _nameText, and Owned, on the corner disc, goes to _amountText.
    /// </summary>
    private static Node ExtraCard() =>
        Ui.Card("ExtraCard", 256, 330)
            .Clickable()
            .Ref(out Button button)
            .With(
                Ui.Picture("Outline", Plates.Frame, Palette.Amber).Ref(out Node outline),
                Ui.Icon(null, 140).At(Anchor.Top, 0, -24).Ref(out Image icon),
                Ui.Number("Plus", "+", 110).Tinted(Palette.Ink).Sized(70, 130).At(Anchor.Bottom, -36, 24),
                Ui.Number("Movements", size: 110)
                    .Tinted(Palette.Ink)
                    .Sized(90, 130)
                    .At(Anchor.Bottom, 30, 24)
                    .Ref(out Label movements),
                Ui.Icon(Shapes.Disc, 60, Palette.Teal)
                    .At(Anchor.TopRight, -10, -10)
                    .With(Ui.Number("Owned", size: 40).Ref(out Label owned))
            )
            .With(
                new ExtraMovementCardUI
                {
                    _button = button,
                    _icon = icon,
                    _nameText = movements,
                    _amountText = owned,
                    Outline = outline,
                }
            );

    /// <summary>
    /// Earned sets only the unlocked flag; the star and its glint are built alike either way. The
    /// glint hangs on the star and is also handed over as Particle.
    /// </summary>
    private static IconData Like(bool earned)
    {
        var glint = Ui.Icon(Shapes.Sparkle, 60).CentredAt(Anchor.TopRight, -12, -12).With(new Pulse { Amount = 0.3f });
        return new()
        {
            Icon = Ui.Icon(Icons.Star, 140, Palette.Ink.WithAlpha(0.6f)).With(glint).Get<Image>(),
            Particle = glint,
            unlocked = earned,
        };
    }

    private static Node RewardCard()
    {
        var node = Ui.Card("RewardCard", 320, 400)
            .Clickable()
            .Ref(out Button button)
            .With(
                Ui.Icon(null, 220).At(Anchor.Top, 0, -48).Ref(out Image icon),
                Ui.Number("Name", size: 64).Tinted(Palette.Ink).Across(Anchor.Bottom, 96, 24).Ref(out Label name),
                Ui.Picture("Back", ButtonStyle.Plain.Face)
                    .Ref(out Node back)
                    .With(Ui.Icon(Icons.Gift, 200).With(new Pulse()))
            );
        // Add returns the component, not the node, which lets Configure be chained here and is why
        // the node is kept in a variable to return.
        node.Add(
                new RewardCardUI
                {
                    _button = button,
                    _cardIcon = icon,
                    _nameText = name,
                    _cardBack = back,
                }
            )
            .Configure(Icons.Trophy, "Corvale");
        return node;
    }
}
