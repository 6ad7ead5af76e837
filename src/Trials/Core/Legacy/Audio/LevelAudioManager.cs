namespace Corvale.Trials.Core.Legacy;

/// <summary>The sounds of a level, which asks for its own music when it appears.</summary>
public sealed class LevelAudioManager : BaseAudioManager
{
    public int _limitForCombo = 3;
    public int _comboCounter;

    // These two are not subscribed: the end of a match sounds through the match's own feedback.
    public void OnLevelWon(LevelEvents.WinEvent won) => PlayAudio("Level Won");

    public void OnLevelFailed(LevelEvents.FailEvent failed) => PlayAudio("Level Failed");

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Bus.Publish(new AudioEvents.Music.ChangeEvent("level"));
    }
}
