/*
 * Checks sound at three points: the samples that reach the output, the play requests on the bus
 * and the state of the sources. RecordPeak fills buffers from the mix itself, so silence is a peak
 * of exactly 0 and sound is one of at least Audible. The switch test launches the same
 * installation twice, since the settings have to outlast a launch.
 */
using Corvale.Content.Sound;
using Corvale.Trials.Core.Legacy;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class SoundTests
{
    private const float Audible = 0.005f;

    [Fact]
    public void The_two_switches_silence_the_mix_together_and_also_after_a_relaunch()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            player.Press("BTN_Options");
            // Each press flips one switch: with music off the sounds are still heard, with both
            // off nothing is, music on brings the mix back and music off silences it again.
            foreach (
                var (button, isHeard) in new[] { ("music", true), ("sound", false), ("music", true), ("music", false) }
            )
            {
                player.Press($"btn_{button}");
                player.Wait(0.5f);
                Assert.InRange(RecordPeak(), isHeard ? Audible : 0, isHeard ? 1 : 0);
            }
        });

        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            bot.Enter();
            // Plays past the first command, so that the peak is taken in a match that is under
            // way.
            bot.PlayUntil(() => bot.Commands > 1, Answer.Perfect);
            Assert.Equal(0, RecordPeak());
        });
    }

    [Fact]
    public void Buttons_and_appearances_ask_for_their_sounds() =>
        Play.FromMenu(player =>
        {
            var button = Stage.Add("Button").Add(new Button());
            // The list for Coin has an empty slot before the button, which must not keep the sound
            // from playing.
            var panel = Stage
                .Add("Panel")
                .With(
                    new CorvaleSFXControllerUI
                    {
                        _groupType = CorvaleAudioTypes.SFX,
                        _sfx = [new(SoundIds.Coin, [null, button]), new(SoundIds.Tick, [button])],
                    }
                );
            // A click while the panel is hidden must play nothing; the same click counts once it
            // is shown.
            panel.Hide();
            button.Clicked.Invoke();
            Assert.Equal((false, false), (IsPlaying(SoundIds.Coin), IsPlaying(SoundIds.Tick)));
            panel.Show();
            button.Clicked.Invoke();
            Assert.Equal((true, true), (IsPlaying(SoundIds.Coin), IsPlaying(SoundIds.Tick)));

            var plays = player.Record<AudioEvents.SetPlayAudioEvent>();
            var stops = player.Record<AudioEvents.StopLoop>();
            var click = panel.Add(new ButtonAudioUI { _audioID = "click", _button = button });
            panel.With(new AutoPlayAudioCall { audioName = "once" }, new PlayAudionOnEnable { _audioID = "each" });
            // Showing the panel again repeats "each" but not "once", which was already asked for
            // when it was added.
            panel.Hide().Show();
            click.OnPointerClick(default);
            // A disabled button swallows the next click, so "click" appears one time in the list.
            button.Interactable = false;
            click.OnPointerClick(default);
            Assert.Equal(["once", "each", "each", "click"], plays.Select(play => play.ID));
            Assert.Equal("once", Assert.Single(stops).AudioName);

            static bool IsPlaying(string id) =>
                AudioManager<CorvaleAudioTypes>.Instance?.GetAudioData(id)?.Source?.IsPlaying == true;
        });

    [Fact]
    public void A_scene_that_asks_for_the_track_already_playing_does_not_restart_it() =>
        Rig.Run(rig =>
        {
            SoundAmbientData Track(string id) => new() { ID = id, Clips = [new(id, 1, () => [])] };
            Preferences.SetInt("MusicMuted", 1);
            var music = Stage
                .Add("Music")
                .With(new MusicManager { _musics = [null, Track("sagamap"), Track("level")] });
            var source = music.Get<SoundSource>();
            var map = Stage.Add("Map").With(new MapAudioManager { masterMixer = new() });

            rig.Wait(0.6f);
            // A track restarted here would have run for only 0.6 seconds at the check, not 1.2,
            // and could still be playing.
            map.Hide().Show();
            rig.Wait(0.6f);
            Assert.Equal(("sagamap", false, true), (source.Clip?.Name, source.IsPlaying, source.Muted));

            Stage.Add("Level").With(new LevelAudioManager { masterMixer = new() });
            // The source was muted by the stored preference; this event lifts that while the
            // level's track is running.
            Bus.Publish(new AudioEvents.Music.MuteEvent(false));
            Assert.Equal(("level", true, false), (source.Clip?.Name, source.IsPlaying, source.Muted));
        });

    /// <summary>The loudest sample of the next second, taken where the sound device takes it.</summary>
    private static float RecordPeak()
    {
        // Samples come from tasks, and a clip whose task is unfinished could pass for silence.
        Task.WaitAll(Stage.FindAll<SoundSource>().Select(source => source.Clip?.Samples).OfType<Task>());

        // A change of volume is spread over one block.
        SoundOutput.Fill(new float[512]);
        // The channels share the buffer, so one second takes the sample rate times their number.
        var recording = new float[SoundClip.SampleRate * SoundOutput.Channels];
        SoundOutput.Fill(recording);
        return recording.Max(Math.Abs);
    }
}
