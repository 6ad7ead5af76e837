namespace Corvale.Services.Backend;

/// <summary>Ends a request with an error.</summary>
internal sealed class BackendException(int code, string message, string details = "") : Exception(message)
{
    public BackendError Error { get; } = new(code, message, details);
}
