using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnvale.Engine.Storage;

/// <summary>Named integers and strings, written through to one file. Any thread may use it.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path;
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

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
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory, and the next change tries again.
            EngineConsole.Error($"The preferences could not be written to {path}: {exception.Message}");
        }
    }

    private void Load()
    {
        try
        {
            var stored = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException();
            foreach (var (key, node) in stored)
                values[key] = node switch
                {
                    JsonValue value when value.TryGetValue(out int number) => number,
                    JsonValue value when value.TryGetValue(out string? text) => text,
                    _ => throw new JsonException(),
                };
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            values.Clear();
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{path}.damaged-{n}")
                .First(name => !File.Exists(name));
            File.Move(path, aside);
            EngineConsole.Warning(
                $"The preferences file is damaged. It was kept as {aside}, and the defaults are used."
            );
        }
    }
}
