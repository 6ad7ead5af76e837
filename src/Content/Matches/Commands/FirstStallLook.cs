namespace Corvale.Content.Matches;

/// <summary>
/// Before the first stall's countdown, a hand shows the knob at work: the marker slides one way, the hand pulls the
/// knob the other way and the marker comes home; then the same to the other side.
/// </summary>
public sealed class FirstStallLook : FirstLook<BalanceInfo>
{
    private const float LegSeconds = 0.65f;
    private const int Legs = 4;
    private const float Drift = 0.55f;
    private const float Pull = 0.6f;

    public required Box Marker { get; init; }
    public required Node Band { get; init; }
    public required float HalfWidth { get; init; }
    public required VirtualJoystickInput Joystick { get; init; }
    public required Node Hand { get; init; }

    protected override float Seconds => Legs * LegSeconds;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<BalanceEvents.BalanceBarEnabledEvent>(OnBarEnabled);
    }

    protected override void Show(float seconds)
    {
        int leg = Math.Min((int)(seconds / LegSeconds), Legs - 1);
        float along = Maths.SmoothFraction(0, 1, seconds / LegSeconds - leg);
        float side = leg < 2 ? 1 : -1;

        // Out on even legs, home on odd ones; the hand pulls while the marker comes home.
        float marker = leg % 2 == 0 ? along : 1 - along;
        float knob = leg % 2 == 0 ? along * along : 1 - along * along;
        Marker.Offset = Marker.Offset with { X = side * marker * Drift * Band.LocalScale.X * HalfWidth };
        var knobPlace = new Vector2(-side * knob * Pull * Joystick._joystickVisualDistance, 0);
        Joystick.Node.Get<Box>().Offset = knobPlace;
        Hand.Show().Get<Box>().Offset = knobPlace;
    }

    protected override void Tidy()
    {
        Marker.Offset = Marker.Offset with { X = 0 };
        Joystick.ResetJoystick();
        Hand.Hide();
    }

    private void OnBarEnabled(BalanceEvents.BalanceBarEnabledEvent enabled) => Begin();
}
