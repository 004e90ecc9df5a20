namespace Emberwatch.Engine.Web;

/// <summary>A request for headers only. It runs beside the game, which asks from frame to frame whether it is done.</summary>
public sealed class WebProbe(Uri address)
{
    // A redirect is not followed, for it could lead to any host and round in a loop; it shows the network as well.
    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = TimeSpan.FromSeconds(30) });

    private readonly Task<bool> _answer = Task.Run(() => Ask(address));

    public bool IsDone => _answer.IsCompleted;

    public bool Succeeded => _answer is { IsCompletedSuccessfully: true, Result: true };

    private static async Task<bool> Ask(Uri address)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await Client.Value.SendAsync(request);
            return (int)response.StatusCode is >= 200 and < 400;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
