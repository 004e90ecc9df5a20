using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Emberwatch.Tests.Desktop.Support;

/// <summary>Waiting for another process, for as long as a busy machine may need.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> done, [CallerArgumentExpression(nameof(done))] string condition = "")
    {
        for (var clock = Stopwatch.StartNew(); !done(); Thread.Sleep(20))
        {
            Assert.True(clock.Elapsed < Limit, $"It never came true that {condition}");
        }
    }
}
