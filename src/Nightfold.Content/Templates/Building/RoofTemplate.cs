namespace Nightfold.Content;

/// <summary>The roof of one cell, which is stretched over as many as it covers. It can be walked on.</summary>
public static class RoofTemplate
{
    private static readonly Mesh Outline = Shapes.Cone(4, HouseSizes.RoofReach * MathF.Sqrt(2), HouseSizes.RoofHeight).ToMesh();

    public static readonly Template Roof = new("Roof", root =>
    {
        root.Layer = Layers.Roof;
        root.Add(new HullCollider { Points = [.. RoofModel.Hull] });
        root.Add(new Room { Size = new(HouseSizes.Cell), Depth = HouseSizes.WallHeight + HouseSizes.FloorThickness / 2 });
        root.Add(new FlatShadow(Outline));
        var (intact, damaged, _) = root.AddBreakable(RoofModel.Hipped);
        var roof = root.Add(new RoofPiece { intactRoot = intact, damagedTemplateRoot = damaged, debris = PieceKit.Boards() });
        roof.Collapsed += () => Audio.PlayAt(HouseSounds.RoofCollapse, root.Transform.Position, 1);
    });
}
