namespace Corvale.Platform.Animation;

/// <summary>Glides a camera to the shot that is named like an animator's state, or else to the first.</summary>
public sealed class ShotMixer : Component
{
    // Two easings in a row cover all but a few hundredths of the way in five time constants.
    private const float TimeConstantsPerBlend = 5;

    // Closer than this, the rest of the glide is too small to see.
    private const float SettledDistance = 0.03f;
    private const float SettledTurn = 0.02f;

    // The camera chases a view that chases the shot: it sets off and arrives gently, even when redirected midway.
    private (View Lead, View Shown)? _views;

    public required Camera Camera { get; init; }

    public required IReadOnlyList<Shot> Shots { get; init; }

    public Animator? Director { get; init; }

    public float BlendSeconds { get; init; }

    /// <summary>The shot that the camera is gliding to, or has reached.</summary>
    public Shot Live => LiveShot();

    /// <summary>Whether the camera has as good as reached the live shot.</summary>
    public bool IsSettled { get; private set; } = true;

    protected override void OnEnabled() => Show(ViewOf(Shots[0]));

    protected override void OnLateFrame()
    {
        var wanted = ViewOf(LiveShot());
        var step = BlendSeconds > 0 ? 1 - MathF.Exp(-TimeConstantsPerBlend * Clock.RealDelta / BlendSeconds) : 1;
        var (lead, shown) = _views ?? (wanted, wanted);
        lead = lead.Towards(wanted, step);
        shown = shown.Towards(lead, step);
        _views = (lead, shown);
        IsSettled = shown.IsNear(wanted);
        Show(shown);
    }

    private static View ViewOf(Shot shot)
    {
        var headroom = shot.Headroom;
        var tilted = shot.Node.Rotation * Maths.Euler(-headroom / 2, 0, 0);
        return new(shot.Node.Position, tilted, shot.FieldOfView + headroom, shot.OrthographicSize);
    }

    private Shot LiveShot()
    {
        for (var i = 0; i < Shots.Count; i++)
        {
            if (Shots[i].Node.Name == Director?.StateName)
                return Shots[i];
        }
        return Shots[0];
    }

    private void Show(View view) =>
        (Camera.Node.Position, Camera.Node.Rotation, Camera.FieldOfView, Camera.OrthographicSize) = view;

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView, float Size)
    {
        public bool IsNear(View other) =>
            Vector3.Distance(Position, other.Position) < SettledDistance
            && 1 - MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) < SettledTurn * SettledTurn / 8;

        public View Towards(View other, float fraction) =>
            new(
                Vector3.Lerp(Position, other.Position, fraction),
                Quaternion.Slerp(Rotation, other.Rotation, fraction),
                float.Lerp(FieldOfView, other.FieldOfView, fraction),
                float.Lerp(Size, other.Size, fraction)
            );
    }
}
