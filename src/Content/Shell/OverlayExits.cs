using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The ways out of an overlay.</summary>
public static class OverlayExits
{
    /// <summary>A handler whose back key closes the overlay.</summary>
    public static OverlayUIHandler Handler(string sceneName)
    {
        var handler = new OverlayUIHandler { _overlayScene = sceneName };
        handler._onBackButtonCustomAction.Add(handler.BackView);
        return handler;
    }

    /// <summary>Home, back and the back key for a page, in the corner that the header leaves free.</summary>
    public static Node Corner(string sceneName)
    {
        var handler = Handler(sceneName);
        var back = Ui.IconButton("BTN_Back", Icons.Back, handler.BackView).At(Anchor.TopRight, -168, -30);
        var home = Ui.IconButton("BTN_Home", Icons.Home, handler.HomeButton).At(Anchor.TopRight, -24, -30);
        handler._backButton = back.Get<Button>();

        // Lifted over the header, whose shade would make them look switched off.
        return Ui.Group("Exits", back, home)
            .With(handler, new Canvas { SortingOrder = Layers.Header + 1 }, new CanvasInput());
    }
}
