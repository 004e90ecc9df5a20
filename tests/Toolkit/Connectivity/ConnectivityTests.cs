/*
 * Tests the connectivity checker against a loopback server that replies only on command. Each test
 * alternates between answering a waiting probe and stepping frames until IsConnected shows the
 * result.
 */
using Emberwatch.Toolkit.Connectivity;

namespace Emberwatch.Tests.Toolkit.Connectivity;

public sealed class ConnectivityTests : EngineTest
{
    private readonly ProbeServer _server = new();

    public ConnectivityTests()
    {
        // The base constructor has already booted once; this second boot brings in the probe's
        // address, and the checker must be placed after it to live in the new loop.
        Boot(new HostOptions { ProbeUrl = _server.Url });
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
        AwaitNetwork(() => InternetConnectionChecker.IsConnected);
        Answer("503 Service Unavailable");
        AwaitNetwork(() => !InternetConnectionChecker.IsConnected);
        Answer("204 No Content");
        AwaitNetwork(() => InternetConnectionChecker.IsConnected);
        // With the listener gone the next probe gets no HTTP answer at all, which has to count as
        // offline and log nothing.
        _server.Dispose();
        AwaitNetwork(() => !InternetConnectionChecker.IsConnected);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_slow_probe_keeps_the_last_answer_and_holds_back_the_next_probe()
    {
        Answer("200 OK");
        AwaitNetwork(_server.IsAsked);
        // Twelve check intervals of 5 s pass while one request stays unanswered.
        Run(60);
        Assert.True(InternetConnectionChecker.IsConnected);

        Answer("500 Internal Server Error");
        AwaitNetwork(() => !InternetConnectionChecker.IsConnected);
        var answeredAt = Time.Now;
        AwaitNetwork(_server.IsAsked);
        // The slack below 5 s allows for rounding in the summed frame times.
        Assert.True(Time.Now - answeredAt > 4.99);
    }

    [Fact]
    public void A_redirect_means_the_network_is_there_and_is_not_followed()
    {
        using var elsewhere = new ProbeServer();
        // The line break inside the status adds a Location header to the reply.
        Answer($"302 Found\r\nLocation: {elsewhere.Url}");
        AwaitNetwork(() => InternetConnectionChecker.IsConnected);
        Assert.False(elsewhere.IsAsked());
    }

    private void Answer(string status)
    {
        AwaitNetwork(_server.IsAsked);
        _server.Answer(status);
    }
}
