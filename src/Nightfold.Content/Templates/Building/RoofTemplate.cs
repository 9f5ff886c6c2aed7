namespace Nightfold.Content;

/// <summary>The roof of one cell, which is stretched over as many as it covers. It can be walked on.</summary>
public static class RoofTemplate
{
    public static readonly Template Roof = new("Roof", root =>
    {
        root.Layer = Layers.Roof;
        root.Add(new HullCollider { Points = [.. RoofModel.Hull] });
        var (intact, damaged, _) = root.AddBreakable(RoofModel.Hipped);
        var roof = root.Add(new RoofPiece { intactRoot = intact, damagedTemplateRoot = damaged, debris = PieceKit.Boards() });
        roof.Collapsed += () => Audio.PlayAt(HouseSounds.RoofCollapse, root.Transform.Position, 1);
    });
}
