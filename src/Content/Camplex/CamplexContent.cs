/*
 * Registers the hub's data, machine cards, story and scenes under the names by which they are
 * later requested. Pages pass their own Name constant, which CamplexMenu also uses to open the
 * shop, training and team overlays, so those names stay in step.
 */
namespace Corvale.Content.Camplex;

/// <summary>The scenes and resources of the Camplex.</summary>
public static class CamplexContent
{
    public static void Register()
    {
        Resources.Register("TrainingTimes", () => DataFile.Read<TrainingTimesInfo>("Camplex/training-times.json"));
        Resources.RegisterFolder("Equipments", Machines.Cards);
        StoryBook.Register();

        Stage.Register("CamplexInstances", CamplexInstances.Build);
        Stage.Register("CamplexMenu", CamplexMenu.Build);
        Stage.Register(ShopPage.Name, ShopPage.Build);
        Stage.Register(TrainingPage.Name, TrainingPage.Build);
        Stage.Register(TeamPage.Name, TeamPage.Build);
        Stage.Register(StarPage.Name, StarPage.Build);
        Stage.Register("Tunnel", TunnelScene.Build);
        Stage.Register("StarReward_InstantTrain", InstantTrainingOffer.Build);
        // The current star is read inside the delegate, so the model follows the save at the time
        // the scene is built.
        Stage.Register("ActorShow", scene =>
            scene
                .Add(Stars.StarModels.Dressed(CamplexSaveManager.GetCurrentStar().starKey))
                .Add(new Animator(Motion.StarClips.Idle))
        );
    }
}
