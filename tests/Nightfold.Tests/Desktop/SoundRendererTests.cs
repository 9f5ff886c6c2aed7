/*
 * Plays clips in the simulation and measures the samples that SoundRenderer makes of them. Record
 * steps the simulation frame by frame, submits what the listener hears and renders that frame's
 * samples; Level then gives the loudness of each ear, with X for left and Y for right. Tests await
 * the bank's Prepare before they expect sound, because a clip that is not ready yet is silent.
 */
using Nightfold.Desktop;

namespace Nightfold.Tests;

/// <summary>From a source in the scene to the samples that the sound card would get.</summary>
public sealed class SoundRendererTests : Sandbox
{
    private static readonly AudioClip Hum = Tone(200), Whistle = Tone(5000);

    private readonly SampleBank bank = new();
    private readonly SoundRenderer renderer;

    public SoundRendererTests() => renderer = new SoundRenderer(bank);

    /// <summary>
    /// A yaw of 90 turns the camera towards plus X, which puts minus Z on its right.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, true)]
    [InlineData(0, -5, 0, false)]
    [InlineData(180, 5, 0, false)]
    [InlineData(90, 0, -5, true)]
    public async Task What_lies_to_the_right_of_the_camera_is_heard_on_the_right(float yaw, float x, float z, bool right)
    {
        Audio.PlayAt(Hum, new Vector3(x, 0, z));
        await bank.Prepare([Hum]);

        var level = Level(Record(0.2f, new Listener(Vector3.Zero, Rotations.Euler(new Vector3(0, yaw, 0)))));
        Assert.True(right ? level.Y > 3 * level.X : level.X > 3 * level.Y, $"left and right: {level}");
    }

    [Fact]
    public async Task A_sound_is_duller_behind_quieter_far_away_and_gone_beyond_its_range()
    {
        await bank.Prepare([Whistle]);
        // Recording for 1.2 seconds outlasts the tone, so nothing of one call is left over in the
        // next. The tone is high because muffling takes most from high notes, and so shows in the
        // level.
        float LevelAt(float z)
        {
            Pilot.Simulation.Audio.PlayAt(Whistle, new Vector3(0, 0, z));
            return Level(Record(1.2f)).X;
        }

        float near = LevelAt(5);
        Assert.InRange(LevelAt(-5) / near, 0.3f, 0.7f);
        Assert.InRange(LevelAt(16) / near, 0.4f, 0.55f);
        Assert.Equal(0, LevelAt(80), 1e-6f);
    }

    [Fact]
    public async Task Looping_bending_pausing_and_stopping_never_click()
    {
        var source = new SceneObject("Speaker").Add(new AudioSource { Clip = Hum, Loop = true, PlayOnEnable = true });
        await bank.Prepare([Hum]);

        var audio = Pilot.Simulation.Audio;
        // Runs past the end of the hum, so that the seam of the loop is included. Later pieces are
        // appended without a gap, which lets the check below see the step at each change too.
        List<Vector2> output = [.. Record(1.21f)];
        Action[] changes =
            [() => source.Pitch = 1.5f, () => audio.Paused = true, () => audio.Paused = false, () => source.Volume = 0.2f, source.Stop];
        foreach (var change in changes)
        {
            change();
            output.AddRange(Record(0.12f));
        }

        // The hum's own steepest step is about 0.05; a click would be ten times that.
        Assert.InRange(output.Zip(output.Skip(1), Vector2.Distance).Max(), 0.01f, 0.08f);
        Assert.Equal(0, output[^1].Length(), 1e-4f);
    }

    [Fact]
    public async Task Two_hundred_trees_falling_at_once_do_not_clip()
    {
        AudioClip[] crashes = [.. ForestSounds.TreeFalls, .. ForestSounds.TreeHits, .. ForestSounds.RockBreaks];
        for (int i = 0; i < 200; i++)
            Audio.PlayAt(crashes[i % crashes.Length], Rng.InsideUnitSphere * 20);
        await bank.Prepare(crashes);

        // The lower bound proves that the crowd is loud; the upper one stays below full scale,
        // which is 1.
        Assert.InRange(Record(1.5f).Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.5f, 0.96f);
    }

    [Fact]
    public async Task No_frame_waits_for_a_sound_to_be_made()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The clip cannot be finished until the event is set, so the first recording has to return
        // without it. After 30 seconds it gives up and fills in silence, which fails the last
        // check instead of hanging.
        var slow = new AudioClip("Slow", 5, samples => Array.Fill(samples, mayFinish.Wait(TimeSpan.FromSeconds(30)) ? 0.5f : 0));
        Audio.Play(slow);
        Assert.Equal(Vector2.Zero, Level(Record(0.5f)));

        mayFinish.Set();
        await bank.Prepare([slow]);
        Assert.True(Level(Record(0.5f)).X > 0.4f);
    }

    private static AudioClip Tone(float hertz) => new($"{hertz} Hz", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate);
    });

    /// <summary>
    /// The root mean square of each ear: a steady 0.5 gives 0.5, a sine of that height about 0.35.
    /// </summary>
    private static Vector2 Level(Vector2[] frames) =>
        Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / frames.Length);

    private Vector2[] Record(float seconds, Listener? listener = null)
    {
        int perFrame = Maths.RoundToInt(Pilot.FrameTime * SoundRenderer.SampleRate);
        // Rounds down to whole frames, so that each Render fills a complete one.
        var output = new Vector2[(int)(seconds / Pilot.FrameTime) * perFrame];
        for (int start = 0; start < output.Length; start += perFrame)
        {
            Pilot.Step();
            renderer.Submit(Pilot.Simulation.Audio.Hear(listener ?? Listener.AtOrigin));
            renderer.Render(output.AsSpan(start, perFrame));
        }

        return output;
    }
}
