/*
 * Sorts renderers by the centre of their world box into square cells on the XZ plane, so that a
 * cell out of view costs one box test. An entry whose renderer has changed puts itself in the
 * stale set through Invalidate, and the next Draw refiles it, caching its pose and boxes, before
 * any cell is walked. Entries in visible cells then cull themselves and pass their meshes to the
 * draw list, which chooses the form and batch. Withdraw takes an entry out of both the stale set
 * and its cell.
 */
using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>Files the enabled renderers by where they stand, so that drawing passes over whole stands of trees with one test.</summary>
internal sealed class RendererGrid
{
    private const float CellSize = 16;

    private readonly Dictionary<(int X, int Z), Cell> cellsByPlace = [];
    private readonly List<Cell> cells = [];
    // Moves are only noted as they happen and filed when a picture is wanted: without a window, never.
    private readonly HashSet<Entry> stale = [];

    public void Draw(DrawList list)
    {
        foreach (var entry in stale)
            entry.Refile();
        stale.Clear();

        foreach (var cell in cells)
        {
            if (cell.Entries.Count == 0 || !list.View.Sees(cell.Bounds))
                continue;

            foreach (var entry in cell.Entries)
                entry.Draw(list);
        }
    }

    private Cell CellAt(Vector3 point)
    {
        // Floor keeps cells equally wide across zero: x = -3 gives -1, where a bare cast would
        // give 0 and merge it with x = 3.
        var place = ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
        // The reference points into the dictionary's own storage, so the new cell must be written
        // through it before another key is added.
        ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(cellsByPlace, place, out bool known);
        if (!known)
            cells.Add(cell = new());
        return cell!;
    }

    /// <summary>What drawing needs to know of one renderer, worked out once for each move.</summary>
    internal sealed class Entry(RendererGrid grid, MeshRenderer renderer)
    {
        private Cell? cell;
        private Matrix4x4 pose;
        private Bounds bounds;
        private Bounds[] pieceBounds = [];
        private float radius;
        private bool mirrored, isStale;
        private Camera? holder;

        public void Invalidate()
        {
            if (!isStale && renderer.IsRunning)
                isStale = grid.stale.Add(this);
        }

        public void Withdraw()
        {
            // Left in the set, the entry would be filed again by the next Draw.
            grid.stale.Remove(this);
            isStale = false;
            MoveTo(null);
        }

        public void Refile()
        {
            isStale = false;
            if (renderer.Mesh is not { } mesh)
            {
                MoveTo(null);
                return;
            }

            pose = renderer.Transform.Matrix;
            bounds = mesh.Bounds.Transformed(pose);
            radius = bounds.Extents.Length();
            // Pieces are culled and lit one by one only when there is no far mesh to change into;
            // an empty array means the mesh is drawn whole.
            pieceBounds = renderer.FarMesh is null && mesh.Pieces.Length > 1 ? [.. mesh.Pieces.ToArray().Select(piece => piece.Bounds.Transformed(pose))] : [];
            // Scaling by -1 on one axis gives a negative determinant; on two axes the flips cancel
            // out.
            mirrored = pose.GetDeterminant() < 0;
            holder = renderer.Object.GetInParents<Camera>();
            MoveTo(grid.CellAt(bounds.Center));
            // Comes after MoveTo because Include counts this entry among the cell's own, and runs
            // even if the cell is unchanged, since the box may have moved within it.
            cell!.Include(bounds);
        }

        /// <summary>
        /// Tint and materials are read afresh, but pose and boxes date from the last Refile, so a
        /// new mesh or transform needs Invalidate first.
        /// </summary>
        public void Draw(DrawList list)
        {
            if ((list.ShadowsOnly && !renderer.CastsShadow) || !list.View.Sees(bounds.Center, radius))
                return;

            // Glowing eyes must show from afar, however small they are.
            if (renderer.Material.Shading != Shading.Glowing && list.IsTooSmall(bounds.Center, radius))
                return;

            Color tint = renderer.Tint;
            if (renderer.Material.Shading == Shading.BlobShadow)
                tint = tint with { A = tint.A * renderer.GetFloat(Material.BlobPower) };
            // In a shadow pass the sight line is the empty default, whose opacity is 1, so a faded
            // tree keeps its full shadow.
            if (renderer.Material.GivesWay)
                tint = tint with { A = tint.A * list.SightLine.OpacityOf(pose, renderer.Mesh!.Bounds.Max.Y, bounds.Max.Y) };

            if (pieceBounds.Length == 0)
            {
                Add(list, renderer.Mesh!, renderer.FarMesh, bounds, tint);
                return;
            }

            var pieces = renderer.Mesh!.Pieces;
            for (int i = 0; i < pieces.Length; i++)
            {
                if (list.View.Sees(pieceBounds[i]))
                    Add(list, pieces[i], null, pieceBounds[i], tint);
            }
        }

        private void Add(DrawList list, Mesh mesh, Mesh? far, in Bounds where, Color tint)
        {
            var style = new DrawStyle(list.IsDrawnBy(holder), mirrored, list.Lights.Touching(where, renderer.Object.Layer))
            {
                Faded = tint.A < 1 && renderer.Material.Shading == Shading.Lit,
            };
            list.AddForms(mesh, far, renderer.Material, pose, bounds.Center, tint, style);
            if (renderer.Overlay is { } overlay)
                list.AddForms(mesh, far, overlay, pose, bounds.Center, tint, style);
        }

        private void MoveTo(Cell? next)
        {
            if (next == cell)
                return;

            cell?.Entries.Remove(this);
            next?.Entries.Add(this);
            cell = next;
        }
    }

    private sealed class Cell
    {
        public readonly List<Entry> Entries = [];
        /// <summary>
        /// Can reach beyond the cell's square, as entries are filed by their centres alone.
        /// </summary>
        public Bounds Bounds;

        // The box only grows while the cell is shared, which errs on the side of drawing.
        public void Include(Bounds bounds) => Bounds = Entries.Count == 1 ? bounds : Bounds.Including(bounds);
    }
}
