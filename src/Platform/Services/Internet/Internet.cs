namespace Corvale.Platform.Services;

/// <summary>The device's connection, for everything that is not a backend request.</summary>
public static class Internet
{
    public static IInternetLink Link
    {
        get => field ?? throw new InvalidOperationException("No internet link is installed.");
        set;
    }
}
