/*
 * Covers two singleton bases, SingletonBehaviour through Groundsman and SingletonEventListener
 * through Referee. One test loads the same scene twice, so that each service meets a later copy of
 * itself, and checks which one survived and how often it was set up. The other asks for services
 * that no scene supplies.
 */
namespace Corvale.Tests;

public class SingletonTests
{
    [Fact]
    public void The_first_service_survives_a_reload_and_its_later_copy_does_not() =>
        Rig.Run(rig =>
        {
            Referee? early = null;
            Stage.Register("Loading", scene =>
            {
                // The probe asks for the Referee before the scene has added it, and ??= keeps the
                // instance from the first load for the comparison at the end.
                scene.Add("Early").Add(new Probe("early", []) { WhenCreated = () => early ??= Referee.instance });
                scene.Add("Services").Add("Referee").Add(new Referee());
                scene.Add("Groundsman").Add(new Groundsman());
            });
            Stage.LoadAlone("Loading");
            rig.Frames();
            var groundsman = Groundsman.Instance;
            // Groundsman is kept by hand here, so that it is still there when the scene is loaded
            // alone again; the Referee gets no such help.
            groundsman.Node.KeepAcrossScenes();

            Stage.LoadAlone("Loading");
            rig.Frames();

            Assert.Same(early, Assert.Single(Stage.FindAll<Referee>()));
            Assert.Equal((1, 1), (Referee.instance.Initializations, Referee.Subscriptions));
            Assert.Same(groundsman, Assert.Single(Stage.FindAll<Groundsman>()));
            Assert.Same(groundsman, Groundsman.Instance);
        });

    [Fact]
    public void A_service_that_no_scene_holds_is_made_and_kept() =>
        Rig.Run(_ =>
        {
            Assert.Equal(("Referee", Stage.Kept), (Referee.instance.Node.Name, Referee.instance.Node.Scene));
            Assert.Equal(
                ("__" + typeof(Groundsman).FullName, Stage.Kept),
                (Groundsman.Instance.Node.Name, Groundsman.Instance.Node.Scene)
            );
        });

    private sealed class Groundsman : SingletonBehaviour<Groundsman>;

    private sealed class Referee : SingletonEventListener<Referee>
    {
        /// <summary>
        /// Being static, this would also count a subscription made by a discarded copy, which the
        /// count on the instance cannot show.
        /// </summary>
        public static int Subscriptions { get; private set; }

        public int Initializations { get; private set; }

        protected override void Initialize() => Initializations++;

        protected override void AddListeners() => Subscriptions++;

        protected override void RemoveListeners() { }
    }
}
