/*
 * Wraps a number or an array of numbers as an asset, and loads an asset by name from the
 * GameDesign resource folder.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>A single design value, kept as a resource.</summary>
public class BaseVariable : Asset
{
    public static T? GetGameDesignStruct<T>(string name)
        where T : Asset => Resources.Load<T>($"GameDesign/{name}");
}

public sealed class Int : BaseVariable
{
    public int Value;
}

public sealed class IntArray : BaseVariable
{
    public int[] Value = [];
}

public sealed class Float : BaseVariable
{
    public float Value;
}
