namespace Nightfold.Content;

/// <summary>One piece of a <see cref="Breakable"/>.</summary>
/// <param name="Stage">The damage stage, 1 to 4, that knocks it off, or <see cref="Piece.Stays"/>.</param>
/// <param name="Wounds">Splinters and the like, which hide inside the neighbours and are left out of the intact model.</param>
public sealed record Piece(int Stage, Shape Shape, Shape? Wounds = null)
{
    /// <summary>The stage of a piece that only demolition removes.</summary>
    public const int Stays = Breakable.StageCount + 1;
}

/// <summary>Something that can be knocked to bits: whole as one mesh, and broken as loose parts that come off stage by stage.</summary>
public sealed class Breakable
{
    public const int StageCount = 4;

    /// <summary>Degrees by which the first blow shakes every piece out of true.</summary>
    private const float Rattle = 1.2f;

    private readonly string name;
    private readonly Lazy<Piece[]> pieces;

    public Breakable(string name, Func<IEnumerable<Piece>> build)
    {
        this.name = name;
        pieces = new(() => [.. build()]);
        Intact = new(name, () => Shape.Join(pieces.Value.Select(piece => piece.Shape)));
        Broken = AfterStage(0);
    }

    public Model Intact { get; }

    /// <summary>An empty root with every piece as a direct child of its own name.</summary>
    public Model Broken { get; }

    /// <summary>The names of the children of <see cref="Broken"/> that a stage, 1 to 4, knocks off.</summary>
    public IEnumerable<string> PartsLostAt(int stage) => pieces.Value.Index().Where(entry => entry.Item.Stage == stage).Select(NameOf);

    /// <summary>What still stands after a stage.</summary>
    public Model AfterStage(int stage) => new(() => new Part(stage == 0 ? $"{name}Broken" : $"{name}Stage{stage}", null,
        pieces.Value.Index().Where(entry => entry.Item.Stage > stage).Select(entry => Part.Loose(NameOf(entry), Loosened(entry.Item)))));

    /// <summary>The box round each piece that still stands after a stage, in the model's own space.</summary>
    public IEnumerable<Bounds> StandingAfter(int stage) =>
        pieces.Value.Where(piece => piece.Stage > stage).Select(piece => Bounds.Between(piece.Shape.Min, piece.Shape.Max));

    private static string NameOf((int Index, Piece Item) entry) => $"Piece{entry.Index}";

    private static Shape Loosened(Piece piece) =>
        (piece.Shape + (piece.Wounds ?? Shape.Empty)).Askew(piece.Stage == Piece.Stays ? 0 : Rattle, piece.Stage);
}
