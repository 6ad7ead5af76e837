/*
 * Answers whether the network is there, sends pings and downloads text. Echo and Get run on the
 * thread pool and report failures in their results: SendEcho turns a ping that cannot be sent into
 * false, and Download turns exceptions into a WebAnswer. A local backend short-circuits
 * IsReachable and Echo, but Get still goes out.
 */
using System.Net.NetworkInformation;

namespace Corvale.Services;

/// <summary>The machine's own connection.</summary>
/// <param name="probesLocally">The backend is on this machine, so it can always be reached and no echo is sent.</param>
public sealed class InternetLink(bool probesLocally) : IInternetLink, IDisposable
{
    private readonly Lazy<HttpClient> _http = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    public bool IsReachable => probesLocally || NetworkInterface.GetIsNetworkAvailable();

    public Task<bool> Echo(string address, TimeSpan timeout) =>
        probesLocally ? Task.FromResult(true) : Task.Run(() => SendEcho(address, timeout));

    public Task<WebAnswer> Get(string url) => Task.Run(() => Download(url));

    public void Dispose()
    {
        // Reading Value unasked would create a client only to dispose of it.
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private static async Task<bool> SendEcho(string address, TimeSpan timeout)
    {
        try
        {
            using var ping = new Ping();
            // A timeout is an ordinary status here, so it gives false without a warning.
            return (await ping.SendPingAsync(address, timeout)).Status == IPStatus.Success;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException)
        {
            Log.Warning($"No echo can be sent to {address}: {failure.GetBaseException().Message}");
            return false;
        }
    }

    private async Task<WebAnswer> Download(string url)
    {
        try
        {
            using var response = await _http.Value.GetAsync(url);
            // A 404 becomes an HttpError with "404 Not Found"; a timeout or a malformed address
            // ends as a ConnectionError below.
            return response.IsSuccessStatusCode
                ? new WebAnswer(WebOutcome.Success, await response.Content.ReadAsStringAsync())
                : new WebAnswer(WebOutcome.HttpError, Error: $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception failure)
        {
            return new WebAnswer(WebOutcome.ConnectionError, Error: failure.Message);
        }
    }
}
