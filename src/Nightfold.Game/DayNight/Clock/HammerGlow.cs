namespace Nightfold.Game;

/// <summary>The sparkle on the forest hammer: full by day, fading through the evening, out at night.</summary>
public sealed class HammerGlow
{
    private const float LitFrom = 6, FadesFrom = 20, OutFrom = 22;

    public ParticleSystem?[] thirdPersonHammerGlowParticles = [];

    private Original[] originals = [];

    internal void Show(float hour)
    {
        if (originals.Length != thirdPersonHammerGlowParticles.Length)
            originals = Array.ConvertAll(thirdPersonHammerGlowParticles, Original.Of);

        for (int i = 0; i < originals.Length; i++)
        {
            if (thirdPersonHammerGlowParticles[i].OrNull() is not { } glow)
                continue;

            if (hour is < LitFrom or >= OutFrom)
                PutOut(glow);
            else
                Kindle(glow, originals[i], 1 - Maths.InverseLerp(FadesFrom, OutFrom, hour));
        }
    }

    private static void PutOut(ParticleSystem glow)
    {
        glow.Stop(clear: true);
        glow.Object.SetActive(false);
    }

    private static void Kindle(ParticleSystem glow, Original original, float strength)
    {
        if (original.SwitchedOn)
            glow.Object.SetActive(true);
        if (!glow.Object.IsSwitchedOn)
            return;

        (glow.Rate, glow.RatePerMetre, glow.StartColor) = (original.Rate, original.RatePerMetre, original.StartColor.Faded(strength));
        if (!glow.IsPlaying)
            glow.Play();
    }

    private readonly record struct Original(float Rate, float RatePerMetre, ColorRange StartColor, bool SwitchedOn)
    {
        public static Original Of(ParticleSystem? glow) =>
            glow.IsAlive() ? new(glow.Rate, glow.RatePerMetre, glow.StartColor, glow.Object.IsSwitchedOn) : default;
    }
}
