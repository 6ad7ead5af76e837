namespace Corvale.Desktop.Rendering;

/// <summary>Matches nodes against a camera's layer mask.</summary>
internal static class Layers
{
    public static bool IsIn(this Node node, int layerMask) => (layerMask >> node.Layer & 1) != 0;
}
