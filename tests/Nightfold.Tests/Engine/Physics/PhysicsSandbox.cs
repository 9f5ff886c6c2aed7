/*
 * Builds the scenes of the physics tests and moves their time on. The Add helpers for boxes,
 * terrain, characters and walking bodies go through Place, which poses a new object before it adds
 * the collider, and a crate is a box with a body added. Run then steps the current simulation, so
 * a scene has to be built before it is run.
 */
namespace Nightfold.Tests;

public abstract class PhysicsSandbox : Sandbox
{
    protected static T Place<T>(T collider, Vector3 position, Quaternion? rotation = null) where T : Collider
    {
        var thing = new SceneObject(typeof(T).Name);
        thing.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        return thing.Add(collider);
    }

    protected static BoxCollider AddBox(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Place(new BoxCollider { Size = size }, center, rotation);

    /// <summary>
    /// Returns the field rather than the collider, so that a test can ask it for heights; without a
    /// function the ground is flat at 0.
    /// </summary>
    protected static HeightField AddTerrain(Func<float, float, float>? heightAt = null) =>
        Place(new TerrainCollider { Field = new HeightField(new(-40), 40, 2, heightAt ?? ((_, _) => 0)) }, Vector3.Zero).Field;

    /// <summary>
    /// Both waves have a height of 1, so the ground stays between -2 and 2.
    /// </summary>
    protected static float Hills(float x, float z) => MathF.Sin(x * 0.3f) + MathF.Cos(z * 0.23f + x * 0.1f);

    protected static RigidBody AddCrate(Vector3 position) => AddBox(position, new(0.4f)).Object.Add(new RigidBody());

    /// <summary>
    /// The centre is half the height above the origin, which puts the object's position at the
    /// feet.
    /// </summary>
    protected static CharacterController AddCharacter(Vector3 feet) =>
        Place(new CharacterController { Radius = 0.3f, Height = 1.4f, Center = new(0, 0.7f, 0) }, feet);

    protected static RigidBody AddWalkingBody(Vector3 feet) =>
        Place(new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Center = new(0, 0.7f, 0) }, feet)
        .Object.Add(new RigidBody { FreezeRotation = true, Friction = 0 });

    /// <summary>Runs frames, doing something before each.</summary>
    protected static void Run(float seconds, Action? eachFrame = null, float frame = FrameClock.PhysicsStep)
    {
        // Rounding keeps a quotient such as 11.9999 from costing or adding a frame.
        for (int i = 0; i < MathF.Round(seconds / frame); i++)
        {
            eachFrame?.Invoke();
            Simulation.Current.Step(frame);
        }
    }
}
