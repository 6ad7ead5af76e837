/*
 * Checks the older pieces around the game itself: popups, the content loader, scene buttons,
 * time-driven components and small helpers. Most need just a bare rig, where results are read from
 * nodes or from events on the bus. The loader and the helpers run inside a launched game, because
 * they are tried together with its menu, log or overlays.
 */
using Corvale.Content.Widgets;
using Corvale.Trials.Core.Legacy;

namespace Corvale.Tests;

public sealed class LegacyShellTests
{
    [Fact]
    public void A_popup_runs_only_its_own_action_and_only_once() =>
        Rig.Run(_ =>
        {
            List<string> answers = [];
            var notice = Stage.Add("Notice").Hide().Add(new ToggledWindow());
            var coach = Stage.Add("Coach").Hide().Add(new ToggledWindow());
            var ok = coach.Node.Add(new Button());
            var info = Stage
                .Add("Info")
                .Add(new InfoService { popups = [new("Network_Alert", notice), new("Coach_Center", coach)] });

            info.ConnectionAlert("", "", () => answers.Add("first notice"));
            // The second alert replaces the first one's action instead of joining it, so closing
            // the notice adds "second notice" alone.
            info.ConnectionAlert("", "", () => answers.Add("second notice"));
            notice.TurnOff();
            info.PopCoachMain("", onConfirm: () => answers.Add("first coach"));
            ok.Clicked.Invoke();
            // Opened without an action, the popup must also forget the one before; otherwise this
            // click would add "first coach" again.
            info.PopCoachMain("");
            ok.Clicked.Invoke();

            Assert.Equal(["second notice", "first coach"], answers);
        });

    [Fact]
    public void The_older_loader_announces_its_content_once()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var announcements = player.Record<LoadingEvents.GameContentLoadedEvent>();
            Stage.Add("Loader").Add(new InitialLoading { statusText = new(), loadingSlider = new() });
            player.Frame();

            // Eight reports must lead to one announcement in total. A loader that answered each
            // report would give eight.
            for (var i = 0; i < 8; i++)
                GameEventManager.Bus.Publish(new NetworkEvents.PlayerDataLoadEvent([]));

            Assert.Single(announcements);
        });
    }

    /// <summary>
    /// An empty scene name makes the call do nothing, even with the loading screen wanted: no
    /// request is heard and the tween runs on. With a name the tween stops in both cases, and the
    /// flag decides about the request alone.
    /// </summary>
    [Theory]
    [InlineData("Map", true, 1, false)]
    [InlineData("Map", false, 0, false)]
    [InlineData("", true, 0, true)]
    public void A_scene_call_stops_the_tweens_and_asks_for_the_loading_screen(
        string scene,
        bool useLoadingScreen,
        int requests,
        bool tweenGoesOn
    ) =>
        Rig.Run(_ =>
        {
            var heard = 0;
            GameEventManager.Bus.Subscribe<SceneEvents.SingleSceneLoadEndEvent>(_ => heard++);
            var tween = Tween.Pause(null, 1);

            new SceneCallBTN
            {
                scene = scene,
                newScene = true,
                useLoadingScreen = useLoadingScreen,
            }.CallScene();

            Assert.Equal((requests, tweenGoesOn), (heard, tween.IsRunning));
        });

    [Fact]
    public void Spinning_pulsing_and_expiring_follow_the_games_time() =>
        Rig.Run(rig =>
        {
            var spinner = Stage.Add("Spinner").With(new Rotate(), new DestroyOverTime { _timeToDestroy = 0.6f });
            var icon = Stage.Add(new Node("Icon").Sized(100)).Add(new Image());
            var pulse = icon.Node.Add(new SimpleCallActionUI { _icon = icon });
            // At half speed, waiting 1 second passes 0.5 seconds of the game's time, short of the
            // spinner's 0.6. The later half second brings it to 0.75, and the spinner is gone.
            Clock.TimeScale = 0.5f;

            rig.Wait(1);
            Assert.Equal(50, spinner.Rotation.ToEuler().Y, 0.1);
            Assert.Equal(50, icon.Box.Size.X, 0.1);

            // A disabled pulse leaves the icon at the size that it had reached, 50, and does not
            // put back the 100.
            pulse.Enabled = false;
            rig.Wait(0.5f);
            Assert.False(spinner.Exists());
            Assert.Equal(50, icon.Box.Size.X, 0.1);
        });

    [Fact]
    public void The_small_helpers_do_their_one_thing() =>
        Play.FromMenu(player =>
        {
            // With a single picture to choose from, the random choice has a certain result.
            var splash = Stage.Add("Splash").With(new Image(), new RandomSplash { splashes = [Icons.Ball] });
            Assert.Same(Icons.Ball, splash.Get<Image>().Sprite);

            // The mute setting is stored before the component is added, since the source is
            // expected to be muted as soon as that is done.
            Preferences.SetInt("SFX Mute Data", 1);
            var source = new SoundSource();
            splash.Add(new CorvaleAuidoSourceInstance { _groupType = CorvaleAudioTypes.SFX, _source = source });
            Assert.True(source.Muted);

            var views = player.Record<CamplexEvents.MenuViewChangeEvent>();
            new OverlayLoadHandler().Open("Credits");
            // The limit is a point in time, not a duration, hence Clock.Time + 1. The condition
            // never holds, so just the limit can end the wait: it still runs after 0.9 seconds and
            // is over after 1.1.
            var wait = splash.Get<Image>().Run([new WaitUntilWithTimeout(() => false, Clock.Time + 1)]);
            player.Wait(0.9f);
            Assert.Equal(("Credits", 0, true), (BaseSceneManager.instance.LatestOverlay, views.Count, wait.IsRunning));
            player.Wait(0.2f);
            Assert.False(wait.IsRunning);
            Assert.Contains("Load Timeout!", player.Log.Lines);
        });
}
