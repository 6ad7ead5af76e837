/*
 * Builds the special tricks, each as a Movement of key poses paired with a BallPlay that says
 * where the ball is over the same seconds. The two are linked only by their times: whenever the
 * ball reaches a body spot, the movement needs a key at that moment with the spot in place. Key
 * times must also rise, since Movement looks up the last key at or before a time and divides by
 * the gap to the next. Keys written as numbers run from 0.22 to 0.87, so SpecialTouch must stay
 * below the first and SpecialEnd above the second.
 */
using Corvale.Content.Stars;
using static Corvale.Content.Motion.Stances;
using static Corvale.Content.Motion.TrickMove;

namespace Corvale.Content.Motion;

/// <summary>The showpieces. Each carries the ball from its first touch until it sends it up again.</summary>
internal static class SpecialMoves
{
    /// <summary>
    /// The instep strike with the foot 10 cm higher, used as the last key of tricks that send the
    /// ball up off the instep.
    /// </summary>
    private static readonly Pose InstepFlick = Instep with { RightFoot = Instep.RightFoot.Raised(0.1f), Mouth = 0.6f };

    public static TrickMove[] All() =>
        [.. Orbit().OnBothSides(), Rainbow(), ShoulderRoll(), Pirouette(), Scorpion(), HopOver(), SealBounce()];

    /// <summary>The foot leaves the ball, circles it, and is back underneath in time.</summary>
    private static TrickMove Orbit()
    {
        // Every key between the two touches starts from this pose and none sets the left foot, so
        // the standing foot stays still from first touch to end.
        var balance = Instep.WithHands(Hands.Wide).WithGrip(-0.8f);
        // The right ankle goes out to x 0.44, over the top at 0.9 m, in to -0.24 and down to 0.22
        // m, and so passes round the ball. It is back in the same Instep pose at 0.8, when the
        // flight ends.
        return Special(
            "Orbit",
            new()
            {
                { 0, WindUp },
                { SpecialTouch, Instep },
                { 0.22f, balance with { RightFoot = Foot.At(0.34f, 0.34f, 0.45f, pitch: 12, yaw: 20) } },
                {
                    0.32f,
                    balance with
                    {
                        Pelvis = new(-10, 8, 12),
                        RightFoot = Foot.At(0.44f, 0.68f, 0.44f, yaw: 25).KneeTowards(0.4f, 1, 0.5f),
                    }
                },
                {
                    0.45f,
                    balance.Raised(0.03f) with
                    {
                        Pelvis = new(-20, -8, 10),
                        RightFoot = Foot.At(0.12f, 0.9f, 0.56f, pitch: -5).KneeTowards(0.1f, 1, 0.3f),
                    }
                },
                {
                    0.58f,
                    balance with
                    {
                        Pelvis = new(-12, -24, 4),
                        RightFoot = Foot.At(-0.24f, 0.6f, 0.44f, pitch: 10, yaw: -15).KneeTowards(0, 1, 0.6f),
                    }
                },
                { 0.69f, balance with { RightFoot = Foot.At(-0.08f, 0.22f, 0.42f, pitch: 14, yaw: 0) } },
                { 0.8f, Instep },
                { SpecialEnd, InstepFlick },
            },
            BallPlay.Touch(SpecialTouch, BodySpot.Instep).Fly(0.8f, BodySpot.Instep, lift: 0.24f).Rise(SpecialEnd, 0.4f)
        );
    }

    /// <summary>A heel flicks the ball over the head, and the other foot meets it in front.</summary>
    private static TrickMove Rainbow()
    {
        // Only the right foot follows through, 16 cm up; the left rises on its toes as the hips
        // lift 5 cm.
        var flick = Heel.WithHands(Hands.Wide, Hands.Fore with { X = -0.05f }).Raised(0.05f) with
        {
            Pelvis = new(18, -8, 14),
            LeftFoot = Planted.OnToes(28),
            RightFoot = Heel.RightFoot.Raised(0.16f),
        };
        // The ball leaves the right heel and lands on the left instep, so from 0.68 the poses are
        // mirrored, and so is the landing spot at 0.86. The torso at 0.86 is set after mirroring,
        // so its yaw and roll are already those of the left-footed pose.
        return Special(
            "Rainbow",
            new()
            {
                { 0, WindUp },
                { SpecialTouch, Heel },
                { 0.27f, flick },
                { 0.52f, Header.WithHands(Hands.Wide).Raised(-0.06f) with { Mouth = 1 } },
                { 0.68f, WindUp.Mirrored },
                { 0.86f, Instep.Mirrored with { Torso = new(4, -12, 6) } },
                { SpecialEnd, InstepFlick.Mirrored },
            },
            BallPlay
                .Touch(SpecialTouch, BodySpot.Heel)
                .Fly(0.86f, BodySpot.Instep.Mirrored, lift: 1.65f)
                .Rise(SpecialEnd, 0.3f)
        );
    }

