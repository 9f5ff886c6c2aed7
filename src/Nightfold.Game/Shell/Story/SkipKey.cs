namespace Nightfold.Game;

/// <summary>Skips the story. It is far from the keys that play it.</summary>
public sealed class SkipKey() : KeyButton(Key.Enter);
