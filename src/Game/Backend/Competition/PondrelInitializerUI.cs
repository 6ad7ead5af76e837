namespace Corvale.Game.Backend;

/// <summary>Takes a player who came from the competition platform straight on from the menu.</summary>
public sealed class PondrelInitializerUI : Component
{
    public string _whistleID = "";
    public ActionList _onPondrelInitialize = [];

    public static bool IsInitialized { get; private set; }

    public void CheckToInitialize()
    {
        if (!PondrelUser.HaveData)
            return;

        _onPondrelInitialize.Invoke();
        IsInitialized = true;
    }

    public void PlaySFX() => GameAudio.Play(_whistleID);

    protected override void OnFirstFrame() => CheckToInitialize();
}
