/*
 * Times start-up, then walks through the menu, an exhibition match, the arcade, the Camplex and
 * the bare floor scene, and gathers the figures into one report. Measured stretches go into
 * _scenes, and the longest frame of each opening or match start goes into _loads, both under the
 * names that the report prints. The order matters: StartUp must come first, as it times the
 * process from its beginning, and each later step starts from the screen where the one before it
 * ended. The floor is the yardstick by which the report divides the other scenes.
 */
using System.Diagnostics;
using Corvale.Content.Shell;

namespace Corvale.Playtest.Bench;

/// <summary>
/// One sitting with a full save, in which everything is seen for the first time. After start-up each frame counts for
/// a sixtieth of a second however long it takes, so the game never lowers its quality.
/// </summary>
internal sealed class SpeedRun(Player player, FrameMeter meter)
{
    private const int FramesPerScene = 600;
    private const float SettlingSeconds = 1;

    /// <summary>
    /// SpeedReport looks the floor up by this key, so PlayFloor must store its figures under it.
    /// </summary>
    public const string FloorName = "floor";

    private readonly OrderedDictionary<string, SceneFigures> _scenes = [];
    private readonly OrderedDictionary<string, double> _loads = [];
    private readonly HubBot _hub = new(player);

    /// <summary>
    /// Takes a Stopwatch timestamp, not milliseconds, for the start of the process.
    /// </summary>
    public SpeedReport Play(long processStart)
    {
        var (firstFrame, menu, rehearsed) = StartUp(processStart);
        _hub.Leave();
        PlayMenu();
        PlayExhibition();
        PlayArcade();
        PlayCamplex();
        PlayFloor();
        // Checked after all the scenes, since figures drawn at a lower quality could not be
        // compared.
        player.Check(Quality.Level == Quality.High, "the quality stayed at the top");

        var peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return new(
            Math.Round(firstFrame),
            Math.Round(menu),
            Math.Round(rehearsed),
            peak,
            meter.EmptyFrame(),
            _scenes,
            _loads
        );
    }

    private (double FirstFrame, double Menu, double Rehearsed) StartUp(long processStart)
    {
        var steady = player.FrameTime;
        var last = Stopwatch.GetTimestamp();
        // During start-up the game runs on real time. Each frame sleeps for what is left of its
        // share, then reports the seconds that really passed: at 60 frames a second, 10 ms of work
        // leaves 6.67, cut to a sleep of 6. One timestamp ends this frame and begins the next, so
        // no time is lost between them.
        player.FrameTime = () =>
        {
            Thread.Sleep((int)Math.Max(0, 1000.0 / Engine.FramesPerSecond - FrameMeter.MillisecondsSince(last)));
            var before = last;
            return (float)Stopwatch.GetElapsedTime(before, last = Stopwatch.GetTimestamp()).TotalSeconds;
        };

        player.Frame();
        var firstFrame = FrameMeter.MillisecondsSince(processStart);
        player.WaitForMenu();
        // The intro plays in real time here, so its fixed length is taken off to leave the game's
        // own share.
        var menu = FrameMeter.MillisecondsSince(processStart) - IntroScene.Seconds * 1000;

        // The sounds and clips that start-up makes in the background are waited for and timed here, so that neither
        // their work nor their arrays fall into the frames of the scenes measured.
        player.WaitUntil(() => meter.Rehearsed.IsCompleted, "the sounds to be made");
        // The task's result is the timestamp at which the work ended, so the frames spent waiting
        // for it don't blur the figure.
        var rehearsed = Stopwatch.GetElapsedTime(processStart, meter.Rehearsed.Result).TotalMilliseconds;
        // From here on frames have their fixed length again, which the scenes measured below rely
        // on.
        player.FrameTime = steady;
        return (firstFrame, menu, rehearsed);
    }

    private void PlayMenu()
    {
        _scenes["menu"] = meter.Measure(() => player.Frames(FramesPerScene));
        Open("options", "BTN_Options");
        player.Press("OptionsWindow/Window/btn_close");
        Open("store", "BTN_Store");
        player.Press("BTN_Home");
        Open("roster", "BTN_ChangeStar");
        player.Press("BTN_Home");
    }

    private void PlayExhibition()
    {
        // Commands 0, 3, 6 and so on get the special answer. Play is called without answers below,
        // which keeps this script.
        using var bot = new MatchBot(player) { Script = command => command % 3 == 0 ? Answer.Special : Answer.Perfect };
        Load("exhibition", bot.Enter);
        _scenes["exhibition"] = meter.Measure(() => bot.Play());
        Load("end screen", () => player.WaitForScene(EndGameCanvasController.SceneName));
        bot.Leave();
    }

    private void PlayArcade()
    {
        using var bot = new MatchBot(player);
        Open("arcade notice", "BTN_Arcade");
        Open("arcade", "btn_arcadeOk");
        var end = Clock.Frame + FramesPerScene;
        _scenes["arcade"] = meter.Measure(() => bot.PlayUntil(() => Clock.Frame >= end, Answer.Special));

        // Only the arcade's first 600 frames are measured. The rest is played out unanswered with
        // few frames drawn, and drawing is restored before the end screen's load is timed.
        meter.DrawsEvery = 60;
        bot.Play(Answer.None);
        meter.DrawsEvery = 1;
        Load("arcade end", () => player.WaitForScene(EndGameArcadeCanvasController.m_endGameScene));
        player.Press("BTN_Menu");
        player.WaitForMenu();
    }

    private void PlayCamplex()
    {
        _hub.Enter();
        var save = CamplexSaveManager.StoredData;
        // The hub's figures mean little unless the save already holds every machine and star.
        player.Check(save.Machines.Count() == 20 && save.stars.Count == VellStar.Stars.Count, "the hub is full");
        Open("shop", "BTN_Equipments");
        _hub.GoHome();
        Load("star", () => _hub.OpenStar("Orvin Dask"));
        _hub.GoHome();
        Open("training", "BTN_Train");
        _hub.PickSkill(Attributes.Style);
        _hub.StartTraining();
        _hub.WaitForHub();

        // As the hub opens, then zoomed out and dragged until all of it is in sight.
        _scenes["camplex"] = meter.Measure(() =>
        {
            player.Frames(FramesPerScene / 2);
            player.Wheel(Screen.Size / 2, -20);
            player.Wait(1.5f);
            player.Drag(new(540, 1300), new(540, 800), frames: 60);
            player.Frames(FramesPerScene / 2);
        });
    }

    // Last, for the floor leaves no way back into the game.
    private void PlayFloor()
    {
        Stage.Register(FloorScene.Name, FloorScene.Build);
        Stage.LoadAlone(FloorScene.Name);
        // The main camera belongs to the floor only once that scene has taken over; the second
        // after it keeps loading frames out of the measurement.
        player.WaitUntil(() => Camera.Main?.Node.Scene?.Name == FloorScene.Name, "the floor");
        player.Wait(SettlingSeconds);
        _scenes[FloorName] = meter.Measure(() => player.Frames(FramesPerScene));
        player.Snap(FloorName, settle: 0);
    }

    private void Open(string name, string button) => Load(name, () => player.Press(button));

    /// <summary>
    /// The second of waiting is measured too, so a slow frame that comes after the press still
    /// counts. A name used twice would overwrite its first figure.
    /// </summary>
    private void Load(string name, Action begin) =>
        _loads[name] = meter.LongestFrame(() =>
        {
            begin();
            player.Wait(SettlingSeconds);
        });
}
