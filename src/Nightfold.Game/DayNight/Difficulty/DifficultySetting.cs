namespace Nightfold.Game;

/// <summary>The difficulty level as the player's settings keep it.</summary>
public static class DifficultySetting
{
    public const string Key = "difficulty";

    public static DifficultyLevel Clamp(int index) =>
        (DifficultyLevel)Math.Clamp(index, (int)DifficultyLevel.Easy, (int)DifficultyLevel.Hardcore);

    public static DifficultyLevel Read(DifficultyLevel fallback = DifficultyLevel.Normal) => Clamp(Settings.GetInt(Key, (int)fallback));
}
