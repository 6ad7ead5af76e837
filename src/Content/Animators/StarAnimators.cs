/*
 * Holds the two graphs that animate a star, one for matches and one for the hub, along with the
 * placeholder clips that their slots start from. Info gives each slot the idle clip under the
 * slot's own key, and Slot looks it up there while a graph is being built. Each graph is built on
 * first use, gets a face layer from WithFace, and is then kept for later callers.
 */
using Corvale.Content.Motion;
using Driver = Corvale.Game.Characters.ExhibitionAnimationController;

namespace Corvale.Content.Animators;

/// <summary>The graphs that animate a star, and the slots in them that the game fills.</summary>
public static class StarAnimators
{
    private const string Equipment = "Equipment";

    /// <summary>
    /// Must stay above Info: static initialisers run in textual order, and Info would otherwise
    /// select from a null array. A new body slot needs its key here, or Slot throws.
    /// </summary>
    private static readonly string[] BodySlots =
    [
        Driver.Kickoff,
        Driver.InitialTrick_1,
        Driver.InitialTrick_2,
        Driver.LoopTrick_1,
        Driver.LoopTrick_2,
        Driver.FinalTrick_1,
        Driver.FinalTrick_2,
        Driver.Celebrate,
        Equipment,
    ];

    public static AnimatorInfo Info { get; } =
        new()
        {
            Name = "Stars",
            _emptyClips =
            [
                .. BodySlots.Select(key => new EmptyAnimationData(key, StarClips.Idle.Renamed(key))),
                new(Driver.Facial, StarClips.Facial.Renamed(Driver.Facial)),
            ],
            _kickoffs = [.. StarClips.Kickoffs],
            _celebrations = [.. StarClips.Celebrations],
        };

    /// <summary>
    /// Must keep returning one instance, because StarMotion compares a graph with this one to
    /// decide whether to add the foot and gaze parts.
    /// </summary>
    public static AnimatorGraph Match => field ??= WithFace(MatchGraph.Build());

    public static AnimatorGraph Hub => field ??= WithFace(HubGraph());

    /// <summary>The placeholder of a slot.</summary>
    public static AnimationClip Slot(string key) =>
        Info.GetEmptyClip(key) ?? throw new ArgumentException($"A star has no slot '{key}'.", nameof(key));

    /// <summary>Adds the layer that blinks, whatever the body does.</summary>
    public static AnimatorGraph WithFace(AnimatorGraph graph)
    {
        // Changes the graph it is given and returns that same graph, so call it once per graph.
        graph.AddLayer().State(Driver.Facial, Slot(Driver.Facial));
        return graph;
    }

    private static AnimatorGraph HubGraph()
    {
        const float fade = 0.2f;
        const string isMoving = "Is Moving";

        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", StarClips.Idle);
        var walk = graph.State("Walk", StarClips.Walk);
        var exercise = graph.State(Equipment, Slot(Equipment));

        // When both are pending, the star ends up on the machine.
        graph.FromAny(idle, fade).On("Return Wander");
        graph.FromAny(exercise, fade).On("Use Equipment");
        idle.To(walk, fade).When(isMoving);
        walk.To(idle, fade).Unless(isMoving);
        return graph;
    }
}
