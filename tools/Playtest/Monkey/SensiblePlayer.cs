namespace Corvale.Playtest;

/// <summary>Someone who takes the game over in whatever state it is, and knows the way on from every screen.</summary>
internal sealed class SensiblePlayer(Player player, Diary diary)
{
    private const float Patience = 400;
    private const float Glance = 0.3f;
    private const int FramesPerLook = 30;
    private const int FramesOfDoubt = 900;

    /// <summary>What asks for an answer before anything else can be done.</summary>
    private static readonly string[] Answers =
    [
        "btn_alertOk",
        "btn_adClose",
        "btn_acceptTerms",
        "btn_refuseAds",
        "btn_arcadeOk",
        "btn_continue",
    ];

    private static readonly string[] WaysOut =
    [
        "btn_refuse",
        "btn_skipStory",
        "btn_next",
        "btn_option1",
        EndGameCanvasController.CloseButtonName,
        "BTN_Menu",
        "btn_close",
        "BTN_Home",
        "BTN_Menu Exhibition",
        "BTN_Equipments",
    ];

    /// <summary>Goes along with what the game asks for, and leaves no screen of its own accord.</summary>
    public void PlayAlong(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; )
            if (!Oblige(Answer.Special, end))
                return;
    }

    /// <summary>Ends at the stadium's menu, with nothing over it.</summary>
    public void ReachMenu()
    {
        var end = Clock.RealTime + Patience;
        for (var calm = 0; calm < 3; calm = IsAtMenu() ? calm + 1 : 0)
        {
            if (Clock.RealTime > end)
                throw player.Failure(
                    $"There is no way to the menu from step {TutorialController.StoredID}. On top: {HitTest.At(Screen.Size / 2)?.Path}"
                );
            if (!Oblige(Answer.None, end) && !PressFirstOf(WaysOut))
                player.Wait(Glance);
        }
    }

    /// <summary>From the menu, through an exhibition and back.</summary>
    public void FinishMatch()
    {
        if (CamplexSaveManager.StoredData.AllStarsTraining())
            ClaimEveryTraining();
        diary.Note("plays a match");
        using (var bot = new MatchBot(player))
        {
            var hits = player.Record<CommandEvents.PerfectEvent>();
            bot.Enter();
            bot.Play(Answer.Perfect, Answer.Perfect, Answer.None);
            player.Check(hits.Count > 0, "a perfect answer counts");
        }
        player.WaitForScene(EndGameCanvasController.SceneName);
        ReachMenu();
    }

    /// <summary>Comes back when every training must be over, and collects them. From the menu and back.</summary>
    public void ClaimEveryTraining()
    {
        var trainees = CamplexSaveManager.StoredData.stars.FindAll(star => star.CurrentState != StarsState.Free);
        if (trainees is [])
            return;

        diary.Note("claims every training");
        player.GoAway(TimeSpan.FromDays(7));
        var hub = new HubBot(player);
        hub.Enter();
        player.WaitUntil(() => PressFirstOf(["btn_skipStory"]) || player.CanPress("BTN_Stars"), "the hub's menu");
        foreach (var star in trainees)
            hub.Claim(star.Card._cardName);
        ReachMenu();
    }

    private bool IsAtMenu() => TutorialBot.IsFinished && player.IsIn("ExhibitionMenu") && player.CanPress("BTN_Arcade");

    /// <summary>Answers a question or plays on in a match; false if the game asks for nothing.</summary>
    private bool Oblige(Answer answer, float end)
    {
        if (PressFirstOf(Answers))
            return true;
        if (!TutorialBot.IsFinished)
        {
            FollowTutorial(end);
            return true;
        }
        if (!IsPlaying())
            return false;

        using var bot = new MatchBot(player) { Script = _ => answer };
        for (var frame = 1; Clock.RealTime < end && (frame % FramesPerLook != 0 || IsPlaying()); frame++)
        {
            bot.Act();
            player.Frame();
        }
        return true;
    }

    private void FollowTutorial(float end)
    {
        using var bot = new TutorialBot(player) { BeforePress = asked => diary.Note($"is shown {asked.Path}") };
        for (var frame = 1; Clock.RealTime < end && !TutorialBot.IsFinished; frame++)
        {
            if (frame % FramesPerLook == 0 && Answers.Any(player.CanPress))
                return;
            if (frame % FramesOfDoubt == 0 && bot.Asked() is null && !IsPlaying())
                PressFirstOf(["btn_close", "BTN_Home"]);
            bot.Act();
            player.Frame();
        }
    }

    private bool IsPlaying() =>
        Stage.Find<CommandController>() is not null
        && CorvaleSceneManager.Instance.OverlayCount == 0
        && !Answers.Any(player.CanPress);

    private bool PressFirstOf(string[] names)
    {
        var shown = Stage.ActiveNodes().Where(node => names.Contains(node.Name));
        if (shown.OrderBy(node => names.IndexOf(node.Name)).FirstOrDefault(player.CanPress) is not { } button)
            return false;

        diary.Note($"sensibly presses {button.Path}");
        player.Tap(HitTest.ScreenPointOf(button));
        player.Wait(Glance);
        return true;
    }
}
