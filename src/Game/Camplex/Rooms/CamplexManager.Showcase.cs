namespace Corvale.Game.Camplex;

// The showcase, which reveals new rooms and machines one at a time.
public sealed partial class CamplexManager
{
    private bool _showUnlocks;
    private Routine? _pause;

    /// <summary>The first room that is waiting for its reveal.</summary>
    public RoomDisableBehaviour? GetUnlockedRoom() =>
        _rooms
            .Select(room => room.LockedRoom)
            .FirstOrDefault(room => room is { ReadyToUnlock: true, UnlockComplete: false });

    /// <summary>Reveals one thing. A room opens after the machines of earlier rooms and before its own.</summary>
    public void StartShowcaseUnlocks()
    {
        if (!_showUnlocks)
            return;

        var machine = _equipsController.GetNotSpawnedEquipment();
        if (GetUnlockedRoom() is { } room && (machine is null || machine.RoomID == room.RoomID))
        {
            room.UnlockRoom();
            PlaySFX(_roomUnlockSoundID);
            Run(DelayPlaySFX(room.UnlockAnimationTime, _roomDelayUnlockSoundID));
            Bus.Publish(new CamplexEvents.Showcase.UnlockEvent(room.Target.Position));
            _pause = Run(WaitForNextUnlocks(room.UnlockAnimationTime + _timeForRooms));
            return;
        }

        if (machine is not null)
        {
            machine.ShowEquipment(true);
            PlaySFX(_equipmentSpawnSoundID);
            Bus.Publish(new CamplexEvents.Showcase.UnlockEvent(machine.Node.Position));
        }

        if (_equipsController.GetNotSpawnedEquipment() is not null || GetUnlockedRoom() is not null)
            _pause = Run(WaitForNextUnlocks(_timeForEquipment));
        else
            CompleteShowcaseUnlocks();
    }

    public IEnumerable<Wait> WaitForNextUnlocks(float delay)
    {
        yield return Wait.Seconds(delay);
        StartShowcaseUnlocks();
    }

    public void CompleteShowcaseUnlocks()
    {
        _showUnlocks = false;
        Bus.Publish(new CamplexEvents.Showcase.EndEvent());
    }

    /// <summary>Reveals the machines that were still hidden when an earlier hub was left.</summary>
    private void ResumeShowcase()
    {
        if (_equipsController.GetNotSpawnedEquipment() is null)
            return;
        _showUnlocks = true;
        _pause = Run(WaitForNextUnlocks(_timeForEquipment));
    }

    private void OnShowcaseStarted(CamplexEvents.Showcase.StartEvent e)
    {
        if (_pause is not { IsRunning: true })
            StartShowcaseUnlocks();
    }
}
