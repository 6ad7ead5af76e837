/*
 * These tests cover how a star's character is built, dressed, registered by key and replaced, and
 * how the various loaders and the star panel use it. Prepare sets up the content, a save and the
 * builder, and returns a log that bus handlers keep filling as the test runs. Build then asks for
 * a character by event and takes the result from the registry. Prepare must come first, since
 * nothing answers the request without a builder.
 */
using Corvale.Content;
using Corvale.Content.Stars;
using Corvale.Trials.Characters.Legacy;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public class CharacterBuilderTests
{
    private const string Orvin = "star.OrvinDask";
    private const string Jory = "star.JoryPellam";
    /// <summary>
    /// A match character is registered under the prefixed key, so it has an entry apart from the
    /// same star's plain one.
    /// </summary>
    private const string MatchOrvin = "ExhibitionActor" + Orvin;

    [Fact]
    public void A_star_is_dressed_in_order_on_its_own_bones_and_announced_after_its_ball_targets() =>
        Rig.Run(_ =>
        {
            var heard = Prepare();
            var star = Build(MatchOrvin);

            Assert.Equal(["ball", "load " + MatchOrvin, "register " + MatchOrvin], heard);
            Assert.Equal(
                ["Skin Upper Body", "Skin Lower Body", "Head", "Shirt", "Armband", "Hair", "Shorts", "Boots", "Socks"],
                Worn(star).Select(name => name.Replace("Orvin Dask ", ""))
            );
            Assert.All(star.FindAllBelow<SkinnedMeshRenderer>(), piece =>
                Assert.Equal(Skeleton.Bones.Select(star.Joint), piece.Bones)
            );
        });

    [Fact]
    public void An_archived_star_wears_the_archived_kit_but_socks_follow_the_own_shorts() =>
        Rig.Run(_ =>
        {
            Prepare();
            Assert.IsType<VellStar>(VellStar.GetStarCard(Orvin)).archived = true;
            var preset = Wardrobe.ProfileOf(Orvin);
            // The flag is set on the star's own shorts, which are not worn here. Socks missing
            // from the result show that the own preset decides about them.
            preset.LowerBody?._removeSocks = true;

            var worn = Worn(Build(Orvin));

            Assert.Equal(
                ["Archived Shirt", "Archived LongSleeves", "Orvin Dask Hair", "Archived Shorts", "Archived Boots"],
                worn[3..]
            );
            // The archived shirt is put on the character only. The star's preset must still name
            // its own.
            Assert.Equal("Orvin Dask Shirt", preset.UpperBody?.Name);
        });

    [Fact]
    public void Any_request_drops_the_match_character_and_a_rebuilt_star_keeps_its_key() =>
        Rig.Run(rig =>
        {
            Prepare();
            // Three rules in one list: the second match build replaces the first, Jory's plain
            // request drops the match character though its key differs, and the later request for
            // Jory replaces this one.
            Node[] replaced = [Build(MatchOrvin), Build(MatchOrvin), Build(Jory)];
            var last = Build(Jory);
            rig.Frames();

            Assert.All(replaced, star => Assert.True(star.IsDestroyed));
            Assert.False(BaseCosmeticController.ContainsActor(MatchOrvin));
            // The old Jory is destroyed while the new one takes the same key, so its clean-up must
            // not remove the entry.
            Assert.Same(last, BaseCosmeticController.GetActor(Jory)?.Character);

            last.DestroyNow();
            Assert.False(BaseCosmeticController.ContainsActor(Jory));
        });

    [Fact]
    public void A_destroyed_character_leaves_the_entry_of_its_successor_alone() =>
        Rig.Run(_ =>
        {
            Prepare();
            var first = Build(Jory);
            // Removing the entry first lets a second character be built while the first is still
            // alive, so that the first can be destroyed last.
            BaseCosmeticController.RemoveActor(Jory);
            var second = Build(Jory);

            first.DestroyNow();

            Assert.Same(second, BaseCosmeticController.GetActor(Jory)?.Character);
        });

    [Fact]
    public void The_match_loader_reuses_a_living_character_and_the_updater_replaces_it_only_for_another_star() =>
        Rig.Run(rig =>
        {
            var heard = Prepare();
            Build(MatchOrvin);
            heard.Clear();

            Stage.Add("Match").With(new CorvaleExhibitionActorLoader(), new ActorUpdater());
            rig.Frames();
            Bus.Publish(new CorvaleActorEvents.UpdateEvent(new StarSave(Orvin)));
            // There is no "load" entry, so neither the loader nor an update for the same star
            // built anything. The living character was only announced again.
            Assert.Equal(["register " + MatchOrvin, "ball"], heard);

            Bus.Publish(new CorvaleActorEvents.UpdateEvent(new StarSave(Jory)));
            Assert.Contains("load ExhibitionActor" + Jory, heard);
        });

    [Fact]
    public void A_key_without_a_preset_builds_nothing_and_does_not_count_as_built() =>
        Rig.Run(rig =>
        {
            var heard = Prepare();

            Stage
                .Add("Loader")
                .Add(new CorvaleActorLoader { _actors = ["star.Nobody", "star.Nobody"], _loadBall = true });
            rig.Frames();

            Assert.Empty(heard);
        });

    [Fact]
    public void The_older_loaders_place_a_card_s_own_model() =>
        Rig.Run(rig =>
        {
            Prepare();
            Trials.Scenes.OlderStarContent.Register();
            QLXGameLogic.Actor? loaded = null;
            // Only the first actor announced is kept, so later load events can't change what the
            // assertions look at.
            Bus.Subscribe<ActorLoaderEvents.ActorLoadedEvent>(e => loaded ??= e.Actor);
            Stage.Add("Spot").Placed(new(2, 0, 1)).Add(new StarActorLoader());
            Assert.Equal(new Vector3(2, 0, 1), loaded?.body?.Position);
            Assert.NotEmpty(loaded?.bodyParts ?? []);

            var stage = Stage.Add("Preview").With(new ActorPreviewer());
            foreach (var card in VellStar.Stars.Take(2))
                Bus.Publish(new ActorUIEvents.StarSelectedEvent(card));
            rig.Frames();
            // Two cards were selected in turn and one child remains, so the second preview took
            // the place of the first.
            Assert.StartsWith(Jory, Assert.Single(stage.Children).Name);
        });

    [Fact]
    public void The_oldest_loaders_ask_even_for_a_built_character_and_a_follower_goes_over_the_player_s_spot() =>
        Rig.Run(rig =>
        {
            Prepare();
            var before = Build(Jory);
            var follower = Stage.Add("Follower").With(new MoveToPlayerPosition { _yPosition = 4 });
            Stage
                .Add("Spot")
                .Placed(new(2, 1, 3))
                .With(new PlayerPosition(), new PlayerActorLoader(), new ActorLoader { _actor = Jory });
            rig.Frames(2);

            Assert.True(before.IsDestroyed && BaseCosmeticController.GetActor(Jory)?.Character is not null);
            Assert.True(BaseCosmeticController.ContainsActor(""));
            // The follower takes x and z from the spot at (2, 1, 3), but its height from
            // _yPosition, which gives (2, 4, 3).
            Assert.Equal(new Vector3(2, 4, 3), follower.Position);
        });

    [Fact]
    public void The_star_panel_follows_the_announced_star_and_says_what_its_levels_are_worth() =>
        Rig.Run(rig =>
        {
            Prepare();
            var badge = Stage.Add(StarPanel.Build());
            var panel = badge.Get<CurrentStarInfoUI>();
            panel._attributesRules = new() { _initialEnergy = 7 };
            rig.Frames();
            Assert.Equal("Orvin Dask", panel._name?.Text);
            // A new star has no levels, so the initial energy of 7 shows alone, padded to two
            // digits.
            Assert.Equal("07", panel.GetAttributeValue(Attributes.Resistance, new StarSave(Orvin)));

            Assert.IsType<VellStar>(VellStar.GetStarCard(Jory)).archived = true;
            Bus.Publish(new CorvaleActorEvents.UpdateEvent(new StarSave(Jory)));
            Assert.Equal(("Jory Pellam", true), (panel._name?.Text, panel._archivedBackground?.IsShown));

            // An update without a star empties the name but leaves the last icon, here Jory's, in
            // place.
            Bus.Publish(new CorvaleActorEvents.UpdateEvent(default));
            Assert.Equal("", panel._name?.Text);
            Assert.Same(VellStar.GetStarCard(Jory)?.activeIcon, panel._currentStarIcon?.Sprite);
        });

    [Fact]
    public void A_cosmetic_id_is_the_kind_and_the_tidied_name() =>
        Assert.Equal("extra_upper.homekit_a2", new ExtraUpperBodyCosmeticInfo { Name = "Home-Kit A#2" }.ID);

    private static List<string> Prepare()
    {
        GameContent.Register();
        CamplexSaveManager.StoredData = new() { stars = [new(Orvin)], profile = { selectedStar = Orvin } };
        var root = Stage.Add("Stars");
        root.Add(StarModels.Builder(root, _ => { }, loadBall: true));

        List<string> heard = [];
        // The three handlers write to one list, so it keeps the order between different kinds of
        // event. Tests may clear it to leave out what the set-up caused.
        Bus.Subscribe<BallEvents.SetupEvent>(_ => heard.Add("ball"));
        Bus.Subscribe<CosmeticEvents.ActorLoadEvent>(e => heard.Add("load " + e.ActorKey));
        Bus.Subscribe<AnimatorEvents.RegisterAnimatorEvent>(e => heard.Add("register " + e.RegisterKey));
        return heard;
    }

    private static Node Build(string actorKey)
    {
        Bus.Publish(new CosmeticEvents.ActorSetupEvent(actorKey));
        // The character is fetched straight after Publish with no frame between, so building has
        // to finish within the event. IsType fails on null, which makes a failed build stop here.
        return Assert.IsType<Node>(BaseCosmeticController.GetActor(actorKey)?.Character);
    }

    /// <summary>
    /// The pieces hang under the star's first child in the order they were put on.
    /// </summary>
    private static string[] Worn(Node star) => [.. star.Children[0].Children.Select(piece => piece.Name)];
}
