/*
 * Takes the show-off through pause, resume, its own end, a restart and a skip. Two records carry
 * the checks: one shows whether clips start during the pause, the other counts the endings.
 */
using Corvale.Trials.Characters.Legacy;
using Corvale.Trials.Scenes;

namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Pauses and resumes the show-off, watches it to its end, restarts it and skips it.</summary>
public sealed class ShowoffVisit : SceneVisit
{
    public override string Scene => ShowoffScene.Name;

    public override void Play(Player player)
    {
        var clips = player.Record<ShowoffEvents.ShowoffAnimationStarted>();
        var endings = player.Record<ShowoffEvents.ShowoffEnded>();
        player.Snap("show-off", settle: 2);

        player.Press("btn_pause");
        player.Snap("show-off-paused");
        // Clips from before the pause are dropped, so the count covers the paused seconds alone.
        clips.Clear();
        player.Wait(2);
        player.Check(clips.Count == 0, "no clip starts while the show-off is paused");

        player.Press("btn_resume");
        player.WaitFor("StallTimer");
        player.Snap("show-off-stall");
        player.WaitUntil(() => endings.Count == 1, "the show-off's end");
        player.Check(!player.Sees("btn_skip/Face"), "there is nothing left to skip");

        player.Press("btn_restart");
        player.Wait(1);
        player.Press("btn_skip");
        // The record still holds the first ending, so the skip must bring the second.
        player.WaitUntil(() => endings.Count == 2, "the end of the skipped show-off", seconds: 1);
    }
}
