namespace Nightfold.Tools;

/// <summary>A step did not come off: the hero got stuck, a button was not there, or what was awaited never came.</summary>
public sealed class StumbleException(string message) : Exception(message)
{
    public static void ThrowUnless([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool done, string what)
    {
        if (!done)
            throw new StumbleException($"Could not {what}.");
    }
}
