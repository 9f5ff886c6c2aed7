namespace Nightfold.Game;

/// <summary>The sparkle on the forest hammer: full by day, fading through the evening, out at night.</summary>
public sealed class HammerGlow
{
    private const float LitFrom = 6, FadesFrom = 20, OutFrom = 22;

    public ParticleSystem?[] thirdPersonHammerGlowParticles = [];

    /// <summary>The least change of strength that a running clock passes on: some two hundred steps from 20:00 to 22:00.</summary>
    private const float StrengthStep = 0.005f;

    private Original[] originals = [];
    private (bool Lit, float Strength)? shown;

    internal void Show(float hour)
    {
        if (originals.Length != thirdPersonHammerGlowParticles.Length)
            originals = Array.ConvertAll(thirdPersonHammerGlowParticles, Original.Of);

        var (lit, strength) = At(hour);
        shown = (lit, strength);
        for (int i = 0; i < originals.Length; i++)
        {
            if (thirdPersonHammerGlowParticles[i].OrNull() is not { } glow)
                continue;

            if (!lit)
                PutOut(glow);
            else
                Kindle(glow, originals[i], strength);
        }
    }

    /// <summary>Keeps up with the running clock, and leaves the glow alone while its strength stays as it is.</summary>
    internal void Follow(float hour)
    {
        var (lit, strength) = At(hour);
        if (shown is not { } last || last.Lit != lit || MathF.Abs(last.Strength - strength) >= StrengthStep)
            Show(hour);
    }

    private static (bool Lit, float Strength) At(float hour) =>
        (hour is >= LitFrom and < OutFrom, 1 - Maths.InverseLerp(FadesFrom, OutFrom, hour));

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
