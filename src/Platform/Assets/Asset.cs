namespace Corvale.Platform.Assets;

/// <summary>A named piece of authored data.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
