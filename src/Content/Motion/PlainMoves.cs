/*
 * Builds the ordinary ball touches as TrickMoves, each from four poses handed to TrickMove.Plain
 * in the order they are played. Most poses are small edits of shared stances, so a change to a
 * stance reaches the moves built on it. Kick covers the touches that differ only in strike, spot
 * and follow-through; the others shape their own poses. NeckStall also carries a looping clip for
 * holding the ball.
 */
using Corvale.Content.Stars;
using static Corvale.Content.Motion.Stances;

namespace Corvale.Content.Motion;

/// <summary>The everyday touches: each a wind-up, the strike, a follow-through and a recovery.</summary>
internal static class PlainMoves
{
    public static TrickMove[] All() =>
        [
            .. Kick("Instep", BodySpot.Instep, Instep, Foot.At(0.11f, 0.45f, 0.56f, pitch: -10)).OnBothSides(),
            .. InsideKick().OnBothSides(),
            .. Kick("Heel", BodySpot.Heel, Heel, Heel.RightFoot.Raised(0.13f)).OnBothSides(),
            .. Kick("Knee", BodySpot.Thigh, Knee, Knee.RightFoot.Raised(0.11f)).OnBothSides(),
            .. ShoulderPop().OnBothSides(),
            ChestPop(),
            TrickMove.Plain(
                "Head",
                BodySpot.Forehead,
                Header.Raised(-0.12f),
                Header,
                Header.WithFeet(Planted.OnToes(30)).Raised(0.08f),
                Ready.Raised(-0.03f)
            ),
            Crossover(),
            SideVolley(),
            NeckStall(),
        ];

    /// <summary>
    /// The hips rise 1.2 cm after the strike and only the right foot is replaced, so the standing
    /// foot stays exactly where the strike had it.
    /// </summary>
    private static TrickMove Kick(string name, BodySpot spot, Pose strike, Foot followThrough) =>
        TrickMove.Plain(name, spot, WindUp, strike, strike.Raised(0.012f) with { RightFoot = followThrough }, Recovery);

    private static TrickMove InsideKick()
    {
        var strike = Instep.WithHands(Hands.Out) with
        {
            Pelvis = new(-4, 10, 8),
            Torso = new(12, -8, -10),
            RightFoot = Foot.At(0, 0.49f, 0.35f, pitch: 0, yaw: 28, roll: -74).KneeTowards(1, 0.2f, 0.5f),
        };
        // Raised moves the ankle alone, from 0.49 to 0.61 m, so the boot keeps its roll and the
        // knee its outward direction while the foot lifts.
        return Kick("Inside", BodySpot.BootInside, strike, strike.RightFoot.Raised(0.12f));
    }

    private static TrickMove ShoulderPop()
    {
        var dip = Ready with
        {
            Hips = new(0.03f, 0.85f, 0),
            Torso = new(4, -6, -10),
            Head = new(-10, 20, 10),
            RightShrug = -6,
        };
        // The shrug goes from -6 in the dip to 24 here, which drives the shoulder up; OnToes lifts
        // the left heel without sliding its toes.
        var pop = Shoulder.Raised(0.025f) with { RightShrug = 24, LeftFoot = Planted.OnToes(16) };
        return TrickMove.Plain("Shoulder", BodySpot.Shoulder, dip, Shoulder, pop, Ready.Raised(-0.02f));
    }

    private static TrickMove ChestPop()
    {
        var arched = Ready.WithHands(new(0.38f, -0.22f, -0.04f)).WithGrip(0.9f) with
        {
            Hips = new(0, 0.875f, 0.12f),
            Pelvis = new(-16, 0, 0),
            Torso = new(-24, 0, 0),
            Head = new(4, 0, 0),
        };
        var pop = arched.WithFeet(Planted.OnToes(26)).WithHands(Hands.Aft).Raised(0.09f) with
        {
            Torso = new(-18, 0, 0),
        };
        // Built last but played first. Deriving it from the arched pose keeps the pelvis, hip
        // offset and grip the same, so the chest comes up to the ball as the back goes from -8 to
        // -24 and the hips rise 5 cm.
        var gather = arched.WithHands(Hands.Guard).Raised(-0.05f) with { Torso = new(-8, 0, 0), Head = new(-10, 0, 0) };
        return TrickMove.Plain("Chest", BodySpot.Chest, gather, arched, pop, Ready);
    }

