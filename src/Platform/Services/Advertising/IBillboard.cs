namespace Corvale.Platform.Services;

/// <summary>An advertisement on its way to the screen. <paramref name="Finish"/> is told whether it was watched out.</summary>
public sealed record AdShowing(float Seconds, bool IsRewarded, Action<bool> Finish);

/// <summary>The screen on which the house advertisements appear.</summary>
public interface IBillboard
{
    /// <summary>Whether it has an advertisement for such a request.</summary>
    bool CanServe(AdRequest request);

    bool TryShow(AdShowing showing);
}
