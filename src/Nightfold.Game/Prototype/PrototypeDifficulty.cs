namespace Nightfold.Game;

/// <summary>The prototype's own difficulty, 0 to 2. No menu sets it.</summary>
public static class PrototypeDifficulty
{
    public const string SettingKey = "sl";

    public static int Stored => Settings.GetInt(SettingKey, 1);
}
