namespace Nightfold.Engine;

public enum ParticleLook
{
    /// <summary>A soft spot of light: flames, magic, fireflies.</summary>
    Glow,
    /// <summary>A streak of light along its path: sparks, lightning.</summary>
    Spark,
    /// <summary>A soft see-through cloud: dust, smoke, breath.</summary>
    Puff,
    /// <summary>A solid tumbling bit that shrinks away: chips, leaves, gravel.</summary>
    Chip,
    /// <summary>A level ring of light: shock waves.</summary>
    Ring,
}
