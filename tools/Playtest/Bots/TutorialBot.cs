using Corvale.Content.Tutorial;

namespace Corvale.Playtest;

/// <summary>A newcomer who does whatever the tutorial asks now, from the consent questions on.</summary>
public sealed class TutorialBot(Player player) : IDisposable
{
    private const float LongestTutorial = 400;
    private const float SecondsBetweenLooks = 0.2f;

    /// <summary>How long the tutorial may ask for nothing before the newcomer finds their own way on.</summary>
    private const float SecondsOfDoubt = 2;

    private static readonly string[] Offers = ["btn_tutorialOk", "btn_gotIt", "btn_acceptTerms", "btn_refuseAds"];

    private MatchBot? _match;
    private int _commands;
    private float _nextLook;
    private float? _unguidedSince;

    /// <summary>Picks the answer to a command of a match from its number, counted from 0 over all matches.</summary>
    public Func<int, Answer> Script { get; set; } = _ => Answer.Special;

    /// <summary>Whether to be shown how to play again after a miss.</summary>
    public bool WantsReminder { get; set; }

    /// <summary>Told of each thing that the tutorial asks for, before it is pressed.</summary>
    public Action<Node>? BeforePress { get; set; }

    /// <summary>The buttons that were pressed although no hand or message asked for them.</summary>
    public List<string> UnguidedPresses { get; } = [];

    public static bool IsFinished => TutorialController.StoredID == TutorialController.Finished;

    public void Finish() => PlayUntil(() => IsFinished);

    public void PlayUntil(Func<bool> condition)
    {
        var deadline = Clock.RealTime + LongestTutorial;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw player.Failure($"The tutorial stalled at step {TutorialController.StoredID}");
            Act();
            player.Frame();
        }
    }

    /// <summary>Does what is due in this frame, and lets no time pass.</summary>
    public void Act()
    {
        if (player.IsIn("ExhibitionGameplay") || player.IsIn("ExhibitionArcade"))
            (_match ??= new(player) { Script = _ => Script(_commands++) }).Act();

        if (Clock.RealTime < _nextLook)
            return;
        _nextLook = Clock.RealTime + SecondsBetweenLooks;

        if (Asked() is { } asked)
        {
            BeforePress?.Invoke(asked);
            Tap(asked);
        }
        else if (OwnWayOn() is not { } way)
        {
            _unguidedSince = null;
        }
        else if (Clock.RealTime > (_unguidedSince ??= Clock.RealTime) + SecondsOfDoubt)
        {
            UnguidedPresses.Add(way.Name);
            Tap(way);
        }
    }

    /// <summary>The fingertip of the hand, or the button that a message offers; none while nothing can be answered.</summary>
    public Node? Asked()
    {
        if (Stage.Find(PointingHand.TipName) is { } tip)
        {
            var target = tip.FindAbove<Button>()?.Node;
            return target is not null && HitTest.At(HitTest.ScreenPointOf(tip))?.IsUnder(target) == true ? tip : null;
        }
        return (WantsReminder ? null : Pressable("btn_tutorialCancel")) ?? Pressable(Offers);
    }

    public void Dispose() => _match?.Dispose();

    // Once the matches are behind, a match that was played all the same is left for the menu, and the Camplex.
    private Node? OwnWayOn() =>
        TutorialController.AlreadyPlayedTutorial()
            ? Pressable(
                TutorialController.StoredID == TutorialStep.Farewell ? "BTN_Menu Exhibition" : "BTN_Menu Camplex",
                "BTN_Menu",
                EndGameCanvasController.CloseButtonName
            )
            : Pressable(EndGameCanvasController.ReplayButtonName, "BTN_Text Match", "BTN_Menu");

    private Node? Pressable(params string[] names) =>
        Stage.ActiveNodes().FirstOrDefault(node => names.Contains(node.Name) && player.CanPress(node));

    private void Tap(Node node)
    {
        _unguidedSince = null;
        _nextLook = Clock.RealTime + SecondsBetweenLooks;
        player.Touch(HitTest.ScreenPointOf(node));
        player.Lift();
    }
}
