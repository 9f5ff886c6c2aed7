/*
 * Picks one veil by the health it is given and makes it pulse on a sine wave. HealthBar1 calls
 * HideAll at the start and Show on each update; nothing is remembered between calls.
 */
namespace Nightfold.Game;

/// <summary>Four pulsing veils, one for each fifth of health below the first.</summary>
public sealed class HealthOverlays
{
    public CanvasGroup? healthImage1, healthImage2, healthImage3, healthImage4;
    /// <summary>Radians a second.</summary>
    public float pulseSpeed1 = 1.2f, pulseSpeed2 = 1.8f, pulseSpeed3 = 2.4f, pulseSpeed4 = 3.2f;
    public float pulsePower1 = 0.08f, pulsePower2 = 0.14f, pulsePower3 = 0.22f, pulsePower4 = 0.35f;

    internal void HideAll()
    {
        foreach (var overlay in (ReadOnlySpan<CanvasGroup?>)[healthImage1, healthImage2, healthImage3, healthImage4])
            overlay?.SetVisible(false);
    }

    internal void Show(float health)
    {
        // A bound belongs to the band below it: exactly 0.6 takes healthImage2. At the default
        // power its alpha swings between 0.14 and 0.42, which is 0.28 less or plus 0.14.
        var (activeHealthGroup, baseHealthAlpha, speed, power) = health switch
        {
            > 0.8f => (null, 0, 0, 0),
            > 0.6f => (healthImage1, 0.18f, pulseSpeed1, pulsePower1),
            > 0.4f => (healthImage2, 0.28f, pulseSpeed2, pulsePower2),
            > 0.2f => (healthImage3, 0.42f, pulseSpeed3, pulsePower3),
            _ => (healthImage4, 0.58f, pulseSpeed4, pulsePower4),
        };

        // Clears the veil of the band just left, before the new one gets its alpha.
        HideAll();
        activeHealthGroup?.Alpha = baseHealthAlpha + power * MathF.Sin(speed * Time.Now);
    }
}
