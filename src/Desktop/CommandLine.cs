/*
 * Turns the program's arguments into a PlayOptions and passes it to the play delegate, or hands
 * over to the server subcommand. Each option brings its own parser or default. A parser reports
 * bad text by adding an error to its argument, and Run checks for errors before it invokes
 * anything, so play only sees values that passed. The exit code is that of the command that ran,
 * or BadOption.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Skarnfield;

/// <param name="Router">With none, the local server is started in this process.</param>
public sealed record PlayOptions(string DataFolder, Uri? Router, WindowSize Window, bool FullScreen, bool Developer);

public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// Both limits are allowed values, and each side is checked on its own.
    /// </summary>
    private const int Smallest = 200;
    private const int Largest = 8192;

    /// <summary>An option written as 1280x720.</summary>
    public static WindowSize Parse(ArgumentResult argument)
    {
        // "1280x720" splits into two parts and passes. "1280", "1280x720x2" and "1280X720" split
        // into one, three and one, and end in the error below.
        var text = argument.Tokens[0].Value;
        if (text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return new(w, h);
        argument.AddError($"'{text}' is not a window size: give WIDTHxHEIGHT, each from {Smallest} to {Largest}.");
        // This 0x0 is only a filler: the error added above stops Run before play.
        return default;
    }

    /// <summary>
    /// Gives the form that Parse reads, in place of the record's generated "WindowSize { Width = …
    /// }".
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits only, so "+800", "-800" and " 800" give null, as do 199,
    /// 8193 and numbers too big for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out var pixels) && pixels is >= Smallest and <= Largest
            ? pixels
            : null;
}

/// <summary>The options of ./play.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Main returns when the game or server refuses to start.
    /// </summary>
    private const int BadOption = 2;

    public static int Run(string[] args, Func<PlayOptions, int> play)
    {
        // Recursive makes the option valid after the server subcommand too. DoNotVerify returns
        // the path even where the folder does not exist yet; ClaimDataFolder creates it later.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where accounts, settings and logs are kept.",
            HelpName = "DIR",
            Recursive = true,
            DefaultValueFactory = _ =>
                Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Skarnfield"
                ),
        };
        var developer = new Option<bool>("--developer")
        {
            Description = "Turn on the debug panel (F1), the cheats and the purchase emulator.",
            Recursive = true,
        };
        var router = new Option<Uri?>("--router")
        {
            Description = "Play on the server with this router instead of starting a local one.",
            HelpName = "URL",
            CustomParser = ParseRouter,
        };
        var window = new Option<WindowSize>("--window")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            CustomParser = WindowSize.Parse,
            DefaultValueFactory = _ => new(1280, 720),
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen (F11 switches)." };

        var root = new RootCommand("Skarnfield, a five-against-five shooter.")
        {
            dataFolder,
            router,
            window,
            fullScreen,
            developer,
            ServerCommand.Create(dataFolder, developer),
        };
        root.SetAction(given =>
            play(
                new(
                    given.GetValue(dataFolder)!,
                    given.GetValue(router),
                    given.GetValue(window),
                    given.GetValue(fullScreen),
                    given.GetValue(developer)
                )
            )
        );

        // Only the first error is shown. With the default exception handler off, a
        // DesktopException thrown by play travels up to Main, which prints its message and returns
        // 1.
        var parsed = root.Parse(args);
        if (parsed.Errors is not [var error, ..])
            // StopSignals handles the signals instead: the parser's own handling ends a server that takes more than two
            // seconds to close, and lets a terminal that hangs up end it at once.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{error.Message} See --help.");
        return BadOption;
    }

    private static Uri? ParseRouter(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The scheme test is needed because "localhost:5000" also parses as an absolute URI, with
        // "localhost" as its scheme.
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        argument.AddError($"'{text}' is not a router address: give an http or https URL.");
        return null;
    }
}
