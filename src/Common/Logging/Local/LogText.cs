using System.Collections;
using System.Globalization;
using System.Text;

namespace Tarnvale.Client.Logging.Local;

/// <summary>
/// The text of an entry, made so that one entry reads as one line and nothing in it can pose as another entry.
/// Names, offer ids, paths and exception messages can come from a client or a damaged file; their control characters,
/// line and paragraph separators and direction overrides are written as escapes such as \n and \u001b, and their
/// backslashes doubled, so that a sent "\n" cannot pass for an escaped line break either.
/// </summary>
internal static class LogText
{
    private const string OriginalFormat = "{OriginalFormat}";
    private const string NullValue = "(null)";

    /// <summary>
    /// The message with only its arguments escaped where the state gives them with their template, as a message of
    /// the categories does; otherwise the whole formatted message, since any of it may have come from outside.
    /// </summary>
    public static string MessageOf<TState>(
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (state is IReadOnlyList<KeyValuePair<string, object?>> { Count: > 0 } values)
        {
            if (values[^1] is not { Key: OriginalFormat, Value: var template })
                return Outside(formatter(state, exception));
            if (values.Count == 1)
                return Own(formatter(state, exception));
            if (template is string holes && Formatted(holes, values) is { } text)
                return text;
        }
        return Outside(formatter(state, exception));
    }

    /// <summary>
    /// The exception's full text. Its stack trace is ours and keeps its lines; every message in it may hold outside
    /// text and is escaped, and a line break stays only where the next line is a trace's indented or "---" line.
    /// </summary>
    public static string ExceptionOf(Exception exception)
    {
        var text = exception.ToString();
        // The outer messages first: they often quote an inner one, which is then escaped with them.
        foreach (var message in MessagesOf(exception))
            if (message.Length > 0 && Outside(message) is var escaped && escaped != message)
                text = text.Replace(message, escaped, StringComparison.Ordinal);

        var kept = new StringBuilder(text.Length);
        var lineBreak = Environment.NewLine;
        for (var i = 0; i < text.Length; i++)
        {
            if (
                string.CompareOrdinal(text, i, lineBreak, 0, lineBreak.Length) == 0
                && i + lineBreak.Length < text.Length
                && text[i + lineBreak.Length] is ' ' or '-'
            )
            {
                kept.Append(lineBreak);
                i += lineBreak.Length - 1;
            }
            else
                Append(kept, text[i], backslash: false);
        }
        return kept.ToString();
    }

    /// <summary>Text from outside: every character that could break or disguise the line, and the backslash.</summary>
    public static string Outside(string text) => Escaped(text, backslash: true);

    /// <summary>Our own text, such as a template: only what would break or disguise the line.</summary>
    private static string Own(string text) => Escaped(text, backslash: false);

    private static string Escaped(string text, bool backslash)
    {
        var i = 0;
        while (i < text.Length && !NeedsEscape(text[i], backslash))
            i++;
        if (i == text.Length)
            return text;
        var escaped = new StringBuilder(text.Length + 8).Append(text, 0, i);
        for (; i < text.Length; i++)
            Append(escaped, text[i], backslash);
        return escaped.ToString();
    }

    private static void Append(StringBuilder text, char c, bool backslash)
    {
        switch (c)
        {
            case '\\' when backslash:
                text.Append(@"\\");
                break;
            case '\n':
                text.Append(@"\n");
                break;
            case '\r':
                text.Append(@"\r");
                break;
            case '\t':
                text.Append(@"\t");
                break;
            case var _ when NeedsEscape(c, backslash: false):
                text.Append(CultureInfo.InvariantCulture, $@"\u{(int)c:x4}");
                break;
            default:
                text.Append(c);
                break;
        }
    }

    // C0 and C1 controls with DEL (U+0085 ends a line for some readers), the line and paragraph separators, and the
    // marks, embeddings, overrides and isolates that make a terminal show a line in another order than it was written.
    private static bool NeedsEscape(char c, bool backslash) =>
        c switch
        {
            < ' ' or >= '\u007f' and <= '\u009f' => true,
            '\u061c' or '\u200e' or '\u200f' or '\u2028' or '\u2029' => true,
            >= '\u202a' and <= '\u202e' or >= '\u2066' and <= '\u2069' => true,
            '\\' => backslash,
            _ => false,
        };

    private static IEnumerable<string> MessagesOf(Exception exception)
    {
        yield return exception.Message;
        IEnumerable<Exception> inner = exception is AggregateException all ? all.InnerExceptions : Inner(exception);
        foreach (var each in inner)
        foreach (var message in MessagesOf(each))
            yield return message;
    }

    private static IEnumerable<Exception> Inner(Exception exception)
    {
        if (exception.InnerException is { } inner)
            yield return inner;
    }

    /// <summary>
    /// The template with its holes filled by the escaped arguments, by the abstraction's rules: holes by position,
    /// doubled braces, alignment and format, "(null)", sequences joined by ", " and culture-independent values.
    /// Null when the state's values do not follow the template's holes in order, which is for the formatter to do.
    /// </summary>
    private static string? Formatted(string template, IReadOnlyList<KeyValuePair<string, object?>> values)
    {
        var format = new StringBuilder(template.Length);
        var holes = 0;
        for (var i = 0; i < template.Length; i++)
        {
            var c = template[i];
            if (c is '{' or '}' && i + 1 < template.Length && template[i + 1] == c)
            {
                format.Append(c, 2);
                i++;
            }
            else if (c == '{')
            {
                var end = template.IndexOf('}', i);
                if (end < 0 || holes >= values.Count - 1)
                    return null;
                var hole = template.AsSpan(i + 1, end - i - 1);
                var cut = hole.IndexOfAny(',', ':');
                var name = cut < 0 ? hole : hole[..cut];
                if (!name.Equals(values[holes].Key, StringComparison.OrdinalIgnoreCase))
                    return null;
                format.Append('{').Append(holes++).Append(cut < 0 ? [] : hole[cut..]).Append('}');
                i = end;
            }
            else if (c == '}')
                return null;
            else
                Append(format, c, backslash: false);
        }
        if (holes != values.Count - 1)
            return null;

        var arguments = new object?[holes];
        for (var i = 0; i < holes; i++)
            arguments[i] = Argument(values[i].Value);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format.ToString(), arguments);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static object Argument(object? value) =>
        value switch
        {
            null => NullValue,
            string text => Outside(text),
            IEnumerable items => Outside(
                string.Join(", ", items.Cast<object?>().Select(item => item?.ToString() ?? NullValue))
            ),
            _ => new EscapedValue(value),
        };

    /// <summary>Formats as the value itself would, alignment and format included, then escapes.</summary>
    private sealed class EscapedValue(object value) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? formatProvider) =>
            Outside(
                (value is IFormattable formattable ? formattable.ToString(format, formatProvider) : value.ToString())
                    ?? ""
            );

        public override string ToString() => ToString(null, CultureInfo.InvariantCulture);
    }
}
