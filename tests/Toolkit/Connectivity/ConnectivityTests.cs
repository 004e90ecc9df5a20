using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Emberwatch.Toolkit.Connectivity;

namespace Emberwatch.Tests.Toolkit.Connectivity;

public sealed class ConnectivityTests : EngineTest
{
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public ConnectivityTests()
    {
        _server.Start();
        Boot(new HostOptions { ProbeUrl = new Uri($"http://{_server.LocalEndpoint}/probe") });
        Place(new InternetConnectionChecker { initialDelay = 1, checkInterval = 5 });
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_game_is_online_exactly_while_the_last_probe_succeeded()
    {
        Assert.False(InternetConnectionChecker.IsConnected);
        Answer("200 OK");
        PlayUntil(() => InternetConnectionChecker.IsConnected);
        Answer("503 Service Unavailable");
        PlayUntil(() => !InternetConnectionChecker.IsConnected);
        Answer("204 No Content");
        PlayUntil(() => InternetConnectionChecker.IsConnected);
        _server.Stop();
        PlayUntil(() => !InternetConnectionChecker.IsConnected);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_slow_probe_keeps_the_last_answer_and_holds_back_the_next_probe()
    {
        Answer("200 OK");
        PlayUntil(_server.Pending);
        Run(60);
        Assert.True(InternetConnectionChecker.IsConnected);

        Answer("500 Internal Server Error");
        PlayUntil(() => !InternetConnectionChecker.IsConnected);
        var answeredAt = Time.Now;
        PlayUntil(_server.Pending);
        Assert.True(Time.Now - answeredAt > 4.99);
    }

    private void Answer(string status)
    {
        PlayUntil(_server.Pending);
        using var client = _server.AcceptTcpClient();
        var request = new StreamReader(client.GetStream());
        Assert.Equal("HEAD /probe HTTP/1.1", request.ReadLine());
        while (request.ReadLine() is { Length: > 0 }) { }

        client.GetStream().Write(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
    }

    /// <summary>The network runs on the real clock, so the frames have to leave it some time.</summary>
    private void PlayUntil(Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, "The probe never came to this.");
            Step();
        }
    }
}
