/*
 * Assembles the hub scene in one pass: save and game managers, camera, stars, rooms, the manager
 * over them, and tutorial steps. The order matters, since the manager is given the finished rooms
 * and has to start after the star loader.
 */
using Corvale.Content.Animators;
using Corvale.Content.Cameras;
using Corvale.Content.Places;
using Corvale.Content.Sound;
using Corvale.Content.Stars;
using Corvale.Content.Tutorial;

namespace Corvale.Content.Camplex;

/// <summary>Everything that lives in the hub: the camera, the stars, the rooms and the story.</summary>
public static class CamplexInstances
{
    public static void Build(Scene scene)
    {
        scene
            .Add("Bootstrap")
            .With(
                new CamplexSceneManager { debugSave = Resources.Require<CamplexSave>("StartSave") },
                new GameManager()
            );
        HubCamera.Build(scene.Add("Camera"), HubLayout.Centre);

        // The loader must start before the manager, which sends the stars that it finds to their machines.
        var stars = scene.Add("Stars");
        // Shares StarAnimators.Info with the graphs, so the controller knows the same placeholder
        // clips that the slots were built with.
        stars.Add(new CamplexAnimationController { _animationInfo = StarAnimators.Info });
        stars.Add(StarModels.Builder(stars, HubStars.Equip));
        stars
            .Add("Arrivals")
            .Placed(Vector3.Zero, HubLayout.SlotYaw)
            .Add(new CamplexArrivals { _spots = HubLayout.Arrivals });
        stars.Add(new CorvaleCamplexActorLoader());

        // Kept in a local because the manager below takes these very rooms as its list.
        var rooms = HubRooms.AddTo(scene.Add("Rooms"));
        scene
            .Add("CamplexManager")
            .Add(
                new CamplexManager
                {
                    _rooms = rooms,
                    _timeForEquipment = 0.7f,
                    _timeForRooms = 0.5f,
                    _equipmentSpawnSoundID = SoundIds.Spawn,
                    _equipmentOpenSoundID = SoundIds.Select,
                    _roomUnlockSoundID = SoundIds.Unlock,
                    _roomDelayUnlockSoundID = SoundIds.Confirm,
                }
            );

        scene.Add(TutorialContent.HubSteps());
        // Checked once, while the scene is built: the story bubble is left out as long as the
        // tutorial is unfinished, and completing it later adds nothing until the hub is built
        // again.
        if (TutorialController.CurrentID == TutorialController.Finished)
            scene.Add(StoryBubble.Build()).Add(new CamplexNarrativeController());
    }
}
