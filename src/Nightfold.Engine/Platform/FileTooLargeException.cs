namespace Nightfold.Engine;

/// <summary>A file far larger than anything the game writes under its name: damaged, or put there by another hand.</summary>
public sealed class FileTooLargeException(string name, long size, long largest)
    : IOException(FormattableString.Invariant($"{name} holds {size:N0} bytes, where no more than {largest:N0} were expected."));
