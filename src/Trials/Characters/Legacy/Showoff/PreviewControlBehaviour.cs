/*
 * Publishes its clip on the first frame after the playhead comes in and stays quiet until OnPause
 * rearms it, so one pass gives one announcement.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Announces an animation each time the playhead comes into its timeline clip.</summary>
public sealed class PreviewControlBehaviour : ClipBehaviour
{
    public required AnimationClip _clip;
    public bool _triggerNext = true;
    public float _animationSpeed = 1;

    private bool _firstFramePlayed;

    /// <summary>
    /// A shallow copy: the new behaviour has a _firstFramePlayed of its own but shares the clip
    /// with the template.
    /// </summary>
    public PreviewControlBehaviour Copy() => (PreviewControlBehaviour)MemberwiseClone();

    public override void OnPause() => _firstFramePlayed = false;

    public override void OnFrame(float progress)
    {
        if (_firstFramePlayed)
            return;

        Bus.Publish(new ShowoffEvents.ShowoffAnimationStarted(_triggerNext, _animationSpeed, _clip));
        _firstFramePlayed = true;
    }
}
