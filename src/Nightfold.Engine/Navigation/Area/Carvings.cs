using NetTopologySuite.Geometries;

namespace Nightfold.Engine;

/// <summary>
/// Everything that cannot be walked on. Shapes that touch form a cluster with one united outline,
/// so a wall that falls costs the outline of its house and not that of the whole level.
/// </summary>
internal sealed class Carvings
{
    private readonly Dictionary<object, Geometry> shapes = [];
    private readonly List<Cluster> clusters = [];

    public IEnumerable<Outline> Outlines => clusters.SelectMany(cluster => cluster.Outlines);

    public void Set(object owner, Geometry shape)
    {
        Remove(owner);
        shapes[owner] = shape;

        var touched = clusters.FindAll(cluster => cluster.Shapes.Exists(shape.Intersects));
        clusters.RemoveAll(touched.Contains);
        clusters.Add(new([.. touched.SelectMany(cluster => cluster.Shapes), shape]));
    }

    public void Remove(object owner)
    {
        if (!shapes.Remove(owner, out var shape))
            return;

        bool IsRemoved(Geometry other) => ReferenceEquals(other, shape);
        int index = clusters.FindIndex(cluster => cluster.Shapes.Exists(IsRemoved));
        var rest = clusters[index].Shapes.FindAll(other => !IsRemoved(other));
        clusters.RemoveAt(index);
        if (rest.Count > 0)
            clusters.Add(new(rest));
    }

    private sealed class Cluster(List<Geometry> shapes)
    {
        private Outline[]? outlines;

        public List<Geometry> Shapes => shapes;

        public Outline[] Outlines => outlines ??= [.. Engine.Shapes.Outlines(shapes.Count == 1 ? shapes[0] : Engine.Shapes.Unite(shapes))];
    }
}
