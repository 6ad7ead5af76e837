using Corvale.Content.Camplex;
using Corvale.Content.Modelling;
using Corvale.Content.Places;
using Corvale.Content.Widgets;
using Corvale.Trials.Camplex.Legacy;
using static Corvale.Game.Camplex.UnlockRequirements;

namespace Corvale.Trials.Scenes;

/// <summary>The hub's widgets that no screen uses, side by side.</summary>
public static class HubWidgetsScene
{
    private const float HalfWidth = 492;
    private const float PopSeconds = 0.25f;

    public static PropCard Trophy { get; } =
        new()
        {
            Name = "prop.Trophy",
            _cardName = "Copa Corvale",
            assetPath = "StageUpgrades/Trophy",
        };

    public static Node TrophyModel() =>
        new Node("Trophy").With(
            new MeshRenderer { Mesh = MeshBuilder.Lazy("Trophy", b => b.Trophy(default, 1, Palette.Amber)) }
        );

    public static void Build(Scene scene)
    {
        var page = Ui.Page("HubWidgets", "widgets_Title", out var body);
        body.With(
            Prize().At(Anchor.TopLeft),
            Requirements().At(Anchor.TopRight),
            Occasion().At(Anchor.TopRight, 0, -384),
            Dialogue().At(Anchor.Top, 0, -624),
            Debugger().At(Anchor.Bottom)
        );
        scene.Add(Ui.Canvas("Canvas", Layers.Menu).With(page).With(new PropLoader()));
    }

    private static Node Prize()
    {
        var graph = new AnimatorGraph();
        var leaving = new AnimationClip("PopOut", PopSeconds, () =>
            [Track.Scale("", time => new(1 - Ease.InBack(time / PopSeconds)))]
        );
        graph.State("Shown", new AnimationClip("Shown", 0)).To(graph.State("PopOut", leaving)).On("popOut");

        var picture = new ModelPicture(
            () => Trophy.GetAsset()?.Build() ?? new("None"),
            new(0.6f, 1, -2.6f),
            new(0, 0.5f, 0)
        );
        var panel = Ui.Panel("Prize", HalfWidth, 600)
            .With(
                Ui.Sunburst(400, Palette.TealLight).CentredAt(Anchor.Top, 0, -200),
                Ui.Icon(picture, 320).CentredAt(Anchor.Top, 0, -200).Ref(out Image icon),
                Ui.Number("PropName").Across(Anchor.Bottom, 72, 168, 24).Ref(out Label title)
            );
        var view = new PropRewardUI
        {
            _prop = Trophy,
            propIcon = icon,
            propTitle = title,
            anim = panel.Add(new Animator(graph)),
        };
        return panel
            .With(view)
            .With(
                Ui.Button("btn_claim", "general_Claim", view.ClaimReward, style: ButtonStyle.Main)
                    .At(Anchor.Bottom, 0, 24)
            );
    }

    private static Node Requirements() =>
        Ui.Panel("Requirements", HalfWidth, 360)
            .With(
                Ui.Column(
                    "Rows",
                    2 * Ui.Gap,
                    Requirement(RequirementType.Rank, "12"),
                    Requirement(RequirementType.UnlockedRooms, "500"),
                    Requirement(RequirementType.TotalStarSkills, "3")
                )
            );

    private static Node Requirement(RequirementType type, string target)
    {
        var counter = Ui.Counter(type.ToString(), Icons.Star, out var value).Sized(360, 84);
        var handler = new RequirementHandler
        {
            requirementIcon = counter.GetChild("Icon").Get<Image>(),
            requirementValue = value,
            skillTotalIcon = Icons.Dumbbell,
            fanIcon = Icons.Charisma,
            eventTotalIcon = Icons.Calendar,
        };
        handler.UpdateRequirement(type, target);
        return counter.With(handler);
    }

    private static Node Occasion() =>
        Ui.Panel("Occasion", HalfWidth, 216)
            .With(
                Ui.Icon(CamplexSaveManager.GetCurrentStar().Card.activeIcon, 180)
                    .At(Anchor.Left, 24)
                    .Ref(out Image star),
                Ui.Icon(Icons.Calendar, 72).At(Anchor.Right, -112, 42),
                Ui.Number("Time", "02:00:00").Sized(260, 72).At(Anchor.Right, -18, -42).Ref(out Label time)
            )
            .With(new EventButtonUI { imgStar = star, tmpTiming = time });

    private static Node Dialogue()
    {
        var well = Ui.Well("Dialogue", HubPage.Width, 540)
            .With(
                Ui.Picture("Left", Speakers.Coach).Sized(320, 352).At(Anchor.TopLeft, 72, -12).Ref(out Image left),
                Ui.Picture("Right", Speakers.Groundsman)
                    .Sized(320, 352)
                    .At(Anchor.TopRight, -72, -12)
                    .Ref(out Image right)
            );
        var speakers = well.Add(new NarrativeActorUI { _actorLeft = left, _actorRight = right });
        return well.With(
            Ui.Row(
                    "Sides",
                    2 * Ui.Gap,
                    Ui.IconButton("btn_left", Icons.Back, () => speakers.Show(0, onlyOne: true)),
                    Ui.IconButton("btn_nobody", Icons.Close, () => speakers.Show(-1, onlyOne: false)),
                    Ui.IconButton("btn_right", Icons.Next, () => speakers.Show(1, onlyOne: false))
                )
                .Across(Anchor.Bottom, Ui.ButtonHeight, 18)
        );
    }

    private static Node Debugger() =>
        Ui.Panel("Debugger", HubPage.Width, 324)
            .With(
                Ui.Text("LoadTime")
                    .Aligned(Anchor.Left)
                    .Sized(600, 108)
                    .At(Anchor.TopLeft, 48, -18)
                    .Ref(out Label loadTime),
                Ui.Text("FPS").Aligned(Anchor.Right).Sized(300, 108).At(Anchor.TopRight, -48, -18).Ref(out Label fps),
                Ui.Row(
                        "Buttons",
                        3 * Ui.Gap,
                        Ui.Button(
                            "btn_policies",
                            "widgets_Consent",
                            CamplexInstanceDebugger.ShowPolicies,
                            Icons.Shield
                        ),
                        Ui.Button("btn_backKey", "widgets_BackKey", CamplexInstanceDebugger.DebugBackButton, Icons.Back)
                    )
                    .Across(Anchor.Bottom, Ui.ButtonHeight, 42)
            )
            .With(new CamplexInstanceDebugger { loadTimeText = loadTime, fpsText = fps });
}
