/*
 * Holds settings in a JSON object that is read once, in the constructor, and then changed only in
 * memory. Setters and Remove raise a flag, and Save writes the whole object only when it is
 * raised. A file that does not parse to an object is renamed, and work goes on with no settings.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velm.Platform.Device;

/// <summary>Settings by key in one JSON file. Reads never fail: what is absent or of another type gives the default.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string path;
    private readonly JsonObject values;
    private bool changed;

    public Preferences(string path)
    {
        this.path = path;
        values = Read();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>
    /// A stored number beyond the range of a float, such as 1e39, can read as infinity and then
    /// gives the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity, and serializing one would throw in Save, so 0 is
    /// stored.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing an absent key leaves the flag as it was, so an earlier unsaved change still counts.
    /// </summary>
    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Writes the changes now; the application also does when it ends.</summary>
    public void Save()
    {
        if (!changed) return;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Readable));
            // Reached only when the write succeeded; after a failure the flag stays up and the
            // next Save tries again.
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {error.Message}");
        }
    }

    /// <summary>
    /// A key that holds JSON null passes Has but gives the fallback here.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue node && node.TryGetValue<T>(out var value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        values[key] = value;
        changed = true;
    }

    private JsonObject Read()
    {
        try
        {
            if (!File.Exists(path)) return [];
            if (Parse(File.ReadAllText(path)) is { } stored) return stored;
            // Moving the file keeps its content from being overwritten by the next Save; an
            // earlier damaged copy is replaced.
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {path}.damaged.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
        }

        return [];
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            // Valid JSON of another kind, such as [1, 2], becomes null through the cast; a
            // repeated key throws and ends as null too.
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
