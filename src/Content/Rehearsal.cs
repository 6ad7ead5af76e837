using Corvale.Content.Motion;
using Corvale.Content.Sound;

namespace Corvale.Content;

/// <summary>Makes the sounds and the stars' clips in the background, so that none is late or costs a match a frame.</summary>
public static class Rehearsal
{
    /// <summary>
    /// For a host that shows and sounds the game; without one, whatever is needed is made on the spot. The task ends
    /// when everything is made. A failure is not kept in it: like any on a thread of its own, it ends the process.
    /// </summary>
    public static Task Begin()
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            Rehearse();
            done.SetResult();
        })
        {
            Name = nameof(Rehearsal),
            IsBackground = true,
        }.Start();
        return done.Task;
    }

    private static void Rehearse()
    {
        foreach (var clip in StarClips.All.Concat(TrickMoves.All.SelectMany(move => move.Clips)))
            _ = clip.Tracks;

        // One at a time, because a sound that is kept needs several times its size while it is being made.
        foreach (var sound in SoundBank.Clips)
            sound.Samples.Wait();
    }
}