    /// <summary>The right leg reaches across the standing one, and the shoulders wind the other way.</summary>
    private static TrickMove Crossover()
    {
        // A negative x carries the right foot over the middle line to the left. The torso's yaw is
        // added on top of the pelvis, so 24 against -30 leaves the chest facing nearly forward.
        var strike = Instep.WithHands(Hands.Wide with { Z = -0.12f }, Hands.Out) with
        {
            Hips = new(-0.08f, 0.87f, -0.01f),
            Pelvis = new(-2, -30, -4),
            Torso = new(8, 24, -12),
            Head = new(8, -20, 6),
            RightFoot = Foot.At(-0.36f, 0.33f, 0.4f, pitch: 8, yaw: -48).KneeTowards(-0.3f, 0.7f, 0.8f),
        };
        // Swing and recovery both keep the foot about 0.3 m in front, so it crosses ahead of the
        // body on the way out and back.
        var swing = WindUp with { RightFoot = Foot.At(0.08f, 0.27f, 0.3f, pitch: 25) };
        var recovery = Recovery with { RightFoot = Foot.At(0.08f, 0.24f, 0.26f, pitch: 20) };
        return TrickMove.Plain(
            "Crossover",
            BodySpot.Instep,
            swing,
            strike,
            strike with
            {
                RightFoot = strike.RightFoot.Raised(0.18f),
            },
            recovery
        );
    }

    /// <summary>The body tips over to the left so that the right leg can reach out at hip height.</summary>
    private static TrickMove SideVolley()
    {
        var strike = Instep.WithHands(Hands.Wide, Hands.Fore with { X = 0.05f, Y = -0.05f }) with
        {
            Hips = new(-0.17f, 0.93f, 0),
            Pelvis = new(-4, 22, 26),
            Torso = new(6, -6, 6),
            Head = new(6, 30, -14),
            RightFoot = Foot.At(0.48f, 0.74f, 0.38f, pitch: 8, yaw: 52).KneeTowards(0.3f, 1, 0.3f),
        };
        // The pelvis already has 12 of the strike's 26 degrees of roll, and the foot is tucked in
        // at 0.42 m, so the leg unfolds outward and up to 0.74 m.
        var chamber = WindUp with
        {
            Pelvis = new(4, 14, 12),
            RightFoot = Foot.At(0.3f, 0.42f, 0.06f, pitch: 42, yaw: 40).KneeTowards(0.7f, 0.5f, 0.8f),
        };
        return TrickMove.Plain(
            "SideVolley",
            BodySpot.Instep,
            chamber,
            strike,
            strike with
            {
                RightFoot = strike.RightFoot.Raised(0.17f),
            },
            Recovery
        );
    }

    private static TrickMove NeckStall()
    {
        // Bent a little to one side, or the head would hide the ball.
        var cradle = Cradle with
        {
            Hips = new(-0.12f, 0.82f, -0.13f),
            Pelvis = new(54, 44, 0),
            Head = new(-22, -15, 0),
        };
        var toss = Crouch.WithHands(Hands.Out).Raised(0.1f) with { Head = new(10, 0, 0) };

        // Only the arms work, so that the ball's seat stays still.
        var (high, low) = (cradle.LeftHand with { Z = -0.2f }, cradle.LeftHand with { Z = 0.02f });
        // The wrist is measured in the chest's axes, and the bent chest faces the ground, so a
        // smaller z is higher in the world. Numbers that are equal in neighbouring keys stay
        // constant between them, which holds the body still. The arms take 0.6 s from one extreme
        // to the other, half of it on either side of the cradle where the loop closes.
        var balance = new Movement
        {
            { 0, cradle },
            { 0.3f, cradle.WithHands(high, low) },
            { 0.9f, cradle.WithHands(low, high) },
        }.Cycle(1.2f);
        // The loop begins and ends on the cradle, which is also the strike pose, so it joins the
        // touch without a jump.
        return TrickMove.Plain("NeckStall", BodySpot.Nape, Crouch, cradle, toss, Header) with
        {
            Loop = balance.Clip("NeckStall Loop"),
        };
    }
}
