/*
 * Runs the client's logging against a list that stands in for the console and a real file in a
 * temporary folder, and compares exact text. CreateFactory joins the two with a fixed clock and a
 * configuration that tests can change later. Entries arrive either through the static NetLog and
 * GameLog, which need StaticLog.Setup first, or through loggers made from the factory. Many cases
 * pin the escaping: outside text must not start a new line or send control characters, while
 * templates and stack traces keep their form. xUnit builds a new instance for each case, so the
 * folder and the list start empty.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Logging;

namespace Tarnvale.Common.Tests;

public sealed class LoggingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// The clock does not advance, so each file entry is stamped 2024-03-05 14:07:09.042.
    /// </summary>
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2024, 3, 5, 14, 7, 9, 42, TimeSpan.Zero));
    private readonly LoggerConfiguration configuration = new();
    private readonly List<(ConsoleChannel, string)> console = [];

    /// <summary>
    /// Only the temporary folder is handed to the factory; the "logs" folder and the file name
    /// below it are the file provider's own choice.
    /// </summary>
    private string LogFile => Path.Combine(folder.FullName, "logs", "Skarnfield.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_category_writes_to_the_console_and_the_file_in_their_formats()
    {
        // NetLog is static and takes no factory, so Setup has to run before the first call for
        // entries to reach this test's list and folder.
        StaticLog.Setup(CreateFactory(null));
        NetLog.LogTrace("Connecting to {serverAddress}...", "10.0.0.5:7777");
        // With no arguments the template is plain text, so {hole} stays as written.
        NetLog.LogError(new InvalidDataException("bad"), "No {hole} is filled");

        Assert.Equal(
            [
                (ConsoleChannel.Normal, "[Net] (0) Connecting to 10.0.0.5:7777...\n"),
                (ConsoleChannel.Error, "[Net] (0) No {hole} is filled\nSystem.IO.InvalidDataException: bad\n"),
            ],
            console
        );
        // In the file the exception follows the event id "[0]" directly and the entry ends with an
        // extra line feed. On the console it starts on a line of its own.
        Assert.Equal(
            "2024-03-05 14:07:09.042 [Trace] Connecting to 10.0.0.5:7777... [0]\n"
                + "2024-03-05 14:07:09.042 [Error] No {hole} is filled [0]System.IO.InvalidDataException: bad\n\n",
            File.ReadAllText(LogFile)
        );
    }

    // What a client sends, as sent in C#; what the entry shows, as its characters are in the file.
    [Theory]
    [InlineData("x\n2026-12-29 04:00:00.000 [Error] FORGED [0]", @"x\n2026-12-29 04:00:00.000 [Error] FORGED [0]")]
    [InlineData("x\r\n[Net] (0) FORGED", @"x\r\n[Net] (0) FORGED")]
    [InlineData("nul\0 esc\u001b[2J bell\a tab\t del\u007f", @"nul\u0000 esc\u001b[2J bell\u0007 tab\t del\u007f")]
    [InlineData("next\u0085line \u2028 \u2029 c1\u009b", @"next\u0085line \u2028 \u2029 c1\u009b")]
    [InlineData("abc\u202edcba\u2066\u200f", @"abc\u202edcba\u2066\u200f")]
    [InlineData(@"sent \n and C:\new", @"sent \\n and C:\\new")]
    [InlineData("Skarn Fan ёж", "Skarn Fan ёж")]
    public void Text_from_outside_is_escaped_on_the_console_and_in_the_file(string sent, string shown)
    {
        StaticLog.Setup(CreateFactory(null));
        NetLog.LogWarning("Refused {Call}: {Reason}", "BuyOffer", sent);

        Assert.Equal([(ConsoleChannel.Warning, $"[Net] (0) Refused BuyOffer: {shown}\n")], console);
        Assert.Equal($"2024-03-05 14:07:09.042 [Warning] Refused BuyOffer: {shown} [0]\n", File.ReadAllText(LogFile));
    }

    [Fact]
    public void Only_the_arguments_are_escaped_and_they_keep_the_message_rules()
    {
        StaticLog.Setup(CreateFactory(null));
        // The backslash in C:\logs belongs to the template and stays single, while {{braces}}
        // folds to {braces}. Arguments keep their width and format, 7 becoming "  7" and 0.5
        // becoming "0.50". List items are escaped one by one, and the record after it has been
        // turned into text.
        GameLog.LogInformation(
            @"{Count,3} of {Items} in C:\logs, {{braces}}, {Sent} at {Rate:F2}",
            7,
            new[] { "a\nb", null },
            new Sent("a\u001bb"),
            0.5
        );
        GameLog.LogInformation(@"A template alone keeps its {hole} and C:\logs");

        Assert.Equal(
            [
                (
                    ConsoleChannel.Normal,
                    @"[Game] (0)   7 of a\nb, (null) in C:\logs, {braces}, Sent { Text = a\u001bb } at 0.50" + "\n"
                ),
                (ConsoleChannel.Normal, @"[Game] (0) A template alone keeps its {hole} and C:\logs" + "\n"),
            ],
            console
        );
    }

    [Fact]
    public void A_message_given_only_as_text_is_escaped_whole()
    {
        var log = CreateFactory(null).CreateLogger("Microsoft.AspNetCore");
        // The state is a bare string, so nothing tells template from argument and the whole text
        // is escaped, its backslash included. The event's name is shown in place of its number
        // when it has one.
        log.Log(LogLevel.Warning, new EventId(3, "Bad"), "a\nb \\ c", null, (state, _) => state);
        // Key and value pairs without a template count as plain text too: the escape character is
        // caught in what the formatter returns.
        log.Log(LogLevel.Warning, 0, new Dictionary<string, object?> { ["x"] = "\u001b" }, null, (_, _) => "x=\u001b");

        Assert.Equal(
            [
                (ConsoleChannel.Warning, @"[Microsoft.AspNetCore] (Bad) a\nb \\ c" + "\n"),
                (ConsoleChannel.Warning, @"[Microsoft.AspNetCore] (0) x=\u001b" + "\n"),
            ],
            console
        );
    }

    [Fact]
    public void An_exception_keeps_its_trace_on_lines_of_its_own_but_not_the_lines_in_its_messages()
    {
        Exception failure;
        // Both exceptions are really thrown, so each has stack frames and the printed text holds
        // an inner trace as well as an outer one.
        try
        {
            try
            {
                throw new InvalidDataException("offer \u001b[31m\n2026-12-29 04:00:00.000 [Error] INNER [0]");
            }
            catch (Exception inner)
            {
                throw new InvalidOperationException("x\n2026-12-29 04:00:00.000 [Error] FORGED [0]\0", inner);
            }
        }
        catch (Exception caught)
        {
            failure = caught;
        }

        CreateFactory(null).CreateLogger("Game").LogError(failure, "Refused");

        var file = File.ReadAllText(LogFile);
        // The entry closes with two line feeds, so the split leaves two empty strings at the end;
        // the checks below leave them out with ^2 and then test them alone.
        var lines = file.Split('\n');
        Assert.Equal(
            [
                @"2024-03-05 14:07:09.042 [Error] Refused [0]System.InvalidOperationException: x\n2026-12-29 04:00:00.000 [Error] FORGED [0]\u0000",
                @" ---> System.IO.InvalidDataException: offer \u001b[31m\n2026-12-29 04:00:00.000 [Error] INNER [0]",
            ],
            lines[..2]
        );
        Assert.Contains(lines, line => line.StartsWith("   at ", StringComparison.Ordinal));
        // After the first line, each line must begin with a space or "---", as frames, inner
        // exceptions and separators do. A forged entry would begin with its date and fail.
        Assert.All(lines[1..^2], line => Assert.Matches("^( |---)", line));
        Assert.Equal(["", ""], lines[^2..]);
        Assert.DoesNotMatch(@"[\u0000-\u0009\u000b-\u001f]", file);
        // The same text on the console, after the message's own line.
        Assert.Equal([(ConsoleChannel.Error, "[Game] (0) Refused\n" + file[(file.IndexOf("[0]") + 3)..^1])], console);
    }

    // Outside text that an exception prints other than as its own message, verbatim, ahead of its trace.
    public static TheoryData<Exception> Disguised =>
        [
            Thrown(() => new FileNotFoundException("gone", "/data/x" + ForgedLines)),
            Thrown(() =>
                new InvalidOperationException(
                    "o\tp",
                    Thrown(() => new InvalidDataException("i" + ForgedLines + "o\tp"))
                )
            ),
            Thrown(() =>
                new AggregateException(
                    Thrown(() => new IOException("a")),
                    Thrown(() => new IOException("b" + ForgedLines))
                )
            ),
            new InvalidOperationException("never thrown" + ForgedLines, new IOException("b" + ForgedLines)),
        ];

    /// <summary>
    /// Imitates a stack frame and a separator, with a line feed at both ends so that each would
    /// stand on a line of its own if it were printed unescaped.
    /// </summary>
    private const string ForgedLines = "\n   at FORGED.Line()\n--- FORGED\n";

    [Theory]
    [MemberData(nameof(Disguised))]
    public void No_outside_text_in_an_exception_can_pass_for_a_line_of_its_trace(Exception failure)
    {
        CreateFactory(null).CreateLogger("Game").LogError(failure, "Refused");

        var file = File.ReadAllText(LogFile);
        var lines = file.Split('\n');
        // TrimStart catches a forged frame at any indentation, since nested exceptions may be
        // printed further in.
        Assert.DoesNotContain(lines, line => line.TrimStart().StartsWith("at FORGED") || line.StartsWith("--- FORGED"));
        // The verbatim string looks for a backslash followed by n, which proves that the outside
        // text was kept in escaped form and not dropped.
        Assert.Contains(@"\n   at FORGED.Line()\n--- FORGED\n", file);
        // An exception that was never thrown has no StackTrace, as in the last case of Disguised,
        // so frames are demanded only from the others.
        if (failure.StackTrace is not null)
            Assert.Contains(lines, line => line.StartsWith("   at ", StringComparison.Ordinal));
    }

    // Where nothing needs escaping, an entry shows what the abstraction's own formatter makes of the message, in a
    // culture whose numbers and dates differ from the invariant ones.
    [Theory]
    [InlineData("{A,5}|{B,-5}|{C:F2}|{D,-6:D2}|", 7, "x", 1.5, 4)]
    [InlineData("{{x}} {{{A}}} {A} {A}", 5, 6.5, null, null)]
    [InlineData("{When} {When:yyyy-MM-dd} {Span} {Colour:D}", "date", "date", "span", ConsoleChannel.Error)]
    [InlineData("{Items} and {Numbers,12} and {Empty}", "items", "numbers", "empty", null)]
    [InlineData("{A} {B} {C} of more holes than names", true, null, 'c', 12345678.9)]
    public void An_entry_shows_the_message_as_the_formatter_does(
        string template,
        object? a,
        object? b,
        object? c,
        object? d
    )
    {
        // The culture is swapped for the current thread and put back in the finally block, as
        // later tests on this thread would otherwise format with it.
        var saved = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With a comma as separator 1.5 under F2 gives "1,50", so a provider that formatted with
        // the invariant culture would differ from the formatter.
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        CultureInfo.CurrentCulture = culture;
        try
        {
            // Attribute arguments must be constants, so words such as "date" or "items" stand for
            // objects that Sample makes here.
            object?[] arguments = [.. new[] { a, b, c, d }.Select(Sample)];
            var formatted = new List<string>();
            // Both providers receive the same log call: one writes as the game does, the other
            // records what the formatter returns. The console text must equal the recorded text
            // behind the "[Game] (0) " prefix.
            using var factory = LoggerFactory.Create(log =>
                log.SetMinimumLevel(LogLevel.Trace)
                    .AddProvider(new ConsoleLoggerProvider((_, text) => console.Add((ConsoleChannel.Normal, text))))
                    .AddProvider(new FormatterOnly(formatted))
            );
            factory.CreateLogger("Game").LogInformation(template, arguments);

            Assert.Equal([(ConsoleChannel.Normal, $"[Game] (0) {Assert.Single(formatted)}\n")], console);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Words without an entry of their own, such as "x", and values that are not strings pass
    /// through unchanged.
    /// </summary>
    private static object? Sample(object? value) =>
        value switch
        {
            "date" => new DateTime(2024, 3, 5, 14, 7, 9, 42),
            "span" => TimeSpan.FromSeconds(1.5),
            "items" => new object?[] { null, "s", new DateTime(2024, 3, 5), Guid.Empty },
            "numbers" => new List<double> { 1.5, 2.5 },
            "empty" => Array.Empty<int>(),
            _ => value,
        };

    /// <summary>
    /// Throws and catches the exception, because the runtime fills in the stack trace only on a
    /// throw. The cases built this way therefore print real frames next to the forged ones.
    /// </summary>
    private static Exception Thrown(Func<Exception> make)
    {
        try
        {
            throw make();
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    /// <summary>
    /// Is its own logger for each category and accepts each level, so a log call adds exactly one
    /// string to the list.
    /// </summary>
    private sealed class FormatterOnly(List<string> formatted) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public void Dispose() { }

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => formatted.Add(formatter(state, exception));
    }

    [Fact]
    public void Filters_apply_to_one_provider_and_follow_later_changes()
    {
        // Level 6 is LogLevel.None and the empty category matches all of them, so the rule
        // silences the file provider alone and the console still hears the warning.
        var factory = CreateFactory(
            $$"""{"filters":[{"providerName":"{{FileLoggerProvider.FullName}}","category":"","level":6}]}"""
        );
        var net = factory.CreateLogger("Net");
        net.LogWarning("heard");
        factory.CreateLogger("Tarnvale.Client.Metagame.Communication.GameHubClient").LogWarning("below the fixed rule");

        // "net" silences the category "Net", so case does not matter. The logger was made before
        // the rule was added, and NotifyChanged makes it follow.
        configuration.Filters.Add(new LogFilterConfiguration(ConsoleLoggerProvider.FullName, "net", LogLevel.None));
        configuration.NotifyChanged();
        net.LogError("silenced");

        Assert.Equal([(ConsoleChannel.Warning, "[Net] (0) heard\n")], console);
        // No entry passed the file's filter, so the file must not have been created at all.
        Assert.False(File.Exists(LogFile));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_does_not_stop_the_console()
    {
        // A directory with the log file's name makes opening the file fail, whatever rights the
        // test runs with.
        Directory.CreateDirectory(LogFile);
        CreateFactory(null).CreateLogger("Game").LogInformation("still here");
        Assert.Single(console);
    }

    /// <summary>
    /// Net, Serialization and Simulation come first, and the client's own categories follow in
    /// alphabetical order.
    /// </summary>
    [Fact]
    public void Every_category_is_listed_with_the_shared_ones_first() =>
        Assert.Equal(
            "Net Serialization Simulation Ads Audio Auth Game Graphics Input Interpolation Metrics Offers Purchase Reconciliation",
            string.Join(' ', StaticLog.GetCategories())
        );

    /// <summary>
    /// The filter text is returned whatever key is asked for; null stands for no stored filters.
    /// The configuration is the test's own field, so a test can add rules after the factory exists.
    /// </summary>
    private ILoggerFactory CreateFactory(string? filters) =>
        ClientLogging.CreateFactory(
            (channel, text) => console.Add((channel, text)),
            _ => filters,
            folder.FullName,
            time,
            configuration
        );

    /// <summary>
    /// A record prints as "Sent { Text = ... }", which gives an argument whose outside text appears
    /// only through ToString.
    /// </summary>
    private sealed record Sent(string Text);
}
