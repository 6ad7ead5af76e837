namespace Corvale.Trials.Characters.Legacy;

/// <summary>The stretch of a show-off in which the star performs one animation.</summary>
public sealed class PreviewControlClip(float start, float duration) : TimelineClip(start, duration)
{
    public required PreviewControlBehaviour _template;

    public override ClipBehaviour CreateBehaviour(Node owner) => _template.Copy();
}
