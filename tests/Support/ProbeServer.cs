/*
 * Plays a bare HTTP server for one request at a time: a test polls IsAsked until a connection
 * waits, then Answer accepts it, checks the request line and writes a status without a body.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Emberwatch.Tests.Support;

/// <summary>The far end of the connectivity probe, on loopback. It answers only when it is told to.</summary>
public sealed class ProbeServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public ProbeServer()
    {
        // Port 0 lets the system pick a free port, known only once the listener has started, so
        // Url is built afterwards.
        _listener.Start();
        Url = new Uri($"http://{_listener.LocalEndpoint}/probe");
    }

    public Uri Url { get; }

    public bool IsAsked() => _listener.Pending();

    public void Answer(string status)
    {
        using var client = _listener.AcceptTcpClient();
        var request = new StreamReader(client.GetStream());
        Assert.Equal("HEAD /probe HTTP/1.1", request.ReadLine());
        // Reads the headers away up to the blank line that ends them.
        while (request.ReadLine() is { Length: > 0 }) { }

        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
    }

    public void Dispose() => _listener.Dispose();
}
