namespace Nightfold.Game;

/// <summary>Makes a thing when the soldier steps in, or when told to.</summary>
public sealed class Spawn : Component
{
    public Template? spawn;
    public Transform? spawnPoint;

    public void spawnerButton()
    {
        if (spawnPoint.IsAlive())
            spawn?.Spawn(spawnPoint.Position, Quaternion.Identity);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Soldier))
            spawnerButton();
    }
}
