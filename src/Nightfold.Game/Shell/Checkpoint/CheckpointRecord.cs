using System.Globalization;
using System.Text.Json;

namespace Nightfold.Game;

/// <summary>
/// One object of a checkpoint, read field by field under its path in the file ("buildings[3].durability"), so that every
/// complaint names the field. A field that is absent or null takes its fallback and says so; one that holds the wrong kind of
/// value refuses the file. Keys that nothing asks for are reported when the record is finished.
/// </summary>
internal sealed class CheckpointRecord
{
    private readonly JsonElement record;
    private readonly string path;
    private readonly Action<string> note;
    private readonly HashSet<string> taken = new(StringComparer.Ordinal);

    private CheckpointRecord(JsonElement element, string path, Action<string> note)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw Refused(path.Length == 0 ? "the whole file" : path, "a record in braces", element);
        (record, this.path, this.note) = (element, path, note);
    }

    /// <summary>Reads the fields of one object, and then reports what was left unread.</summary>
    public static T Read<T>(JsonElement element, string path, Action<string> note, Func<CheckpointRecord, T> fields)
    {
        var record = new CheckpointRecord(element, path, note);
        var result = fields(record);
        record.Finish();
        return result;
    }

    /// <summary>Refuses the file when the field is absent.</summary>
    public T Required<T>(string key, Func<JsonElement, string, T> read) =>
        Find(key) is { } value ? read(value, At(key)) : throw new JsonException($"The checkpoint is unusable: {At(key)} is missing.");

    /// <param name="fallback">Taken when the field is absent, and described in the log by <paramref name="meaning"/>.</param>
    public T Optional<T>(string key, Func<JsonElement, string, T> read, T fallback, string meaning)
    {
        if (Find(key) is { } value)
            return read(value, At(key));

        note($"{At(key)} is missing or null, and is taken as {meaning}.");
        return fallback;
    }

    /// <summary>Reports the keys that no field asked for, such as a misspelt one, and those given more than once.</summary>
    private void Finish()
    {
        foreach (var entry in record.EnumerateObject().DistinctBy(entry => entry.Name).Where(entry => !taken.Contains(entry.Name)))
            note($"{At(entry.Name)} is not part of a checkpoint, and is passed over.");
        foreach (var twice in record.EnumerateObject().CountBy(entry => entry.Name).Where(key => key.Value > 1 && taken.Contains(key.Key)))
            note(FormattableString.Invariant($"{At(twice.Key)} is given {twice.Value} times, and the last is taken."));
    }

    public static int WholeNumber(JsonElement value, string path) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number)
        && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : throw Refused(path, "a whole number", value);

    public static float Number(JsonElement value, string path) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number) && float.IsFinite((float)number)
            ? (float)number
            : throw Refused(path, "a number of sensible size", value);

    public static bool YesOrNo(JsonElement value, string path) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Refused(path, "true or false", value),
    };

    public static string Text(JsonElement value, string path) =>
        JsonText.TryRead(value, out string? text) ? text : throw Refused(path, "a text in quotes of whole letters", value);

    public static Func<JsonElement, string, T[]> ListOf<T>(Func<JsonElement, string, T> read) => (value, path) =>
        value.ValueKind == JsonValueKind.Array
            ? [.. value.EnumerateArray().Select((item, index) => read(item, Item(path, index)))]
            : throw Refused(path, "a list in brackets", value);

    public static string Item(string list, int index) => string.Create(CultureInfo.InvariantCulture, $"{list}[{index}]");

    public static JsonException Refused(string path, string expected, JsonElement found)
    {
        string text = found.GetRawText();
        string shown = text.Length > 24 ? text[..24] + "…" : text;
        return new JsonException($"The checkpoint is unusable: {path} should be {expected}, not {shown}.");
    }

    private string At(string key) => path.Length == 0 ? key : $"{path}.{key}";

    // The exact key first; one in another letter case is still taken, with a word, since it can only mean the one field.
    private JsonElement? Find(string key)
    {
        if (!record.TryGetProperty(key, out var value) && OtherCase(key) is { } other)
        {
            note($"{At(other.Name)} is read as {key}.");
            (key, value) = (other.Name, other.Value);
        }

        if (value.ValueKind == JsonValueKind.Undefined)
            return null;

        taken.Add(key);
        return value.ValueKind == JsonValueKind.Null ? null : value;
    }

    private JsonProperty? OtherCase(string key)
    {
        foreach (var entry in record.EnumerateObject())
        {
            if (entry.Name.Equals(key, StringComparison.OrdinalIgnoreCase))
                return entry;
        }

        return null;
    }
}
