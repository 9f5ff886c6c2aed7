namespace Nightfold.Desktop;

/// <summary>
/// The batches from the nearest to the farthest, by the nearest copy in each. Solid things drawn near first hide what lies behind
/// them before it is shaded; see-through things go the other way, so that each is blended over what it stands in front of.
/// </summary>
internal sealed class DrawOrder
{
    private int[] order = new int[256];
    private float[] distances = new float[256];
    private int count;

    public ReadOnlySpan<int> NearFirst => order.AsSpan(0, count);

    public void Sort(DrawList list)
    {
        count = list.Batches.Length;
        if (order.Length < count)
            (order, distances) = (new int[count * 2], new float[count * 2]);

        for (int i = 0; i < count; i++)
            (order[i], distances[i]) = (i, Nearest(list.Batches[i], list.View.Eye));
        Array.Sort(distances, order, 0, count);
    }

    private static float Nearest(Batch batch, Vector3 eye)
    {
        var centre = new Vector4(batch.Mesh.Bounds.Center, 1);
        float radius = batch.Mesh.Bounds.Extents.Length(), nearest = float.MaxValue;
        foreach (ref readonly var copy in batch.Instances)
        {
            var place = new Vector3(Vector4.Dot(copy.X, centre), Vector4.Dot(copy.Y, centre), Vector4.Dot(copy.Z, centre));
            // The longest of the pose's axes, squared.
            float scale = MathF.Max(MathF.Max(Column(copy, 0), Column(copy, 1)), Column(copy, 2));
            nearest = MathF.Min(nearest, Vector3.Distance(place, eye) - radius * MathF.Sqrt(scale));
        }

        return nearest;
    }

    private static float Column(in Instance copy, int axis) => copy.X[axis] * copy.X[axis] + copy.Y[axis] * copy.Y[axis] + copy.Z[axis] * copy.Z[axis];
}
