namespace Nightfold.Game;

/// <summary>The numbers are stored in the player's settings.</summary>
public enum DifficultyLevel
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Hardcore = 3,
}
