/*
 * Sets fixed props, a signpost and three lamp posts under one "Dressing" object. Add lists the
 * positions, and its local function Place gives each ordinary prop a collider, a blob and a flat
 * shadow. The signpost and lamp posts bypass Place, so they get no collider here.
 */
namespace Nightfold.Content;

/// <summary>What makes the fold look lived in. It all keeps to the yard's edges and the verges, out of the way of building.</summary>
public static class YardDressing
{
    public static void Add(SceneObject root)
    {
        var dressing = root.AddChild("Dressing");
        Place(Props.Haystack, 9.6f, 17.6f, 20);
        Place(Props.Barrel, 10.8f, 21.2f, 0);
        Place(Props.Barrel, 10.9f, 22.1f, 70);
        Place(Props.Crate, 10.7f, 25.6f, 12);
        Place(Props.Crate, 9.7f, 25.9f, -20);
        Place(Stumps.Seat, 7.6f, 22.4f, 0);
        Place(Stumps.FallenLog, -9.6f, 25.6f, 8);
        Place(Props.Crate, -10.8f, 16.4f, 30);
        Place(Props.Barrel, -10.9f, 23.2f, 0);
        Place(Stumps.FallenLog, -8, -17.2f, -6);
        Place(Props.Haystack, 15.6f, 19.5f, 140);

        Props.Signpost.AddTo(dressing, new Vector3(4.6f, 0, -17), yaw: 10).Add(new FlatShadow(Props.Signpost.Mesh));
        dressing.AddLampPost(new(-4.4f, 0, -16.2f), yaw: 0);
        dressing.AddLampPost(new(3.1f, 0, 17.4f), yaw: 180);
        dressing.AddLampPost(new(7.2f, 0, 28), yaw: 180);

        void Place(Model prop, float x, float z, float yaw)
        {
            var thing = prop.AddTo(dressing, new Vector3(x, 0, z), yaw);
            // The collider keeps the full height but only 0.8 of the width and depth, so a prop 1
            // m wide blocks 0.8 m. The blob below still uses the full size.
            thing.Block(prop.Bounds with { Size = prop.Bounds.Size * new Vector3(0.8f, 1, 0.8f) });
            Blobs.Under(thing, prop.Bounds.Size.XZ());
            thing.Add(new FlatShadow(prop.Mesh));
        }
    }
}
