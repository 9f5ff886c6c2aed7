using System.Text.Json;

namespace Nightfold.Engine;

/// <summary>
/// Numbers and texts that outlast the program. A key that holds another kind of value reads as absent, and is left out of the
/// next save; the rest of the file still counts.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    /// <summary>Bytes. The game writes a few hundred; anything near this was not written by it, and is set aside unread.</summary>
    public const long LargestFile = 256 * 1024;

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly DataFolder folder;
    private readonly Logbook log;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    // What the file holds, as far as this run knows: what was read, then what was last saved whole.
    private Dictionary<string, object> onDisk = [];

    public SettingsStore(DataFolder folder, Logbook log)
    {
        (this.folder, this.log) = (folder, log);
        try
        {
            if (folder.Exists(FileName))
                Parse(folder.Read(FileName, LargestFile));
            onDisk = new(values);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException || DataFolder.IsFileFault(fault))
        {
            values.Clear();
            log.Warning(folder.SetAside(FileName) ? "The settings could not be read. They have been set aside, and the defaults apply."
                : "The settings could not be read, and the defaults apply.", fault.Message);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the file holds the key as the store does, or lacks it too: true once a save has taken it there.</summary>
    public bool IsSaved(string key) =>
        values.TryGetValue(key, out object? value) ? onDisk.TryGetValue(key, out object? saved) && value.Equals(saved) : !onDisk.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = (double)value;

    public void SetFloat(string key, float value) => values[key] = float.IsFinite(value) ? (double)value : 0;

    public void SetString(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    /// <summary>A failure is logged and leaves the old file whole; the values still hold for this run.</summary>
    public void Save()
    {
        try
        {
            folder.Replace(FileName, JsonSerializer.Serialize(values, Readable));
            onDisk = new(values);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            log.Warning("The settings could not be saved.", fault.Message);
        }
    }

    private void Parse(string json)
    {
        using var document = JsonText.Parse(json);
        var leftOut = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A later copy of a key takes the place of an earlier one, whatever either holds.
            values.Remove(entry.Name);
            leftOut.Remove(entry.Name);
            if (ValueOf(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                leftOut.Add(entry.Name);
        }

        if (leftOut.Count > 0)
            log.Warning("Settings that hold no usable number or text are left out.", string.Join(", ", leftOut));
    }

    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => JsonText.TryRead(value, out string? text) ? text : null,
        JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
        _ => null,
    };
}
