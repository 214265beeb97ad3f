using System.Net;
using System.Net.Sockets;

namespace Vellmoor.Tests;

/// <summary>A real HTTP server on this machine. Until it is started, nothing listens at its address.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public string Origin { get; } = $"http://127.0.0.1:{FreePort()}";

    public void Start()
    {
        _listener.Prefixes.Add(Origin + "/");
        _listener.Start();
    }

    /// <summary>Waits for the next request, and leaves it unanswered.</summary>
    public (HttpListenerContext Call, string Body) Receive()
    {
        var arrival = _listener.GetContextAsync();
        Assert.True(arrival.Wait(TimeSpan.FromSeconds(15)), "No request came.");
        return (arrival.Result, new StreamReader(arrival.Result.Request.InputStream).ReadToEnd());
    }

    /// <summary>Whether any request comes within that time.</summary>
    public bool IsCalledWithin(TimeSpan wait) => _listener.GetContextAsync().Wait(wait);

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
