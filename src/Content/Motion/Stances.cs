namespace Corvale.Content.Motion;

/// <summary>The poses that several movements share. Touches are all made with the right side.</summary>
internal static class Stances
{
    public static readonly Foot Planted = Foot.Planted();

    public static readonly Pose Standing = new()
    {
        Hips = new(0, 0.95f, 0.01f),
        LeftFoot = Planted,
        RightFoot = Planted,
        LeftHand = Hands.Hanging,
        RightHand = Hands.Hanging,
        Pivot = Pose.Flip(Planted.Toe),
    };

    /// <summary>Knees soft and arms loose: where every trick begins and ends.</summary>
    public static readonly Pose Ready = Standing.WithHands(Hands.Loose) with
    {
        Hips = new(0, 0.915f, -0.01f),
        Pelvis = new(5, 0, 0),
        Torso = new(3, 0, 0),
        Head = new(-4, 0, 0),
        LeftGrip = 0.25f,
        RightGrip = 0.25f,
    };

    public static readonly Pose Crouch = Ready.WithHands(Hands.Aft).WithGrip(0.8f) with
    {
        Hips = new(0, 0.79f, -0.07f),
        Pelvis = new(16, 0, 0),
        Torso = new(8, 0, 0),
        Head = new(-20, 0, 0),
    };

    /// <summary>The weight over the left foot, the right drawn back to strike.</summary>
    public static readonly Pose WindUp = Ready.WithHands(Hands.Loose, Hands.Out) with
    {
        Hips = new(-0.075f, 0.89f, 0),
        Pelvis = new(7, 6, 3),
        Torso = new(6, -8, -4),
        RightFoot = Foot.At(0.12f, 0.2f, -0.05f, pitch: 38),
    };

    /// <summary>The right foot about to land again.</summary>
    public static readonly Pose Recovery = Ready with
    {
        Hips = new(-0.05f, 0.905f, 0),
        RightFoot = Foot.At(0.13f, 0.17f, 0.07f, pitch: 20),
    };

    public static readonly Pose Instep = WindUp.WithHands(Hands.Out, Hands.Aft) with
    {
        Hips = new(-0.09f, 0.9f, 0),
        Pelvis = new(-7, -6, 5),
        Torso = new(13, 12, -6),
        Head = new(10, 0, 0),
        LeftGrip = -0.5f,
        RightGrip = 0.5f,
        RightFoot = Foot.At(0.11f, 0.31f, 0.47f, pitch: 10, yaw: 6),
    };

    public static readonly Pose Knee = WindUp.WithHands(Hands.Fore with { X = 0.26f }, Hands.Aft) with
    {
        Hips = new(-0.1f, 0.935f, 0.01f),
        Pelvis = new(-12, -4, 6),
        Torso = new(7, 10, -6),
        Head = new(6, 0, 0),
        LeftGrip = 0.7f,
        RightFoot = Foot.At(0.11f, 0.5f, 0.31f, pitch: 48).KneeTowards(0.25f, 1, 1),
    };

    /// <summary>The heel kicked up and out, where the player can see it beside the body.</summary>
    public static readonly Pose Heel = WindUp.WithHands(Hands.Out, Hands.Fore with { X = 0.02f }) with
    {
        Hips = new(-0.11f, 0.915f, 0.02f),
        Pelvis = new(10, -8, 9),
        Torso = new(0, 32, -3),
        Head = new(10, 35, 0),
        RightFoot = Foot.At(0.37f, 0.6f, -0.24f, pitch: 98, yaw: -45).KneeTowards(-0.2f, -0.8f, 0.6f),
    };

    public static readonly Pose Shoulder = Ready.WithHands(Hands.Out, Hands.Hanging with { X = 0.06f, Y = -0.42f }) with
    {
        Hips = new(0.03f, 0.945f, 0.01f),
        Pelvis = new(0, -8, 3),
        Torso = new(-3, -10, 13),
        Head = new(-6, 25, 16),
        RightShrug = 14,
        RightFoot = Planted.OnToes(22),
    };

    public static readonly Pose Header = Ready.WithHands(Hands.Guard).WithGrip(0.9f) with
    {
        Hips = new(0, 0.92f, 0.05f),
        Pelvis = new(-5, 0, 0),
        Torso = new(-9, 0, 0),
        Head = new(-34, 0, 0),
    };

    /// <summary>Bent double with the head up, which makes a cradle of the neck.</summary>
    public static readonly Pose Cradle = Ready.WithHands(new(0.46f, -0.08f, -0.12f)).WithGrip(-1) with
    {
        Hips = new(0, 0.82f, -0.19f),
        Pelvis = new(46, 0, 0),
        Torso = new(22, 0, 0),
        Head = new(-38, 0, 0),
        LeftShrug = 6,
        RightShrug = 6,
    };
}
