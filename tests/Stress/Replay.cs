using System.Security.Cryptography;
using System.Text;
using Emberwatch.Content;

namespace Emberwatch.Tests.Stress;

/// <summary>One game of random play, boiled down to a line. Started as a program, the test assembly prints it.</summary>
internal static class Replay
{
    /// <summary>Long enough to meet a crowd of creatures, which is where an order of contacts starts to matter.</summary>
    private const int Seconds = 600;

    public static string Fingerprint(int seed)
    {
        ProcessState.Reset();
        using var loop = EmberwatchGame.Boot(new HostOptions { Seed = seed });
        var player = new RandomPlayer(0);
        while (Time.Now < Seconds) loop.Step(player.Act());

        loop.Quit();
        var state = new StringBuilder($"{Chance.Source.Next()} {Store.GetString("PlayerInventory")}");
        foreach (var component in Stage.FindAll<Component>())
        {
            var pose = component.Transform;
            state.Append($"{component} {pose.Position} {pose.Rotation} {(component as UiText)?.Text}");
        }

        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())));
    }

    private static void Main(string[] arguments) => Console.Write(Fingerprint(int.Parse(arguments[0])));
}
