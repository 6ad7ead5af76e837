namespace Corvale.Platform.Graphics;

/// <summary>Renderers that are shown while their group fills at least the given fraction of the screen's height.</summary>
public readonly record struct DetailLevel(float ScreenHeight, MeshRenderer[] Renderers, float FadeWidth = 0);

/// <summary>Shows a model in less detail as it gets smaller on the screen. The last level never goes out.</summary>
public sealed class DetailGroup : Component
{
    /// <summary>From the finest to the coarsest.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>The model's height in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Takes the size from the meshes of the finest level.</summary>
    public void RecomputeBounds()
    {
        var shapes = Levels
            .Take(1)
            .SelectMany(level => level.Renderers)
            .Select(renderer => renderer.Mesh?.Geometry)
            .OfType<Geometry>()
            .ToList();
        if (shapes.Count > 0)
            Size = shapes.Max(shape => shape.Max.Y) - shapes.Min(shape => shape.Min.Y);
    }

    protected override void OnLateFrame()
    {
        var height = Camera.Main is { } camera ? Size * Node.Scale.Y / camera.ViewHeightAt(Node.Position) : 1;
        var chosen = 0;
        while (chosen < Levels.Length - 1 && height < Levels[chosen].ScreenHeight)
            chosen++;
        for (var i = 0; i < Levels.Length; i++)
            foreach (var renderer in Levels[i].Renderers)
                renderer.IsOutOfDetail = i != chosen;
    }
}
