using System.Collections.Frozen;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>The game's texts in the current language. Each file in <c>assets/texts</c> is a language, named by the file.</summary>
public sealed class Localization
{
    public const string DefaultLanguage = "English";

    private static readonly Lazy<FrozenDictionary<string, FrozenDictionary<string, string>>> Shipped = new(() =>
        Directory
            .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets", "texts"), "*.txt")
            .ToFrozenDictionary(
                path => Path.GetFileNameWithoutExtension(path),
                path => TextTable.Parse(File.ReadLines(path), path)
            )
    );

    private readonly HashSet<string> missing = [];

    public event Action? LanguageChanged;

    public static Localization Current => World.Current.Module<Localization>();

    public static IEnumerable<string> Languages => Shipped.Value.Keys.Order();

    public string Language
    {
        get;
        set
        {
            if (!HasLanguage(value))
                throw new ArgumentException($"There are no texts in \"{value}\".", nameof(value));
            if (field == value)
                return;
            field = value;
            foreach (var label in Followers)
                label.Translate();
            LanguageChanged?.Invoke();
        }
    } = DefaultLanguage;

    /// <summary>Every key that was asked for and had no text.</summary>
    public IReadOnlyCollection<string> MissingKeys => missing;

    internal HashSet<Label> Followers { get; } = [];

    public static bool HasLanguage(string language) => Shipped.Value.ContainsKey(language);

    public static IReadOnlyDictionary<string, string> TextsOf(string language) => Shipped.Value[language];

    /// <summary>The text of a key, or null. Unlike <see cref="Translate"/>, it does not count a miss.</summary>
    public string? Find(string key) =>
        Shipped.Value[Language].GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    /// <summary>The text of a key, or the key between dashes, so that a gap shows on screen.</summary>
    public string Translate(string key)
    {
        if (Find(key) is { } text)
            return text;
        missing.Add(key);
        return $"--{key}--";
    }
}
