/*
 * Pins the behaviour of older hub parts: training time, skills, rewards, music, the game manager
 * and hit flags. Most tests put one component on a bare stage through Rig.Run, publish events on
 * the Bus and read back what it published or kept. Listeners are subscribed before the first
 * event, since the checks count what arrives. The game manager needs the real hub and runs through
 * Hub.Play.
 */
using Corvale.Trials.Camplex.Legacy;
using Corvale.Trials.Modes.Legacy;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class OlderHubTests
{
    /// <summary>
    /// The rank is read from the stored profile and the level is passed in, so the test replaces
    /// the whole save with one that sets only the rank.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 15)]
    [InlineData(7, 6, 343)]
    [InlineData(20, 12, 1166)]
    public void A_training_without_a_machine_takes_its_time_by_rank_and_level(int rank, int level, int seconds) =>
        Rig.Run(_ =>
        {
            CamplexSaveManager.StoredData = new() { profile = new() { currentLevel = rank } };
            Assert.Equal(seconds, CamplexContentController.GetTime(level));
        });

    /// <summary>
    /// The announced values follow the order of adding: 1.5 from the first add, 5 from the profile
    /// skills that SetSkillEvent brings in, and 1.5 from the last add, whose false lets a duplicate
    /// through. The refused second add and the null leave no trace. The profile's 3 and 4 are kept
    /// in fields instead of being announced.
    /// </summary>
    [Fact]
    public void Skills_are_announced_or_kept_by_their_kind_and_a_duplicate_is_refused_on_request() =>
        Rig.Run(_ =>
        {
            List<float> announced = [];
            Bus.Subscribe<SkillEvents.Configuration.FinalScoreEvent>(e => announced.Add(e.SkillMultiplier));
            Bus.Subscribe<SkillEvents.Configuration.StallCancelMissEvent>(e => announced.Add(e.SkillMultiplier));
            var skills = Stage.Add("Skills").Add(new Skills());
            var score = new SkillData(SkillType.FinalScore, 1.5f);

            Bus.Publish(new SkillEvents.AddSkillEvent(score, true));
            Bus.Publish(new SkillEvents.AddSkillEvent(score, true));
            Bus.Publish(new SkillEvents.AddSkillEvent(null, false));
            Bus.Publish(new SkillEvents.SetSkillEvent());
            Bus.Publish(new SkillEvents.AddSkillEvent(score, false));
            Bus.Publish(new SkillEvents.ApllySkillEvent());

            Assert.Equal([1.5f, 5, 1.5f], announced);
            Assert.Equal((3, 4, 1), skills.Kept);
        });

    /// <summary>
    /// The counts run on from call to call. A claim whose last reward has a card shows it (1), an
    /// empty claim changes nothing, so the card shows again (2), and a reward without cards stops
    /// the showing (still 2).
    /// </summary>
    [Fact]
    public void A_reward_is_shown_only_while_its_latest_claim_drew_a_card() =>
        Rig.Run(_ =>
        {
            var shown = 0;
            Bus.Subscribe<RewardEvents.UI.ShowEvent>(_ => shown++);
            Stage.Add("Rewards").Add(new RewardManager<Card>());

            Assert.Equal(1, ShownAfter(new LevelUpRewardInfo(), new LevelUpRewardInfo { Cards = [new PropCard()] }));
            Assert.Equal(2, ShownAfter());
            Assert.Equal(2, ShownAfter(new LevelUpRewardInfo()));

            int ShownAfter(params RewardInfo<Card>[] claimed)
            {
                Bus.Publish(new RewardEvents.ClaimRewardEvent<Card>(claimed, "level", null));
                Bus.Publish(new RewardEvents.ShowRewardEvent("level"));
                return shown;
            }
        });

    [Fact]
    public void The_hubs_tracks_all_run_and_only_the_chosen_one_is_heard() =>
        Rig.Run(_ =>
        {
            SoundAmbientData idle = Track("idle", 0.5f),
                match = Track("gameplay", 0.8f);
            Stage.Add("Music").Add(new CamplexMusicManager { _musics = [idle, match] });

            // A track that was not started has no Source and would give null, so the 0 shows that
            // it runs silently. An unknown id silences both tracks.
            Assert.Equal((0, 0.8f), VolumesAfter("gameplay"));
            Assert.Equal((0.5f, 0), VolumesAfter("idle"));
            Assert.Equal((0, 0), VolumesAfter("unknown"));

            static SoundAmbientData Track(string id, float volume) =>
                new()
                {
                    ID = id,
                    Volume = volume,
                    Clips = [new(id, 1, () => [])],
                };

            (float?, float?) VolumesAfter(string id)
            {
                Bus.Publish(new AudioEvents.Music.ChangeEvent(id));
                return (idle.Source?.Volume, match.Source?.Volume);
            }
        });

    [Fact]
    public void The_game_manager_shows_the_star_over_a_background_and_adds_up_scores() =>
        Hub.Play(
            (player, _) =>
            {
                var manager = player.WaitFor<GameManager>();
                var opened = player.Record<CamplexEvents.CamplexMenuFirstLoadEvent>();
                // Runs the manager's load wait as a coroutine, which the scene events below move
                // on: the Background brings up the star, and only the Panel lets the menu's
                // first-load event out.
                manager.Run(manager.WaitLoad());

                Bus.Publish(new SceneEvents.AdditiveSceneLoadEndEvent("Any", "Background", 0));
                player.WaitForScene("ActorShow");
                player.Wait(0.5f);
                var star = Assert.Single(Stage.FindScene("ActorShow")?.Roots ?? []);
                Assert.NotEmpty(star.FindAllBelow<SkinnedMeshRenderer>());
                Assert.Empty(opened);

                Bus.Publish(new SceneEvents.AdditiveSceneLoadEndEvent("Any", "Panel", 0));
                // Two match ends of 40 and 2 must add up to 42, where keeping only the latest or
                // the best would give 2 or 40.
                Bus.Publish(new EndGameEvents(0, 40, 0, false));
                Bus.Publish(new EndGameEvents(0, 2, 0, false));
                player.Frames(2);
                Assert.Equal((1, 42), (opened.Count, Hub.Save.statistics.Score));
            }
        );

    /// <summary>
    /// DidHit asks for at least the given number of hits, but a flag that was not hit at all is
    /// false even for 0.
    /// </summary>
    [Fact]
    public void A_flag_counts_as_hit_only_as_often_as_it_was()
    {
        var statistics = new StatisticsSave();
        Assert.False(statistics.DidHit("goal", 0));

        statistics.HitFlag("goal");
        statistics.HitFlag("goal");
        Assert.Equal((true, false), (statistics.DidHit("goal", 2), statistics.DidHit("goal", 3)));
    }

    private sealed class Skills : SkillConfigurationManager
    {
        public (float, float, float) Kept => (_juggleHitAreaMultiplier, _drawTimeScaleMultiplier, _drawTimeMultiplier);

        protected override void AddListeners()
        {
            Bus.Subscribe<SkillEvents.AddSkillEvent>(OnSkillAdded);
            Bus.Subscribe<SkillEvents.SetSkillEvent>(OnSkillSetted);
            Bus.Subscribe<SkillEvents.ApllySkillEvent>(OnSkillsApplied);
        }

        protected override AttributesConfig? GetAttributesConfig() => null;

        /// <summary>
        /// Four different numbers, so that a multiplier landing in the wrong place shows up in the
        /// checks.
        /// </summary>
        protected override ProfileSkillData GetProfileSkillData() => new(2, 3, 4, 5);
    }
}
