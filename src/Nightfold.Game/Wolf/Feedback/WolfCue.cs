namespace Nightfold.Game;

/// <summary>The wolf's moves that should be seen and heard.</summary>
public enum WolfCue { Arrival, Strike, Inhale, Gust, Climb, Snarl, Scrabble, KnockedOut, Stunned, GetUp, Leap, Land }
