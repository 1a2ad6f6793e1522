using System.Text.Json;

namespace Tarnvale.Engine.Storage;

/// <summary>Named integers and strings, written through to one file. Any thread may use it.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    private readonly string path;
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    private Action<string, string> tellWriteFailure = (path, reason) =>
        EngineConsole.Error($"The preferences could not be written to {path}: {reason}");
    private string? writeFailure;

    public Preferences(string path)
    {
        this.path = path;
        if (File.Exists(path))
            Load();
    }

    public static Preferences Current => PersistentData.Current.Preferences;

    public bool HasKey(string key) => Get(key) is not null;

    /// <summary>A key that holds a string gives the default too.</summary>
    public int GetInt(string key, int defaultValue = 0) => Get(key) as int? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => Get(key) as string ?? defaultValue;

    public bool HoldsInt(string key) => Get(key) is int;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (gate)
            if (values.Remove(key))
                Write(durable: false);
    }

    /// <summary>Replaces everything by the given strings in one write, so that they are never missing from the file.</summary>
    public void DeleteAll(params ReadOnlySpan<(string Key, string Value)> except)
    {
        lock (gate)
        {
            values.Clear();
            foreach (var (key, value) in except)
                values[key] = value;
            Write(durable: true);
        }
    }

    /// <summary>
    /// Copies the file as it stands to the name that a damaged file is set aside under, for a value that reads but is
    /// wrong for its key. Null when there is no file.
    /// </summary>
    public string? KeepCopyAside()
    {
        lock (gate)
        {
            if (!File.Exists(path))
                return null;
            var aside = NextAsideName();
            File.Copy(path, aside);
            return aside;
        }
    }

    /// <summary>
    /// Where a write that fails is told, given the file and the reason, in place of the console; a failure that is
    /// going on is told there at once. Each cause is told once, until a write works or fails for another reason.
    /// </summary>
    public void TellWriteFailures(Action<string, string> tell)
    {
        lock (gate)
        {
            tellWriteFailure = tell;
            if (writeFailure is not null)
                tell(path, writeFailure);
        }
    }

    /// <summary>Waits until the values are on the disk itself.</summary>
    public void Save()
    {
        lock (gate)
            Write(durable: true);
    }

    private object? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        lock (gate)
        {
            if (value.Equals(values.GetValueOrDefault(key)))
                return;
            values[key] = value;
            Write(durable: false);
        }
    }

    private void Write(bool durable)
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(values, Indented), durable);
            writeFailure = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory, and the next change tries again.
            if (exception.Message == writeFailure)
                return;
            writeFailure = exception.Message;
            tellWriteFailure(path, exception.Message);
        }
    }

    private void Load()
    {
        var text = File.ReadAllBytes(path);
        if (Read(text, values))
            return;

        // This class writes one value a line, so a value after a damaged stretch still reads on a line of its own. A
        // line that no line break follows may have been cut short, and the values read in one piece come first.
        var salvaged = new Dictionary<string, object>(StringComparer.Ordinal);
        for (
            var rest = (ReadOnlySpan<byte>)text;
            rest.IndexOf((byte)'\n') is var end and >= 0;
            rest = rest[(end + 1)..]
        )
        {
            var line = rest[..end].Trim(" \t\r"u8);
            if (line.EndsWith(","u8))
                line = line[..^1];
            Read([(byte)'{', .. line, (byte)'}'], salvaged);
        }
        foreach (var (key, value) in salvaged)
            values.TryAdd(key, value);

        var aside = NextAsideName();
        File.Move(path, aside);
        if (values.Count > 0)
            Write(durable: true);
        EngineConsole.Warning(
            $"The preferences file is damaged. It was kept as {aside}; the {values.Count} values that could still be read were kept, the others take their defaults."
        );
    }

    /// <summary>Takes every value that the text holds in full, and tells whether the text was whole and nothing else.</summary>
    private static bool Read(ReadOnlySpan<byte> text, IDictionary<string, object> into)
    {
        if (text.StartsWith(Utf8Bom))
            text = text[Utf8Bom.Length..];

        // The reader refuses a token that the end of the text may have cut short, such as a number that lost digits.
        var reader = new Utf8JsonReader(text);
        var whole = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                    return whole && text[(int)reader.BytesConsumed..].Trim(" \t\r\n"u8).IsEmpty;

                var key = TextOf(ref reader);
                if (!reader.Read())
                    return false;
                object? value = reader.TokenType switch
                {
                    JsonTokenType.Number when reader.TryGetInt32(out var number) => number,
                    JsonTokenType.String => TextOf(ref reader),
                    _ => null,
                };
                if (key is null || value is null)
                {
                    whole = false;
                    if (!reader.TrySkip())
                        return false;
                    continue;
                }
                whole &= into.TryAdd(key, value);
                into[key] = value;
            }
            return false;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Null for a text that no string can hold, such as half of a surrogate pair.</summary>
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private string NextAsideName() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
}
