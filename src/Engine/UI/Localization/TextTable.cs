using System.Collections.Frozen;

namespace Tarnvale.Engine.UI;

/// <summary>Reads a language's texts: one <c>key = text</c> a line, <c>#</c> for comments, <c>\n</c> for a line break.</summary>
public static class TextTable
{
    /// <remarks>Double quotes around a text keep the blanks at its ends. A later line replaces an earlier one.</remarks>
    public static FrozenDictionary<string, string> Parse(IEnumerable<string> lines, string source)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (index, raw) in lines.Index())
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#')
                continue;

            var separator = line.IndexOf('=');
            if (separator <= 0)
                throw new InvalidDataException($"{source}, line {index + 1}: expected \"key = text\".");

            var text = line[(separator + 1)..].TrimStart();
            if (text is ['"', .. var quoted, '"'])
                text = quoted;
            texts[line[..separator].TrimEnd()] = text.Replace("\\n", "\n");
        }

        return texts.ToFrozenDictionary();
    }
}
