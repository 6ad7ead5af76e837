/*
 * Drives the scene manager through overlays, fades, stage switches and restarts of a whole running
 * game. Requests to the manager take effect over the following frames, so a test issues them, lets
 * frames pass through the player and then looks at the overlay stack, the loaded scenes or the
 * events recorded on the bus. xUnit makes one instance per test and disposes it, which also closes
 * the installation.
 */
namespace Corvale.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly Installation _game = new();

    private static CorvaleSceneManager Scenes => CorvaleSceneManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_request_repeated_while_it_is_on_its_way_acts_once() =>
        _game.LaunchToMenu(player =>
        {
            var calls = 0;
            // Four requests leave two overlays, one Options and one Credits, and the callback runs
            // for only one of the two Options requests.
            Twice(() => Scenes.AddOverlayAsync("Options", () => calls++));
            Twice(() => Scenes.AddOverlayAsync("Credits"));
            Assert.Equal((1, 2), (calls, Scenes.OverlayCount));

            // One overlay goes although two unloads were asked for. The count is still 1
            // afterwards, so the callback given here has not run by then.
            Twice(() => Scenes.UnloadLastOverlay(() => calls++));
            Assert.Equal((1, "Options"), (calls, Scenes.LatestOverlay));

            // The two unloads together add one to the count, bringing it to 2.
            Twice(() => Scenes.UnloadSceneAsync("Menu").Then(() => calls++));
            Twice(() => Scenes.AddSceneAsync("ExhibitionMenu", "Menu"));
            Assert.Equal(2, calls);
            Assert.Single(Stage.Loaded, scene => scene.Name == "ExhibitionMenu");

            void Twice(Action request)
            {
                // Both requests are made before a frame passes, so the second meets the first
                // still under way.
                request();
                request();
                player.Frames(2);
            }
        });

    [Fact]
    public void Closing_the_top_overlay_spares_one_that_opened_meanwhile_and_an_empty_stack_is_left_alone() =>
        _game.LaunchToMenu(player =>
        {
            var views = player.Record<CamplexEvents.MenuViewChangeEvent>();
            // Nothing is on the stack yet, so this must not announce a change of view either.
            Scenes.UnloadLastOverlay(null, HeaderType.Menu);
            Scenes.AddOverlayAsync("Options");
            player.Frames(2);

            Scenes.AddOverlayAsync("Credits");
            // Credits has been asked for but has had no frame to open in, so Options is the one
            // that closes and Credits remains.
            Scenes.UnloadLastOverlay(null, HeaderType.Menu);
            player.Frames(2);

            Assert.Equal((1, "Credits"), (Scenes.OverlayCount, Scenes.LatestOverlay));
            Assert.Empty(views);
        });

    [Fact]
    public void The_fade_from_the_menu_to_the_camplex_dims_the_screen_but_never_covers_it_with_a_plain_colour() =>
        _game.LaunchToMenu(player =>
        {
            var list = new DrawList();
            var (frames, plain, deepest) = (0, 0, 0f);
            player.Press("BTN_Menu Camplex");
            // The new menu may be in before the fade is over, so the loop also waits for the cover
            // to go.
            while (!player.IsIn("CamplexMenu") || IsFading())
            {
                player.Frame();
                var visuals = list.Collect().ToArray();
                // Counts the frames in which an image without a sprite hides the screen; a single
                // one fails the test.
                plain += visuals.Any(placed => placed is { HidesScreen: true, Visual: Image { Sprite: null } }) ? 1 : 0;
                // A frame without a veil counts as 0, since Max would throw on an empty sequence
                // of numbers.
                deepest = MathF.Max(
                    deepest,
                    visuals.Where(IsVeil).Select(placed => placed.Alpha).DefaultIfEmpty().Max()
                );
                Assert.True(++frames < 600, "The fade never ended");
            }

            Assert.Equal(0, plain);
            Assert.InRange(deepest, 0.4f, 0.9f);

            bool IsFading() => Stage.Find("Fade/Cover") is not null;
            static bool IsVeil(PlacedVisual placed) =>
                placed.Visual.Node.FindAbove<TransitionController>() is not null
                && placed.Visual is Image { Sprite: null };
        });

    [Fact]
    public void A_stage_switch_goes_through_without_a_menu_to_unload() =>
        _game.LaunchToMenu(player =>
        {
            var ends = player.Record<LoadingEvents.EndEvent>();
            var startupEnds = player.Record<LoadingEvents.StartupLoadEndEvent>();
            // Removes the menu beforehand, so that the switch below finds none.
            Scenes.UnloadSceneAsync("Menu");
            player.Frames(2);

            Scenes.Run(Scenes.LoadSet1(CorvaleStages.Camplex, CorvaleTransitions.Fade, firstLoad: false));
            player.WaitForMenu();

            Assert.Equal((1, 0), (ends.Count, startupEnds.Count));
            Assert.True(Scenes.GetSceneByKey("Camplex-Stage", out var stage) && stage == Stage.Active);
            Assert.False(Scenes.GetSceneByKey("Exhibition-Stage", out _));
        });

    [Fact]
    public void An_overlay_that_opens_as_the_game_starts_over_is_not_left_on_the_stack() =>
        _game.LaunchToMenu(player =>
        {
            CorvaleSceneManager.Instance.ReloadApplication();
            CorvaleSceneManager.Instance.AddOverlayAsync("Options");
            // The old header has to close first, or the wait for a menu could be met by the one
            // being left.
            player.WaitUntilClosed("Header");
            player.WaitForMenu();

            Assert.Equal(0, CorvaleSceneManager.Instance.OverlayCount);
        });

    [Fact]
    public void A_reload_from_a_frozen_match_comes_back_to_a_menu_with_the_menus_music() =>
        _game.LaunchToMenu(player =>
        {
            player.Press("BTN_Text Match");
            player.WaitForScene("ExhibitionGameplay");
            player.Wait(2);
            Assert.True(Volume("music.battery") > 0);

            // Time stands still when the connection drops, so the alert has to be usable in a
            // frozen game.
            Clock.TimeScale = 0;
            GameEventManager.Bus.Publish(new NetworkEvents.ServiceDisconnectEvent());
            player.Press("btn_alertOk");
            player.WaitForMenu();
            player.Wait(2);

            Assert.Equal(0, Volume("music.battery"));
            Assert.True(Volume("music.no_guitar") > 0);
            Assert.Single(Stage.FindAll<CorvaleAlertController>());

            // A missing manager, track or source reads as -1, which fails both the check for 0 and
            // the checks for more than 0.
            static float Volume(string id) =>
                AudioManager<CorvaleAudioTypes>.Instance?.GetAudioData(id)?.Source?.Volume ?? -1;
        });

    [Fact]
    public void Start_up_waits_for_the_hub_save_however_many_other_answers_come_first() =>
        _game.Launch(player =>
        {
            Trials.TrialScenes.SkipIntroductions();
            // A second of latency holds the connection's own answers back, so that the seven
            // published by hand come first and must not open the gate.
            player.Connection.Latency = TimeSpan.FromSeconds(1);
            var gates = player.Record<LoadingEvents.GameContentLoadedEvent>();
            player.Frames(2);

            for (var i = 0; i < 7; i++)
                GameEventManager.Bus.Publish(new NetworkEvents.PlayerDataLoadEvent([]));
            Assert.Empty(gates);

            player.WaitForMenu();
            Assert.Single(gates);
        });

    [Fact]
    public void The_advertising_answer_survives_a_click_that_the_input_lock_ignores() =>
        _game.LaunchToMenu(player =>
        {
            player.Press("BTN_Options");
            player.Wait(0.3f);
            // Makes sure the case is the intended one: input is locked while the button itself
            // could be pressed. The tap then goes to the button's place on the screen.
            Assert.True(GeneralInputController.InputLocked && player.CanPress("btn_adChoice"));
            player.Tap(HitTest.ScreenPointOf(player.WaitFor("btn_adChoice")));

            Assert.True(PolicySave.RespondedToIDFA);
        });

    [Fact]
    public void The_header_shows_the_rank_from_the_start_and_after_each_change_of_view() =>
        _game.LaunchToMenu(player =>
        {
            Assert.Equal("1", player.Read("Rank/Icon/Level"));

            var profile = CamplexSaveManager.StoredData.profile;
            // The profile gets GetRankUp(1) points at level 3, and the header must show them
            // against GetRankUp(2) as the goal.
            var rules = Corvale.Content.Matches.MatchRules.Ranks;
            (profile.currentLevel, profile.currentXP) = (3, rules.GetRankUp(1));
            player.Press("BTN_Options");

            Assert.Equal("3", player.Read("Rank/Icon/Level"));
            Assert.Equal($"{rules.GetRankUp(1)}/{rules.GetRankUp(2)}", player.Read("Rank/Points"));

            var header = player.WaitFor<HeaderUIController>();
            (header.rankRules, profile.currentXP, profile.maxXP) = (null, 253, 500);
            // Without rank rules the profile's own maxXP is the goal. The bar stands at 0.5
            // although 253/500 is 0.506, so its fill is coarser than the text.
            header.UpdateHeaderData(CamplexSaveManager.StoredData, default);
            Assert.Equal(("253/500", 0.5f), (header.tmp_currentXP.Text, header.image_currentXPBar.Fill));
        });
}