    /// <summary>The ball rolls from one shoulder round the back of the neck to the other.</summary>
    private static TrickMove ShoulderRoll()
    {
        // A stop between shoulder and nape, fixed to the chest so that it moves with the back. The
        // direction is normalized to unit length, and the mirrored spot serves the other side.
        var shoulderBlade = new BodySpot(
            Bone.Chest,
            new(0.12f, 0.21f, -0.06f),
            Vector3.Normalize(new(0.45f, 0.7f, -0.65f))
        );
        var tipped = Cradle.WithHands(Hands.Wide) with
        {
            Hips = new(0.04f, 0.86f, -0.11f),
            Pelvis = new(28, -8, 4),
            Torso = new(16, -12, 12),
            Head = new(4, 0, 8),
        };
        // The poses are symmetric about 0.5, when the ball is on the nape. Each Roll time matches
        // a key, so the body is already tipped to suit the spot the ball has reached. The last key
        // raises LeftShrug, not RightShrug, because it is set after mirroring and the ball is by
        // then on the left shoulder.
        return Special(
            "ShoulderRoll",
            new()
            {
                { 0, Ready },
                { SpecialTouch, Shoulder.WithHands(Hands.Out) },
                { 0.33f, tipped },
                { 0.5f, Cradle.WithHands(Hands.Wide) with { Head = new(-12, 0, 0) } },
                { 0.67f, tipped.Mirrored },
                { 0.85f, Shoulder.Mirrored.WithHands(Hands.Out) },
                { SpecialEnd, Shoulder.Mirrored with { LeftShrug = 24, Mouth = 0.6f } },
            },
            BallPlay
                .Touch(SpecialTouch, BodySpot.Shoulder)
                .Roll(0.33f, shoulderBlade)
                .Roll(0.5f, BodySpot.Nape)
                .Roll(0.67f, shoulderBlade.Mirrored)
                .Roll(0.85f, BodySpot.Shoulder.Mirrored)
                .Rise(SpecialEnd, 0.28f)
        );
    }

    /// <summary>A knee sends the ball up, and the star spins a full turn on tiptoe beneath it.</summary>
    private static TrickMove Pirouette()
    {
        // The hips shift left, over the foot that stays down, and the right knee points outward.
        var spinning = Standing.WithHands(Hands.Wide).WithGrip(-0.8f) with
        {
            Hips = new(-0.14f, 1, 0.06f),
            Head = new(-18, 0, 0),
            LeftFoot = Planted.OnToes(32),
            RightFoot = Foot.At(0, 0.5f, -0.06f, pitch: 70, yaw: 50).KneeTowards(1, 0, 0.6f),
            Mouth = 0.7f,
        };
        // Spin is blended as a plain number, so it has to go on to 360 and stay there; a final key
        // of 0 would unwind the whole turn. At 360 the body faces as it did at the touch, so the
        // same thigh is back in place for the ball at 0.86.
        return Special(
            "Pirouette",
            new()
            {
                { 0, WindUp },
                { SpecialTouch, Knee },
                { 0.27f, spinning.WithHands(Hands.Aft) with { Spin = 35 } },
                { 0.5f, spinning with { Spin = 180 } },
                { 0.73f, spinning.WithHands(Hands.Aft) with { Spin = 335 } },
                { 0.86f, Knee with { Spin = 360 } },
                { SpecialEnd, Knee with { Spin = 360, RightFoot = Knee.RightFoot.Raised(0.08f) } },
            },
            BallPlay.Touch(SpecialTouch, BodySpot.Thigh).Fly(0.86f, BodySpot.Thigh, lift: 1.25f).Rise(SpecialEnd, 0.3f)
        );
    }

    /// <summary>A header drops the ball behind; the star dives forward, side on, and stings it with the sole.</summary>
    private static TrickMove Scorpion()
    {
        // Planted holds the ankle SoleDepth above the ground, so the same distance below the ankle
        // is the underside of the boot. The direction is in the foot's own axes: at a pitch of 172
        // the boot is almost upside down and the sole faces up to the ball.
        var sole = new BodySpot(Bone.RightFoot, new(0, -BodySpot.SoleDepth, 0.03f), -Vector3.UnitY);
        // The pelvis lies almost level while torso and head bend back against it, and the foot
        // goes to 1.33 m, well above the hips. The foot is placed as if the star faced forward,
        // because Spin turns the finished body afterwards.
        var sting = Ready.WithHands(new(0.4f, 0.2f, 0.14f)).WithGrip(-1) with
        {
            Hips = new(-0.1f, 0.93f, -0.04f),
            Pelvis = new(80, 0, 0),
            Torso = new(-28, 0, 0),
            Head = new(-36, 0, 0),
            RightFoot = Foot.At(0.02f, 1.33f, -0.53f, pitch: 172, yaw: 0).KneeTowards(0, -0.6f, -1),
            Spin = -70,
            Mouth = 1,
        };
        // Derived from the sting so that hands, back, head and hips already match; from here to
        // the sting only the pelvis, right leg and spin change.
        var dive = sting with
        {
            Pelvis = new(48, 0, 0),
            RightFoot = Foot.At(0.05f, 0.6f, -0.6f, pitch: 95, yaw: 0).KneeTowards(0, -1, 0.4f),
            Spin = -50,
        };
        return Special(
            "Scorpion",
            new()
            {
                { 0, Ready },
                { SpecialTouch, Header },
                { 0.27f, WindUp with { Head = new(-25, 0, 0), Spin = -12 } },
                { 0.48f, dive },
                { 0.7f, sting },
                { 0.8f, sting with { RightFoot = sting.RightFoot.Raised(0.06f) } },
                { SpecialEnd, dive with { Pelvis = new(36, 0, 0), Spin = -35 } },
            },
            BallPlay.Touch(SpecialTouch, BodySpot.Forehead).Fly(0.7f, sole, lift: 0.6f).Rise(SpecialEnd, 0.6f)
        );
    }

