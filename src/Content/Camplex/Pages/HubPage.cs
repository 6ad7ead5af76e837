using Corvale.Content.Shell;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The frame that the Camplex's overlays share: a titled page with its ways out.</summary>
public static class HubPage
{
    /// <summary>The room between the page's margins.</summary>
    public const float Width = 1008;

    /// <summary>Adds the frame to an overlay's scene, and returns the room under its title.</summary>
    public static Node AddTo(Scene scene, string titleKey)
    {
        scene
            .Add(Ui.Canvas(scene.Name, Layers.Page))
            .With(Ui.Page("Page", titleKey, out var body), OverlayExits.Corner(scene.Name));
        return body;
    }
}
