/*
 * Reconciles the locally stored tutorial step with the backend's, once login has produced a player
 * id. The first run on a device fetches the step and may then finish the tutorial. Later runs send
 * the local step if it is past 14, and otherwise fetch the backend's.
 */
namespace Corvale.Game.Modes;

/// <summary>Squares the step id with the backend's copy at launch.</summary>
public sealed class TutorialLoadData : Component
{
    private const string CheckedPreference = "AlreadChecked";

    /// <summary>The tutorial of older versions ended here.</summary>
    private const int LastOlderStep = 14;

    private static Node? _kept;

    protected override void OnFirstFrame() => Run(SynchroniseAfterLogin());

    private static void Fetch(Action? then = null) =>
        NetworkController.LoadPlayerData([TutorialController.TutorialKey], stored =>
        {
            // A missing or malformed value keeps the local step and skips the follow-up, so
            // nothing is overwritten or sent.
            if (
                !TutorialController.TryParseStep(stored.GetValueOrDefault(TutorialController.TutorialKey), out var step)
            )
                return;
            TutorialController.CurrentID = step;
            then?.Invoke();
        });

    private static void FinishForOlderPlayers()
    {
        // Fetch has just set CurrentID from the backend: a 14 stays as it is, while a 15 becomes
        // 24 and is sent back.
        if (TutorialController.CurrentID <= LastOlderStep)
            return;
        TutorialController.CurrentID = TutorialController.Finished;
        TutorialController.SendToServer();
    }

    private IEnumerable<Wait> SynchroniseAfterLogin()
    {
        while (PlayfabNetworkService.PlayFabID.Length == 0)
            yield return Wait.Frame;

        if (!Preferences.Has(CheckedPreference))
        {
            Preferences.SetInt(CheckedPreference, 1);
            Preferences.Save();
            Fetch(FinishForOlderPlayers);
        }
        else if (TutorialController.CurrentID > LastOlderStep)
        {
            TutorialController.SendToServer();
        }
        else
        {
            Fetch();
        }

        // Every reload brings a new one.
        _kept?.Destroy();
        // Static, so that the next instance can find this node and destroy it.
        _kept = Node;
        Node.KeepAcrossScenes();
    }
}
