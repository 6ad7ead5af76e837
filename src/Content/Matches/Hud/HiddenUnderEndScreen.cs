namespace Corvale.Content.Matches;

/// <summary>Fades a match's readouts away while an overlay is open. They stay enabled, since some of them keep count.</summary>
public sealed class HiddenUnderEndScreen : Component
{
    private const float Seconds = 0.2f;

    private readonly FadeGroup _group = new();

    protected override void OnFirstFrame() => Node.Add(_group);

    protected override void OnFrame() =>
        _group.Alpha = Maths.MoveTowards(
            _group.Alpha,
            CorvaleSceneManager.Instance.OverlayCount > 0 ? 0 : 1,
            Clock.RealDelta / Seconds
        );
}
