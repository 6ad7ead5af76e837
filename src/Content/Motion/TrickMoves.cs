namespace Corvale.Content.Motion;

/// <summary>Every trick that a star can play.</summary>
public static class TrickMoves
{
    public static IReadOnlyList<TrickMove> All { get; } =
    [
        .. Pair("Instep", new(0.12f, 0.45f, 0.5f)),
        .. Pair("Inside", new(0.02f, 0.5f, 0.35f)),
        .. Pair("Heel", new(0.4f, 0.6f, -0.2f)),
        .. Pair("Knee", new(0.1f, 1.1f, 0.33f)),
        .. Pair("Shoulder", new(0.25f, 1.58f, 0)),
        Move("Chest", new(0, 1.45f, 0.15f)),
        Move("Head", new(0, 1.87f, 0.08f)),
        Move("Crossover", new(0.12f, 0.4f, 0.5f)),
        Move("SideVolley", new(-0.1f, 1.1f, 0.33f)),
        Move("NeckStall", new(0, 1.87f, 0.05f)) with
        {
            Loop = new("NeckStall Loop", 1) { Loops = true },
        },
        .. "OrbitLeft OrbitRight Rainbow ShoulderRoll Pirouette Scorpion HopOver SealBounce".Split(' ').Select(Special),
    ];

    public static TrickMove Get(string name) => All.First(move => move.Name == name);

    private static TrickMove[] Pair(string name, Vector3 right) =>
        [Move(name + "Right", right), Move(name + "Left", right with { X = -right.X })];

    private static TrickMove Move(string name, Vector3 contact) =>
        new(name, new($"{name} Initial", 0.4f), new($"{name} Final", 0.45f), contact);

    private static TrickMove Special(string name)
    {
        var contact = new Vector3(0.1f, 0.8f, 0.45f);
        Track[] ball = [Track.Position("BallRig/AnimatedBall", _ => contact)];
        return new(name, new($"{name} Initial", 0.4f, () => ball), new($"{name} Final", 0.55f, () => ball), contact)
        {
            CarriesBall = true,
        };
    }
}
