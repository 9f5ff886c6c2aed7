namespace Nightfold.Game;

/// <summary>Removes an object when the soldier walks into the trigger.</summary>
public sealed class Destroy : Component
{
    public SceneObject? Obj;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Soldier))
            Obj?.Destroy();
    }
}
