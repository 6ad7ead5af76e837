namespace Kickform.NetworkSystem.Ads;

/// <summary>One advertisement in stock, with what to do when it shows, completes or fails.</summary>
public class Advertisement(string eventName, Action? onShow = null, Action? onError = null)
{
    public string EventName = eventName;
    public bool isLoaded;
    public Action? OnShow = onShow;
    public Action? OnError = onError;
    public Action<string, string, string>? OnComplete;
}
