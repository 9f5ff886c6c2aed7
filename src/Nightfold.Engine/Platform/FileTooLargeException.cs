namespace Nightfold.Engine;

/// <summary>A file far larger than anything the game writes under its name: damaged, or put there by another hand.</summary>
/// <param name="size">Null when the file does not say, such as a device that never ends.</param>
public sealed class FileTooLargeException(string name, long? size, long largest) : IOException(size is { } bytes
    ? FormattableString.Invariant($"{name} holds {bytes:N0} bytes, where no more than {largest:N0} were expected.")
    : FormattableString.Invariant($"{name} holds more than the {largest:N0} bytes that were expected."));
