namespace Nightfold.Desktop;

/// <summary>What one frame asked of the graphics card, shadows included.</summary>
public readonly record struct DrawStatistics(int Calls, int Triangles);
