namespace Nightfold.Tools;

/// <summary>What the newcomer has read on one screen and keeps in mind for another.</summary>
public sealed class Notebook
{
    /// <summary>The branches that the roof's price asked for, in red, the last time it was on show; 0 when none were lacking.</summary>
    public int BranchesForRoof { get; set; }
}
