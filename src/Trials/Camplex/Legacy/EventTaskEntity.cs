namespace Corvale.Trials.Camplex.Legacy;

/// <summary>One timed occasion: how it is presented, how long its phases last and what it brings.</summary>
public sealed class EventTaskEntity : Asset
{
    public EventsName EventID;
    public string TitleKey = "";
    public string DescriptionKey = "";
    public Sprite? icon;
    public int SubscritionTime;
    public int WaitingTime;
    public int Duration;
    public EventTaskBonus? Bonus;

    public int GetTotalTime() => SubscritionTime + Duration;
}
