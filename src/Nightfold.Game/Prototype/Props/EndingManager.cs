namespace Nightfold.Game;

/// <summary>Switches on the one of its objects that goes with the difficulty.</summary>
public sealed class EndingManager : Component
{
    public SceneObject?[] ending = [];
    public int sl;

    protected override void OnStart()
    {
        if (ending.Length == 0)
            return;

        // The settings file may hold anything.
        sl = Math.Clamp(PrototypeDifficulty.Stored, 0, ending.Length - 1);
        ending[sl]?.SetActive(true);
    }
}
