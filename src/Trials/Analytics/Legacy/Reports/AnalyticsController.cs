/*
 * Turns the framework's events into named analytics events for the registered services.
 * AddListeners ties each event type to a handler, and the handlers that report something end in
 * the static CallEvent, which reads the form and offers its data to the services that match the
 * tag. QueueEvent only stores an event; a QueueSendStartEvent then starts SendQueue, which passes
 * the stored ones through the same CallEvent. The queue is static, but the services belong to the
 * instance, and Initialize empties them, so they must be added after it.
 */
using Corvale.Trials.Core.Legacy;

namespace Kickform.NetworkSystem.Analytics;

/// <summary>The framework's analytics listener: it forms named events and hands them to its services, if it has any.</summary>
public sealed class AnalyticsController : SingletonEventListener<AnalyticsController>
{
    private static readonly Queue<EventNode> eventQueue = new();

    public List<BaseAnalyticService> services = [];

    public static void CallEvent(string? name, string? tag = null) => CallEvent(name, new AnalyticBaseForm(), tag);

    /// <summary>A failure is logged, and goes no further.</summary>
    public static void CallEvent(string? name, AnalyticBaseForm form, string? tag = null)
    {
        try
        {
            // Inside the try, so a form that throws is logged like a failing service. It runs
            // before the check below, so the form is read even when analytics are disabled.
            var data = form.GetData();
            if (AppEventsController.Instance?.EventData.DisableAnalytics == true)
                return;

            // Without a tag every service is called; with the tag "shop", those whose analyticTags
            // contain "shop". They all receive the same dictionary, so a change made by one is
            // seen by the next.
            foreach (
                var service in instance.services.Where(service =>
                    string.IsNullOrEmpty(tag) || service.analyticTags.Contains(tag)
                )
            )
                service.CallEvent(name ?? "fail", data);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>
    /// The form is kept, not its data: GetData runs when the event is sent, so fields changed in
    /// between go out with their new values.
    /// </summary>
    public static void QueueEvent(string name, AnalyticBaseForm form, string? tag = null) =>
        eventQueue.Enqueue(new EventNode(name, form, tag));

    /// <summary>
    /// For example, a level_id of 3 and likes of 2 give {level_id=3,likes=2}; a null value leaves
    /// nothing after its equals sign.
    /// </summary>
    public static string ToDebugString(Dictionary<string, object?> data) =>
        "{" + string.Join(',', data.Select(entry => $"{entry.Key}={entry.Value}")) + "}";

    /// <summary>Events go out as they come, so a pause leaves nothing to put by.</summary>
    public static void Pause(bool isPaused) { }

    protected override void Initialize() => services = [];

    protected override void AddListeners()
    {
        Hear<ActorEvents.AvatarCreatedEvent>(OnAvatarCreated);
        Hear<SaveEvents.GDPRAcceptedEvent>(OnConsentGiven);
        Hear<LevelEvents.ExitEvent>(OnLevelLeft);
        Hear<AnalyticsEvents.QueueSendStartEvent>(OnQueueStarted);
        Hear<AnalyticsEvents.ButtonUIClickEvent>(OnButtonClicked);
        Hear<AnalyticsEvents.MenuViewLoadEvent>(OnViewLoaded);
        Hear<LoadingEvents.GameContentLoadedEvent>(OnContentLoaded);
        Hear<OnboardEvents.OnboardStepConcluded>(OnStepConcluded);
        Hear<AnalyticsEvents.ApplicationStarted>(OnApplicationStarted);
    }

    protected override void RemoveListeners() => StopHearing();

    private static void Send(string name, Dictionary<string, object?> data) =>
        CallEvent(name, new AnalyticBaseForm(data));

    private static IEnumerable<Wait> SendQueue()
    {
        // The queue is looked at again after each wait, so events added while it is being sent go
        // out in the same run.
        while (eventQueue.TryDequeue(out var oldest))
        {
            CallEvent(oldest.name, oldest.form, oldest.tag);
            yield return Wait.Frame;
        }
    }

    private void OnAvatarCreated(ActorEvents.AvatarCreatedEvent avatar) =>
        Send(
            "avatar_created",
            new() { ["name_edited"] = avatar.AvatarName.Length > 0, ["customized"] = avatar.CosmeticChanged }
        );

    private void OnConsentGiven(SaveEvents.GDPRAcceptedEvent consent) => CallEvent("gdpr_accepted");

    private void OnLevelLeft(LevelEvents.ExitEvent exit)
    {
        // With no stored profile a blank one is used, so the end of the level is still reported.
        var profile = SagaSaveManager.StoredData?._profile ?? new SagaProfileSave();
        Dictionary<string, object?> counters = new()
        {
            ["perfect"] = exit.PerfectCounter,
            ["great"] = exit.GreatCounter,
            ["good"] = exit.GoodCounter,
            ["fail"] = exit.FailCounter,
            ["last_failed_trick"] = exit.LastFailedTrick,
            ["did_quit"] = exit.DidQuit,
        };
        // An empty star name needs no care here, as the form's GetData replaces it with "custom".
        CallEvent(
            "level_end",
            new AnalyticLevelForm(counters, byUser: true)
            {
                levelId = profile._currentStageId,
                selectedStar = profile._currentStarName,
                likes = exit.TotalLikes,
            }
        );
    }

    private void OnQueueStarted(AnalyticsEvents.QueueSendStartEvent start) => Run(SendQueue());

    private void OnButtonClicked(AnalyticsEvents.ButtonUIClickEvent click) =>
        Send("button_clicked", new() { ["button_name"] = click.ButtonName });

    private void OnViewLoaded(AnalyticsEvents.MenuViewLoadEvent view) =>
        Send("menu_view", new() { ["view_name"] = view.Name });

    private void OnContentLoaded(LoadingEvents.GameContentLoadedEvent loaded) =>
        Send("loading_end", new() { ["success"] = true });

    private void OnStepConcluded(OnboardEvents.OnboardStepConcluded step) =>
        Send("onboard_feedback", new() { ["step"] = step.OnboardStep });

    private void OnApplicationStarted(AnalyticsEvents.ApplicationStarted start) => CallEvent("app_launch");

    private sealed record EventNode(string name, AnalyticBaseForm form, string? tag);
}
