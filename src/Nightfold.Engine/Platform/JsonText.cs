using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Nightfold.Engine;

/// <summary>Texts out of JSON that another hand may have written.</summary>
public static class JsonText
{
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
