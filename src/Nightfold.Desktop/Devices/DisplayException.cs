namespace Nightfold.Desktop;

/// <summary>The machine cannot show the game.</summary>
public sealed class DisplayException(string reason) : CannotStartException($"Nightfold cannot open its window: {reason}.");
