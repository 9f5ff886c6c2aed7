using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Nightfold.Engine;

/// <summary>JSON that another hand may have written, and the texts out of it.</summary>
public static class JsonText
{
    private static readonly JsonDocumentOptions HandTyped = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        // The reader keeps its depth without recursion, and the size limit of each file bounds it anyway.
        MaxDepth = int.MaxValue,
    };

    /// <summary>
    /// As a person may leave a file that they opened in an editor: a comment, a trailing comma or a value nested deeper than
    /// anything the game writes is taken as it stands, rather than costing the whole file.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON even so.</exception>
    public static JsonDocument Parse(string text) => JsonDocument.Parse(text, HandTyped);

    /// <summary>False for what is not a text, and for a text that holds half a character, which no string can hold.</summary>
    public static bool TryRead(JsonElement value, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (value.ValueKind != JsonValueKind.String)
            return false;

        // The reader offers no way to ask first: an escaped lone surrogate shows only as this exception.
        try
        {
            text = value.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
