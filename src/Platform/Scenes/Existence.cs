using System.Diagnostics.CodeAnalysis;

namespace Corvale.Platform.Scenes;

/// <summary>Tells a reference to something living from an empty one or one that has outlived its object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