    /// <summary>The star leaps, swings the left leg over the ball, and kicks it with the right before landing.</summary>
    private static TrickMove HopOver()
    {
        // Limbs are written as if on the right, so the left foot's negative x takes it across to
        // the star's right side.
        var flying = Instep.WithHands(Hands.High with { X = 0.4f, Y = 0.25f }) with
        {
            Hips = new(0, 1.24f, 0.03f),
            Pelvis = new(-16, 10, -6),
            Torso = new(22, -8, 6),
            LeftFoot = Foot.At(-0.1f, 0.98f, 0.62f, pitch: -5).KneeTowards(0.1f, 1, 0.3f),
            RightFoot = Foot.At(0.14f, 0.56f, -0.1f, pitch: 60),
            Mouth = 1,
        };
        // The hips sink into the crouch, peak at 1.24 m at 0.52 and come down again. Meanwhile the
        // left foot passes over at 0.98 m and swings out to x 0.36. At 0.78 the left toes are down
        // and the right instep, 8 cm higher than in Instep, meets the ball; moving that key means
        // moving the end of the flight too.
        return Special(
            "HopOver",
            new()
            {
                { 0, WindUp },
                { SpecialTouch, Instep },
                { 0.28f, Crouch.WithHands(Hands.Out) },
                {
                    0.4f,
                    flying with
                    {
                        Hips = new(0.03f, 1.07f, 0),
                        LeftFoot = Foot.At(-0.02f, 0.78f, 0.24f, pitch: 30),
                        RightFoot = Planted.OnToes(45).Raised(0.06f),
                    }
                },
                { 0.52f, flying },
                {
                    0.66f,
                    flying with
                    {
                        Hips = new(-0.04f, 1.14f, 0),
                        LeftFoot = Foot.At(0.36f, 0.62f, 0.3f, pitch: 20),
                        RightFoot = Foot.At(0.12f, 0.36f, 0.2f, pitch: 35),
                    }
                },
                {
                    0.78f,
                    Instep.WithHands(Hands.Wide) with
                    {
                        Hips = new(-0.08f, 0.98f, 0),
                        LeftFoot = Planted.OnToes(30),
                        RightFoot = Instep.RightFoot.Raised(0.08f),
                    }
                },
                { SpecialEnd, InstepFlick.Raised(-0.05f) },
            },
            BallPlay
                .Touch(SpecialTouch, BodySpot.Instep)
                .Fly(0.78f, BodySpot.Instep, lift: 0.22f)
                .Rise(SpecialEnd, 0.45f)
        );
    }

    /// <summary>Three quick bounces on the brow, swaying, with the arms held like flippers.</summary>
    private static TrickMove SealBounce()
    {
        var seal = Header.WithHands(new(0.2f, -0.44f, -0.14f)).WithGrip(-1) with
        {
            Torso = new(-14, 0, 0),
            Mouth = 0.8f,
        };
        // Sinks 17 cm below the brow touch, to be used between bounces.
        var low = seal.WithHands(new(0.42f, -0.24f, -0.1f)).Raised(-0.17f);
        var swayed = seal with { Hips = new(0.1f, 0.88f, 0.05f), Torso = new(-14, 0, -6) };
        // The ball meets the brow at 0.39, 0.63 and 0.87, and the low pose falls between touches,
        // at 0.51 and 0.75 exactly halfway. The star therefore dips while the ball is in the air
        // and rises to meet it, swaying right for the first bounce, left for the second and
        // upright for the third.
        return Special(
            "SealBounce",
            new()
            {
                { 0, Ready },
                { SpecialTouch, Header },
                { 0.27f, low },
                { 0.39f, swayed },
                { 0.51f, low },
                { 0.63f, swayed.Mirrored },
                { 0.75f, low },
                { 0.87f, seal },
                { SpecialEnd, seal.WithFeet(Planted.OnToes(30)).Raised(0.08f) },
            },
            BallPlay
                .Touch(SpecialTouch, BodySpot.Forehead)
                .Fly(0.39f, BodySpot.Forehead, lift: 0.16f)
                .Fly(0.63f, BodySpot.Forehead, lift: 0.16f)
                .Fly(0.87f, BodySpot.Forehead, lift: 0.16f)
                .Rise(SpecialEnd, 0.25f)
        );
    }
}
