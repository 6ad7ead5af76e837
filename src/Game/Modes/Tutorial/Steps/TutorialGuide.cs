namespace Corvale.Game.Modes;

/// <summary>What the step machines of the two stages share.</summary>
public abstract class TutorialGuide : GameEventListener
{
    protected const string FirstStarKey = "star.OrvinDask";
    protected const string SecondStarKey = "star.JoryPellam";

    protected static int Step
    {
        get => TutorialController.CurrentID;
        set => TutorialController.CurrentID = value;
    }

    protected static CorvaleSceneManager Scenes => CorvaleSceneManager.Instance;

    protected static bool OwnsSecondStar => !CamplexSaveManager.GetStar(SecondStarKey).IsEmpty;

    protected static Button? FindButton(string path) => Stage.Find(path)?.Find<Button>();

    protected static VellStar StarCard(string starKey) => Resources.Require<VellStar>($"VellStars/{starKey}");

    protected static void Say(string key, Action closed) =>
        TutorialController.Show(key, TutorialMessageController.MessageType.Ok, _ => closed());

    /// <summary>Dims the screen and points the hand, moved and turned as given, at a button.</summary>
    /// <param name="subjects">What the text speaks of, which the hand and the text leave in view.</param>
    protected static void PointAt(
        Button target,
        string? key,
        (float X, float Y, float Angle) hand,
        Action pressed,
        Node[]? extras = null,
        Node[]? subjects = null
    ) =>
        TutorialController.ShowCallToAction(
            target,
            key,
            _ => pressed(),
            rotate: false,
            new(hand.X, hand.Y),
            new(0, 0, hand.Angle),
            showBackground: true,
            extras,
            subjects
        );

    /// <summary>Puts a twin that does nothing in a button's place: the tutorial gives for free what costs an advertisement.</summary>
    protected static Button StandIn(Button button)
    {
        var twin = button.Node.Copy(button.Node.Parent).Get<Button>();
        button.Node.Hide();
        twin.Clicked = [];
        twin.Node.Find<TutorialGiftLook>()?.Apply();
        return twin;
    }

    /// <summary>For a player who left between the hire and the instant training, which only the tunnel leads to.</summary>
    protected static void BringSecondStarOut()
    {
        StarRewardInstantTrainUI.QueuedStar = StarCard(SecondStarKey);
        Scenes.Run(Scenes.LoadTunnel());
    }
}
