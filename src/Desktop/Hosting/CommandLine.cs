/*
 * Declares the program's options, parses the arguments against them and hands the result to the
 * caller's `play` as one `HostOptions`. Parsing comes first and runs the custom parsers, which
 * record a bad value as an error on its argument instead of throwing. Only a parse without errors
 * is invoked, which runs either the action that calls `play` or the built-in help.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Emberwatch.Desktop.Hosting;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    /// <summary>Plays with the given options, unless they are wrong or only ask for help. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<HostOptions, int> play)
    {
        var touch = new Option<bool>("--touch") { Description = "Play as on a phone, with the pointer as a finger" };
        var dataDirectory = new Option<string?>("--data-dir")
        {
            Description = "The folder of the saved game [default: Emberwatch in your application data]",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var probeUrl = new Option<Uri?>("--probe-url")
        {
            Description = "The address that is asked whether the device is online",
            HelpName = "URL",
            DefaultValueFactory = _ => new Uri("https://example.com/"),
            CustomParser = ParseWebAddress,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the game's random numbers",
            HelpName = "N",
            CustomParser = ParseSeed,
        };

        var command = new RootCommand("Emberwatch: keep the fire burning.") { touch, dataDirectory, probeUrl, seed };
        // The exit code that `play` returns becomes the result of `Invoke`. The seed is nullable
        // so that an absent option, which gets a random seed, differs from `--seed 0`, which is
        // kept.
        command.SetAction(given => play(new HostOptions
        {
            IsEditor = !given.GetValue(touch),
            DataDirectory = given.GetValue(dataDirectory) ?? DefaultDataDirectory(),
            ProbeUrl = given.GetValue(probeUrl),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            Culture = CultureInfo.CurrentUICulture,
        }));

        var parsed = command.Parse(arguments);
        // Only the first error is reported. With the default handler off, an exception from `play`
        // reaches the caller of `Run`.
        return parsed.Errors is [var error, ..]
            ? Terminal.Fail($"{error.Message} See --help.", ExitCode.BadOption)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Without `DoNotVerify` a missing folder would come back as an empty string, leaving a path
    /// relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Emberwatch");

    private static string? ParseFolder(ArgumentResult argument)
    {
        // Blank text is refused first because `GetFullPath` throws on an empty path. A relative
        // folder is resolved against the working directory.
        if (!string.IsNullOrWhiteSpace(argument.Tokens[0].Value)) return Path.GetFullPath(argument.Tokens[0].Value);
        argument.AddError("--data-dir needs the path of a folder.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Accepts `-5`, but not `1,000`, `1.5` or the overflowing `2147483648`.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return seed;
        argument.AddError($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
        return null;
    }

    private static Uri? ParseWebAddress(ArgumentResult argument)
    {
        // On Unix `/tmp` also parses as an absolute address, with the scheme `file`, so the scheme
        // is checked too.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") return url;
        argument.AddError("--probe-url needs an address that starts with http:// or https://.");
        return null;
    }
}
