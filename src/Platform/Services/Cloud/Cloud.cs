/*
 * Forwards typed requests to the client that the host installs; until one is set, Send throws to
 * its caller and calls neither handler.
 */
namespace Corvale.Platform.Services;

/// <summary>The game's way to the backend.</summary>
public static class Cloud
{
    public static IBackendClient Client
    {
        get => field ?? throw new InvalidOperationException("No backend client is installed.");
        set;
    }

    /// <inheritdoc cref="IBackendClient.Send" />
    public static void Send<TAnswer>(
        IBackendRequest<TAnswer> request,
        Action<TAnswer> onAnswer,
        Action<BackendError> onError
    ) => Client.Send(request, onAnswer, onError);
}
