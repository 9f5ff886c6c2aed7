namespace Nightfold.Desktop;

/// <summary>The game cannot start on this machine, for a reason the player can see to. The message is one line, meant for them.</summary>
public class CannotStartException(string message) : Exception(message);
