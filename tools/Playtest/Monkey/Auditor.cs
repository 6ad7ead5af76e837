using Corvale.Services.Backend;
using Newtonsoft.Json.Linq;

namespace Corvale.Playtest;

/// <summary>Holds the game to what must be true whatever is done to it. One auditor follows a save over all its launches.</summary>
internal sealed class Auditor
{
    private const int ScenesOfAMenu = 4;

    /// <summary>The last save that the backend confirmed, and those sent since.</summary>
    private readonly List<Progress> _acceptable = [];
    private Progress? _confirmed;

    /// <summary>From now on checks the balance, and every save and load, after each frame.</summary>
    public void Watch(Player player)
    {
        var (callsSeen, held) = (0, default(CamplexSave));
        Dictionary<BackendCall, Progress> unconfirmed = new(ReferenceEqualityComparer.Instance);
        List<BackendCall> answered = [];
        player.Connection.Answered += (call, _) => answered.Add(call);
        player.Step = seconds =>
        {
            Engine.Step(seconds);
            if (!CamplexSaveManager.IsLoaded)
                return;

            Require(CoinsController.Coins >= 0, () => "The balance is negative");
            if (held != CamplexSaveManager.StoredData)
                CheckLoaded(Progress.Of(held = CamplexSaveManager.StoredData));
            for (var calls = player.Connection.Calls; callsSeen < calls.Count; callsSeen++)
                if (HubSaveIn(calls[callsSeen]) is { } save)
                    _acceptable.Add(unconfirmed[calls[callsSeen]] = Progress.Of(save));
            foreach (var call in answered)
                if (unconfirmed.Remove(call, out var progress))
                    Confirm(progress);
            answered.Clear();
        };

        void CheckLoaded(Progress loaded) =>
            Require(_confirmed is null || _acceptable.Contains(loaded), () =>
                $"A confirmed save was lost: {loaded} was loaded after {_confirmed}"
            );

        void Confirm(Progress saved)
        {
            Require(_confirmed is null || saved.Keeps(_confirmed), () =>
                $"A confirmed save was lost: {saved} was written over {_confirmed}"
            );
            _confirmed = saved;
            _acceptable.RemoveRange(0, _acceptable.FindIndex(sent => ReferenceEquals(sent, saved)));
        }

        void Require(bool condition, Func<string> problem)
        {
            if (!condition)
                throw player.Failure(problem());
        }
    }

    /// <summary>Every star is free or has a timer that will free him, and every busy machine has such a star.</summary>
    public static void CheckNothingIsStuck(Player player)
    {
        var save = CamplexSaveManager.StoredData;
        foreach (var star in save.stars)
            player.Check(
                star.CurrentState == StarsState.Free
                    || star.CurrentState == StarsState.Training
                        && TasksController.Instance.FindTask(star.starKey) is not null,
                $"{star.starKey}, who is {star.CurrentState}, has a timer"
            );

        foreach (var star in save.stars.Where(star => star.CurrentState == StarsState.Free))
            player.Check(
                TasksController.Instance.FindTask(star.starKey) is null,
                $"{star.starKey}, who is free, has no timer"
            );

        var busy = save.Machines.Where(machine => machine.state != EquipmentState.OFF).ToList();
        foreach (var machine in busy)
            player.Check(
                CamplexSaveManager.GetStar(machine.actor).CurrentState == StarsState.Training
                    && busy.Count(other => other.actor == machine.actor) == 1,
                $"'{machine.actor}' trains on the {machine.state} {machine.equipmentId}, and on no other machine"
            );
    }

    /// <summary>However the player came to the menu, nothing of the way there is left behind it.</summary>
    public static void CheckMenuIsTidy(Player player)
    {
        player.Check(
            Stage.Loaded.Count == ScenesOfAMenu,
            "the menu has its stadium, star and header, and no other scene"
        );
        player.Check(Clock.TimeScale == 1, $"time runs at its usual pace in the menu, not at {Clock.TimeScale}");
    }

    private static CamplexSave? HubSaveIn(BackendCall call) =>
        call.Operation == nameof(Requests.UpdateUserData)
        && JObject.Parse(call.Body)["Data"]?.ToObject<Dictionary<string, string?>>() is { } entries
        && entries.ContainsKey(nameof(CamplexSave.profile))
            ? CamplexSave.Load(entries)
            : null;
}
