namespace Nightfold.Engine;

/// <summary>Something else stands under a file's name: a folder, a pipe, a socket or a terminal. It is refused unread.</summary>
public sealed class NotAFileException(string name, string kind) : IOException($"{name} is {kind}, not a file.");
