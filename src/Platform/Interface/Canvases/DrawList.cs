using System.Runtime.InteropServices;

namespace Corvale.Platform.Interface;

/// <summary>A visual or a particle emitter as it stands on the screen. <paramref name="Rect"/> is in its own space, the clip in the screen's.</summary>
public readonly record struct PlacedVisual(
    Component Visual,
    Rect Rect,
    Matrix3x2 ToScreen,
    float Alpha,
    Rect Clip,
    bool TakesInput
)
{
    /// <summary>Whether nothing beneath it can be seen anywhere on the screen.</summary>
    public bool HidesScreen =>
        Visual is Image { Sprite: null or { IsOpaque: true }, Color.A: >= 1, Fill: >= 1, Arc: (0, 360) }
        && Alpha >= 1
        && ToScreen is { M12: 0, M21: 0 }
        && Rect.Transformed(ToScreen).Overlap(Clip) == Screen.Bounds;
}

/// <summary>The whole interface, back to front. Painting and hit testing read the same list, so they always agree.</summary>
public sealed class DrawList
{
    private readonly List<PlacedVisual> _visuals = [];
    private readonly List<Canvas> _canvases = [];

    /// <summary>The visuals as they are now; valid until the next call.</summary>
    public ReadOnlySpan<PlacedVisual> Collect()
    {
        _canvases.Clear();
        foreach (var canvas in Canvas.All)
        {
            var place = _canvases.Count;
            while (place > 0 && _canvases[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            _canvases.Insert(place, canvas);
        }

        _visuals.Clear();
        foreach (var canvas in _canvases)
        {
            var node = canvas.Node;
            var inherited = new Inherited(
                node.Parent?.FindAbove<Box>()?.Rect ?? Screen.Bounds,
                Alpha: 1,
                Screen.Bounds,
                node.Find<CanvasInput>() is { IsRunning: true }
            );
            for (var above = node.Parent; above is not null; above = above.Parent)
                if (above.Find<FadeGroup>() is { Enabled: true } group)
                    inherited = inherited.Within(group);
            Collect(node, Canvas.ToScreen(node), inherited);
        }
        return CollectionsMarshal.AsSpan(_visuals);
    }

    private void Collect(Node node, Matrix3x2 toScreen, Inherited state)
    {
        if (node.Find<Box>() is { } box)
            state = state with { Rect = box.Settle(state.Rect) };
        if (node.Find<FadeGroup>() is { Enabled: true } group)
            state = state.Within(group);
        if (node.Find<Clip>() is { Enabled: true })
            state = state with { Clip = state.Clip.Overlap(state.Rect.Transformed(toScreen)) };

        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is (Visual or ParticleEmitter) and { IsRunning: true } visual)
                _visuals.Add(new(visual, state.Rect, toScreen, state.Alpha, state.Clip, state.TakesInput));

        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsActive: true } child && child.Find<Canvas>() is not { IsRunning: true })
                Collect(child, Canvas.Flatten(child) * toScreen, state);
    }

    private readonly record struct Inherited(Rect Rect, float Alpha, Rect Clip, bool TakesInput)
    {
        public Inherited Within(FadeGroup group) =>
            this with
            {
                Alpha = Alpha * Maths.Clamp01(group.Alpha),
                TakesInput = TakesInput && group.TakesInput,
            };
    }
}
