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
            if (template is string plain && IsPlain(plain, values))
                return formatter(state, exception);
            if (template is string holes && Formatted(holes, values) is { } text)
                return text;
        }
        return Outside(formatter(state, exception));
    }

    /// <summary>
    /// Whether neither the template nor any argument holds anything to escape, as in most entries: then the
    /// formatter's own text is the entry's, and nothing more is made for it.
    /// </summary>
    private static bool IsPlain(string template, IReadOnlyList<KeyValuePair<string, object?>> values)
    {
        foreach (var c in template)
            if (NeedsEscape(c, backslash: false))
                return false;
        for (var i = 0; i < values.Count - 1; i++)
        {
            switch (values[i].Value)
            {
                case string text:
                    foreach (var c in text)
                        if (NeedsEscape(c, backslash: true))
                            return false;
                    break;
                case null or bool or Enum or Guid or DateTime or DateTimeOffset or TimeSpan:
                case int or long or short or byte or sbyte or uint or ulong or ushort or float or double or decimal:
                    break;
                default:
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The exception's full text. Only the line breaks that the runtime itself lays out stay: before each stack trace
    /// and around each inner exception. Everything else (messages, and whatever else a type prints, such as a file
    /// name) may hold outside text and is escaped, so that no line of it can pass for a trace's line.
    /// </summary>
    public static string ExceptionOf(Exception exception)
    {
        var text = exception.ToString();
        var kept = new StringBuilder(text.Length + 16);
        AppendException(kept, exception, text);
        return kept.ToString();
    }

    /// <summary>
    /// Splits <paramref name="text"/>, the exception's own text, from its end: the trace, the inner exception in its
    /// joints, then the head, which is escaped whole. A text laid out otherwise keeps at most its trace's lines.
    /// </summary>
    private static void AppendException(StringBuilder into, Exception exception, string text)
    {
        var end = text.Length;
        List<(string Glue, Exception Inner, string Text)> extras = [];
        if (exception is AggregateException all)
        {
            // Every inner exception but the first follows the trace, each in its own numbered joints.
            for (var i = all.InnerExceptions.Count - 1; i >= 0; i--)
            {
                var inner = all.InnerExceptions[i];
                if (ReferenceEquals(inner, exception.InnerException))
                    continue;
                var innerText = inner.ToString();
                var glue = Joints.Numbered(i);
                if (!EndsWith(text, end, glue, innerText, Joints.NumberedClosing))
                {
                    AppendOutside(into, text);
                    return;
                }
                end -= glue.Length + innerText.Length + Joints.NumberedClosing.Length;
                extras.Insert(0, (glue, inner, innerText));
            }
        }

        var trace = exception.StackTrace is { } frames ? Environment.NewLine + frames : "";
        if (!EndsWith(text, end, trace))
        {
            AppendOutside(into, text);
            return;
        }
        end -= trace.Length;
        if (
            exception.InnerException is { } first
            && first.ToString() is var firstText
            && EndsWith(text, end, Joints.Opening, firstText, Joints.Closing)
        )
        {
            AppendOutside(into, text.AsSpan(0, end - Joints.Opening.Length - firstText.Length - Joints.Closing.Length));
            AppendOwn(into, Joints.Opening);
            AppendException(into, first, firstText);
            AppendOwn(into, Joints.Closing);
        }
        else
            AppendOutside(into, text.AsSpan(0, end));
        AppendOwn(into, trace);
        foreach (var (glue, inner, innerText) in extras)
        {
            AppendOwn(into, glue);
            AppendException(into, inner, innerText);
            AppendOwn(into, Joints.NumberedClosing);
        }
    }

    private static bool EndsWith(string text, int end, params ReadOnlySpan<string> parts)
    {
        foreach (var part in parts.ToArray().Reverse())
        {
            if (!text.AsSpan(0, end).EndsWith(part, StringComparison.Ordinal))
                return false;
            end -= part.Length;
        }
        return true;
    }

    private static void AppendOutside(StringBuilder into, ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            Append(into, c, backslash: true);
    }

    /// <summary>The runtime's own text: a line break stays where the next line is a trace's indented or "---" line.</summary>
    private static void AppendOwn(StringBuilder into, string text)
    {
        var lineBreak = Environment.NewLine;
        for (var i = 0; i < text.Length; i++)
        {
            if (
                string.CompareOrdinal(text, i, lineBreak, 0, lineBreak.Length) == 0
                && i + lineBreak.Length < text.Length
                && text[i + lineBreak.Length] is ' ' or '-'
            )
            {
                into.Append(lineBreak);
                i += lineBreak.Length - 1;
            }
            else
                Append(into, text[i], backslash: false);
        }
    }

    /// <summary>The joints that the runtime writes around inner exceptions, read once from samples of its own.</summary>
    private static class Joints
    {
        public static readonly string Opening;
        public static readonly string Closing;
        public static readonly string NumberedClosing;
        private static readonly string numberedBefore;
        private static readonly string numberedAfter;

        static Joints()
        {
            var inner = new FormatException("b");
            var innerText = inner.ToString();
            var head = new InvalidOperationException("a").ToString();
            var text = new InvalidOperationException("a", inner).ToString();
            var at = text.IndexOf(innerText, head.Length, StringComparison.Ordinal);
            Opening = text[head.Length..at];
            Closing = text[(at + innerText.Length)..];

            var firstText = new FormatException("c").ToString();
            var all = new AggregateException(new FormatException("c"), inner).ToString();
            var extra = all[
                (all.IndexOf(firstText + Closing, StringComparison.Ordinal) + firstText.Length + Closing.Length)..
            ];
            var glueEnd = extra.IndexOf(innerText, StringComparison.Ordinal);
            var glue = extra[..glueEnd];
            NumberedClosing = extra[(glueEnd + innerText.Length)..];
            var number = glue.LastIndexOf('1');
            numberedBefore = glue[..number];
            numberedAfter = glue[(number + 1)..];
        }

        public static string Numbered(int index) =>
            string.Create(CultureInfo.InvariantCulture, $"{numberedBefore}{index}{numberedAfter}");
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
            IEnumerable items => Outside(string.Join(", ", items.Cast<object?>().Select(ItemText))),
            _ => new EscapedValue(value),
        };

    private static string ItemText(object? item) =>
        item switch
        {
            null => NullValue,
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => item.ToString() ?? "",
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
