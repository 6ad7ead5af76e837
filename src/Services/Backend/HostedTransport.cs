using System.Net.Mime;
using System.Text;

namespace Corvale.Services.Backend;

/// <summary>Posts each request to the hosted backend, one at a time, so that a later save never lands before an earlier.</summary>
/// <param name="address">The base address; "{TitleId}" in it stands for the title id.</param>
public sealed class HostedTransport(string address, TimeSpan? timeout = null) : IBackendTransport, IDisposable
{
    private const int LongestAnswerBytes = 8 << 20;
    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(5);

    private readonly Worker _worker = new("Backend");
    private readonly CancellationTokenSource _quit = new();

    // A redirect would hand the ticket to whichever host it names, and a proxy would read it in plain HTTP.
    private readonly HttpClient _http = new(
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseProxy = BaseAddress(address, "title")?.Scheme == Uri.UriSchemeHttps,
        }
    )
    {
        Timeout = timeout ?? UsualTimeout,
        MaxResponseContentBufferSize = LongestAnswerBytes,
    };

    /// <summary>None for an address that would carry the ticket over a network in the clear.</summary>
    public static Uri? BaseAddress(string address, string titleId) =>
        Uri.TryCreate(address.Replace("{TitleId}", titleId).TrimEnd('/') + '/', UriKind.Absolute, out var uri)
        && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? uri
            : null;

    public Task<string> Send(BackendCall call) => _worker.Run(() => Post(call));

    public void Dispose()
    {
        _quit.CancelAfter(GraceAtQuit);
        _worker.Dispose();
        _http.Dispose();
        _quit.Dispose();
    }

    private string Post(BackendCall call)
    {
        var backend = BaseAddress(address, call.TitleId)
            ?? throw new HttpRequestException("The backend's address is unsafe.");
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(backend, $"Client/{call.Operation}"));
        request.Content = new StringContent(call.Body, Encoding.UTF8, MediaTypeNames.Application.Json);
        if (call.Ticket is not null)
            request.Headers.TryAddWithoutValidation("X-Authorization", call.Ticket);

        // Errors come in an envelope too, so the status needs no reading.
        using var response = _http.Send(request, _quit.Token);
        using var body = new StreamReader(response.Content.ReadAsStream());
        return body.ReadToEnd();
    }
}
