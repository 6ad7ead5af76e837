using Corvale.Content.Sound.Synthesis;

namespace Corvale.Content.Sound;

/// <summary>The club's theme, in three mixes of equal length that the game fades between.</summary>
public static class Theme
{
    public static SoundClip Full { get; } = Mix("Theme", 0.5f, band => band.Drums().Bass().Chords().Lead());

    public static SoundClip NoGuitar { get; } =
        Mix("Theme without guitar", 0.44f, band => band.Drums().Bass().Chords());

    /// <summary>Rhythm alone, which leaves the ear free for the ball.</summary>
    public static SoundClip Battery { get; } = Mix("Theme drums", 0.36f, band => band.Drums().Bass(), stereo: false);

    private static SoundClip Mix(string name, float peak, Action<Band> play, bool stereo = true) =>
        Tape.LongLoop(name, (float)(Score.Bars.Count * Score.BarSeconds), peak, tape => play(new Band(tape)), stereo);
}
