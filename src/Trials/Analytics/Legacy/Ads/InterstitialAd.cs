namespace Kickform.NetworkSystem.Ads;

/// <summary>An advertisement between two screens.</summary>
public sealed class InterstitialAd(string eventName, Action? onShow = null, Action? onError = null)
    : Advertisement(eventName, onShow, onError);
