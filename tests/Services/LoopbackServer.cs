/*
 * Serves HTTP on a free loopback port from construction until Dispose. One thread of its own takes
 * the requests in turn, so a handler that blocks holds up those behind it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvale.Tests;

/// <summary>An HTTP server on this machine that answers each request with the text a handler gives.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackServer(Func<HttpListenerRequest, string> answer)
    {
        // Port 0 lets the system pick a free one. The probe is closed again before the real
        // listener takes that port.
        using (var free = new TcpListener(IPAddress.Loopback, 0))
        {
            free.Start();
            Address = $"http://{free.LocalEndpoint}";
        }
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        Task.Factory.StartNew(() => Serve(answer), TaskCreationOptions.LongRunning);
    }

    public string Address { get; }

    /// <summary>
    /// Closing also ends the GetContext call in which Serve is waiting.
    /// </summary>
    public void Dispose() => _listener.Close();

    private void Serve(Func<HttpListenerRequest, string> answer)
    {
        while (_listener.IsListening)
        {
            var exchange = _listener.GetContext();
            exchange.Response.Close(Encoding.UTF8.GetBytes(answer(exchange.Request)), willBlock: true);
        }
    }
}
