/*
 * Cancels all tweens, then publishes a scene request if both newScene and useLoadingScreen are
 * set; the instance call does neither while its scene name is empty.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Lets a button ask for a full scene change through the loading screen.</summary>
public sealed class SceneCallBTN : Component
{
    public string scene = "";
    public bool newScene;
    public bool useLoadingScreen;
    public bool preventDuplicateScene;

    public static void CallScene(string scene, bool newScene, bool useLoadingScreen, bool preventDuplicateScene)
    {
        Tween.CancelAll();
        if (newScene && useLoadingScreen)
            Bus.Publish(new SceneEvents.SingleSceneLoadEndEvent(scene));
    }

    public void CallScene()
    {
        if (scene.Length > 0)
            CallScene(scene, newScene, useLoadingScreen, preventDuplicateScene);
    }
}
