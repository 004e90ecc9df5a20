using System.Buffers.Binary;
using System.Diagnostics;

namespace Emberwatch.Tests.Desktop.Support;

/// <summary>An X server of the test's own, with a keyboard and a mouse to work and a picture to look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = Screen.ReferenceWidth;
    public const int Height = Screen.ReferenceHeight;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("emberwatch-screen-");
    private readonly Process _server;

    public VirtualScreen() : this([])
    {
    }

    private VirtualScreen(string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, .. options];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    public static VirtualScreen WithoutOpenGl() => new(["-extension", "GLX"]);

    /// <summary>Stops or continues the server, as a display that hangs would.</summary>
    public void Signal(int signal) => Posix.Signal(_server, signal);

    /// <summary>Runs xdotool commands, such as "key w" or "click 1".</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Row by row from the top left, out of the XWD file that the server draws into.</summary>
    public Color32[] Look()
    {
        var bytes = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(bytes) + BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(76)) * 12;
        var pixels = new Color32[Width * Height];
        for (int i = 0, at = start; i < pixels.Length; i++, at += 4)
            pixels[i] = new(bytes[at + 2], bytes[at + 1], bytes[at], 255);
        return pixels;
    }

    public void Dispose()
    {
        Posix.Signal(_server, Posix.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
