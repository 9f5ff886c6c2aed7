namespace Nightfold.Content;

/// <summary>The sounds of materials. Wood knocks, stone cracks, metal rings; none comes out the same twice.</summary>
internal static class Foley
{
    extension(Synth s)
    {
        /// <summary>The first instant of any contact.</summary>
        public Waveform Tick(float hertz, float length = 0.02f) => s.Noise(length).BandPass(hertz, 0.8f).Struck(0.0004f);

        /// <summary>The weight of a blow: a low tone that drops as it dies, under a punch that small speakers can play too.</summary>
        public Waveform Thump(float hertz, float length) =>
            s.Sine(length, Contour.Of(1.9f, 1.15f, 1, 0.92f, 0.85f, 0.8f) * s.About(hertz, 0.06f)).Struck(0.002f)
                .With(s.Noise(length * 0.7f).BandPass([hertz * 6, hertz * 3, hertz * 2.5f]).LowPass(hertz * 12).Struck(0.002f), 1.5f)
                .Normalise();

        public Waveform Knock(float hertz, float length = 0.2f) =>
            s.Body(hertz, length, damping: 0.6f, 1, 1.52f, 2.2f, 2.9f, 3.9f, 5.3f, 7.1f)
                .With(s.Noise(length * 0.5f).BandPass(hertz * 2.4f, 1.5f).Struck(), 0.55f)
                .With(s.Tick(2600), 0.4f)
                .Drive(1.7f);

        public Waveform Clack(float hertz, float length = 0.08f) =>
            s.Body(hertz, length, damping: 0.4f, 1, 1.37f, 1.83f, 2.5f, 3.3f)
                .With(s.Noise(length).BandPass(hertz * 1.6f, 0.7f).Struck(0.0004f), 1.1f);

        public Waveform Clang(float hertz, float length = 0.8f) =>
            s.Body(hertz, length, damping: 0.35f, 1, 1.01f, 1.59f, 2.32f, 2.76f, 4.1f, 5.4f, 6.8f).With(s.Tick(5000), 0.6f);

        public Waveform Whoosh(float length, Contour hertz, float q = 1.6f) =>
            s.Noise(length).BandPass(hertz, q).LowPass(hertz * 3).Swell([0, 0.45f, 1, 0.35f, 0.1f, 0]);

        /// <summary>Leaves, grass or cloth, as steady as it comes; shape it afterwards.</summary>
        public Waveform Rustle(float length, float hertz = 3500) =>
            s.Crackle(length, 1400).With(s.Noise(length), 0.12f).BandPass(hertz, 0.7f).LowPass(hertz * 2)
                .Swell(s.Wander(2 + (int)(length * 24), 0.35f, 1));

        /// <summary>Wood fibres tearing, densest at the start.</summary>
        public Waveform Splinter(float length, float hertz = 900) =>
            s.Crackle(length, [900, 260, 110, 40])
                .Resonate(4, (s.About(hertz * 0.5f), 0.7f), (s.About(hertz), 1), (s.About(hertz * 2.7f), 0.9f))
                .Swell([1, 0.7f, 0.35f, 0]).Drive(2);

        /// <summary>Wood that sticks and slips so many times a second.</summary>
        public Waveform Creak(float length, Contour slips, float hertz = 620)
        {
            var grip = s.Wander(3 + (int)(length * 45), 0.88f, 1.12f);
            return Synth.Oscillate(length, t => slips.At(t) * grip.At(t), (phase, step) => phase < step ? s.Between(0.5f, 1) : 0)
                .Resonate(14, (hertz * 0.53f, 0.6f), (hertz, 1), (hertz * 1.72f, 0.7f), (hertz * 3.1f, 0.3f))
                .Fade(length * 0.25f, length * 0.3f);
        }

        public Waveform Rumble(float length, float hertz = 140) =>
            s.Noise(length).LowPass(hertz).LowPass(hertz * 2).Swell(s.Wander(2 + (int)(length * 12), 0.5f, 1));

        /// <summary>Moving air. Force runs from 0 to 1; a stronger wind is louder and whistles higher.</summary>
        public Waveform Wind(float length, Contour force) =>
            s.Noise(length).LowPass(force.Map(f => 300 + 1500 * f))
                .With(s.Noise(length).BandPass(force.Map(f => 330 + 520 * f), 12), 0.5f)
                .With(s.Noise(length).BandPass(force.Map(f => 560 + 950 * f), 16), 0.25f)
                .Swell(force);

        /// <summary>Planks or logs landing in a heap.</summary>
        public Waveform Clatter(int pieces, float span, float hertz = 260) =>
            s.Scatter(pieces, span, () => s.Knock(s.About(hertz, 0.4f), 0.18f));

        public Waveform Gravel(int pieces, float span, float hertz = 1500) =>
            s.Scatter(pieces, span, () => s.Clack(s.About(hertz, 0.5f), 0.05f));

        /// <summary>Something built giving way: the crack, the weight, and the pieces coming down.</summary>
        public Waveform Crash(float length, float hertz) =>
            s.Splinter(length * 0.5f, hertz * 4)
                .With(s.Thump(hertz * 0.35f, length * 0.45f), 0.9f)
                .With(s.Knock(hertz, 0.3f), 0.7f)
                .With(s.Clatter((int)(length * 8), length * 0.65f, hertz * 1.2f), 0.6f, at: length * 0.15f);

        /// <summary>A cartoon spring.</summary>
        public Waveform Boing(float length, Contour hertz) =>
            Synth.Oscillate(length, t => hertz.At(t) * (1 + 0.16f * (1 - t) * MathF.Sin(MathF.Tau * 17 * t * length)), Synth.SawWave)
                .LowPass(hertz * 3, 3).Struck(0.004f);

        private Waveform Body(float hertz, float length, float damping, params float[] ratios) =>
            s.Modes(length, ratios.Select(ratio =>
                (hertz * s.About(ratio, 0.04f), s.Between(0.6f, 1) / MathF.Sqrt(ratio), length / MathF.Pow(ratio, damping))));
    }
}
