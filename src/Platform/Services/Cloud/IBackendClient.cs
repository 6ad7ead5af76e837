namespace Corvale.Platform.Services;

/// <summary>Sends typed requests to the backend and keeps the session of the last login.</summary>
public interface IBackendClient
{
    string TitleId { get; set; }

    bool IsLoggedIn { get; }

    /// <summary>Calls exactly one of the handlers, on the main thread, on a later frame and in request order.</summary>
    void Send<TAnswer>(IBackendRequest<TAnswer> request, Action<TAnswer> onAnswer, Action<BackendError> onError);
}
