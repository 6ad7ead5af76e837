/*
 * The order of component notifications, and the effect of loading, copying, destroying and moving
 * nodes, are checked against a running stage. Probes write into the shared _notes list, and the
 * Notes property returns and empties it, so each comparison covers only what happened since the
 * last one. Scene loads and destruction take effect in a frame, so tests look once before
 * rig.Frames and again after it.
 */
namespace Corvale.Tests;

public class LifecycleTests
{
    private readonly List<string> _notes = [];

    /// <summary>
    /// Reading this clears the list, so a second read straight after gives an empty string.
    /// </summary>
    private string Notes => Probe.Take(_notes);

    [Fact]
    public void A_scene_wakes_in_authored_order_once_all_of_it_exists() =>
        Rig.Run(rig =>
        {
            Stage.Register("Pitch", scene =>
            {
                var first = scene.Add("First");
                // "Last" is added further down, so this holds only if notifications wait until the
                // whole scene is built.
                first.Add(new Probe("a", _notes) { WhenCreated = () => Assert.NotNull(Stage.Find("Last/Leaf")) });
                // A disabled component is still created but gets no frames, while one on a hidden
                // node is not even created until the node is shown.
                first.Add(new Probe("off", _notes) { Enabled = false });
                scene.Add("Hidden").Hide().Add(new Probe("hidden", _notes));
                scene.Add("Last").Add("Leaf").Add(new Probe("b", _notes));
            });
            Stage.LoadAlone("Pitch").Then(() => _notes.Add("loaded"));
            Assert.Equal("", Notes);

            // A frame of 0.021 seconds is long enough for one fixed step, so "fixed" appears once
            // for each probe.
            rig.Frames(1, 0.021f);
            Assert.Equal(
                "a.created a.enabled off.created b.created b.enabled loaded "
                    + "a.first b.first a.fixed b.fixed a.frame b.frame a.late b.late",
                Notes
            );
            Assert.Null(Stage.Find("Hidden"));

            // Find passes over hidden nodes, so the second root is reached by its index.
            Stage.Active.Roots[1].Show();
            Assert.Equal("hidden.created hidden.enabled", Notes);
        });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_disables_first() =>
        Rig.Run(rig =>
        {
            // Outside a scene load there is no waiting: the copy's component is created and
            // enabled at once, as is the one added to the child.
            var node = new Template("Ball", () => new Node("").With(new Probe("a", _notes))).Copy();
            var child = node.Add("Child").Add(new Probe("b", _notes));
            Assert.Equal("Ball(Clone)", node.Name);
            Assert.Equal("a.created a.enabled b.created b.enabled", Notes);

            node.Destroy();
            Assert.True(child.Exists());
            rig.Frames();
            // The doomed nodes still get their last frame, hence EndsWith. The whole tree is
            // disabled before any of it is destroyed.
            Assert.EndsWith("b.late a.disabled b.disabled a.destroyed b.destroyed", Notes);
            Assert.False(child.Exists() || node.Exists());
        });

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on() =>
        Rig.Run(rig =>
        {
            Stage
                .Add("Node")
                .With(new Probe("a", _notes) { EachFrame = () => throw new("Own goal") }, new Probe("b", _notes));

            // The rig turns the logged error into an exception once the frame is over, so the
            // notes below show that both probes went on to their late step.
            Assert.Contains("Own goal", Assert.Throws<PlaytestException>(() => rig.Frames()).Message);
            Assert.EndsWith("a.frame b.frame a.late b.late", Notes);
        });

    [Fact]
    public void The_game_is_told_of_a_lost_focus_and_then_frozen() =>
        Rig.Run(rig =>
        {
            Stage.Add("Node").Add(new Probe("a", _notes));
            // Drops the notes of creation, so that any frame run while the focus is away would
            // show up in the comparison.
            _notes.Clear();

            Engine.SetFocus(false);
            rig.Wait(5);
            Engine.SetFocus(true);

            Assert.Equal("a.unfocused a.focused", Notes);
            // Five seconds pass for Uptime but none for RealTime, which stands still with the
            // game.
            Assert.Equal(0, Clock.RealTime);
            Assert.Equal(5, Clock.Uptime, 0.01);
        });

    [Fact]
    public void Scene_operations_complete_in_order_even_when_time_stands_still() =>
        Rig.Run(rig =>
        {
            Stage.Register("Menu", scene => scene.Add("Keeper").Add("Glove"));
            Stage.Register("Match", _ => { });
            Clock.TimeScale = 0;
            var first = Stage.LoadBeside("Menu");
            rig.Frames();

            // "Match" is not loaded, and unloading it must not hold up the operations queued
            // behind it.
            Stage.Unload("Match");
            Stage.Unload("Menu");
            var second = Stage.LoadBeside("Menu");
            Assert.False(second.IsDone);
            rig.Frames();
            // The unload runs before the second load, so the new "Menu" is the only scene left and
            // the first one is gone.
            Assert.Same(second.Scene, Assert.Single(Stage.Loaded));
            Assert.False(first.Scene?.IsLoaded);

            Stage.Find("Keeper")?.KeepAcrossScenes();
            Stage.LoadAlone("Match");
            rig.Frames();
            // The kept node outlives its scene together with its child, while new nodes go to the
            // scene loaded last.
            Assert.NotNull(Stage.Find("Keeper/Glove"));
            Assert.Equal("Match", Stage.Add("New").Scene?.Name);
        });

    [Fact]
    public void A_copy_of_a_live_tree_refers_to_its_own_parts() =>
        Rig.Run(_ =>
        {
            var outside = Stage.Add("Outside");
            var original = Stage.Add("Button");
            // One reference points inside the tree and one outside. The copy must swap the first
            // for its own "Face" and leave the second as it is.
            original.With(
                new Probe("a", []) { Reference = original.Add("Face") },
                new Probe("b", []) { Reference = outside }
            );

            var copy = original.Copy();

            Assert.Equal([copy.GetChild("Face"), outside], copy.FindAllBelow<Probe>().Select(probe => probe.Reference));
            Assert.True(copy.Get<Probe>().IsRunning);
        });

    [Fact]
    public void A_node_keeps_its_place_in_the_world_when_asked_to()
    {
        var parent = new Node("Parent").Placed(new(1, 0, 0), yaw: 90);
        var child = parent.Add("Child").Placed(new(0, 0, 2));
        // A yaw of 90 turns the child's local z into world x, so it stands at 1 + 2 = 3.
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), child.Position), 1e-4);

        parent.LocalPosition = Vector3.Zero;
        // With the parent at the origin the child is at (2, 0, 0) in the world, and detaching must
        // write that place and the yaw of 90 into its local values.
        child.SetParent(null, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), child.LocalPosition), 1e-4);
        Assert.Equal(90, child.LocalRotation.ToEuler().Y, 1e-2);
    }
}
