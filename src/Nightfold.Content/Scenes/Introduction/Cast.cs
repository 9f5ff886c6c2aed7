/*
 * Makes the introduction's spoken lines, each a subTrigger that joins a subtitle, a voice and a
 * Russian and an English clip. Lamb, Wolf and Lizard choose the speaker's look and sound and pass
 * through Line, which picks the clip. The caller puts the returned trigger on an object or calls
 * it itself.
 */
namespace Nightfold.Content;

/// <summary>Who speaks in the introduction, and how each of them sounds and is subtitled.</summary>
public sealed class Cast(SceneObject hero, StackLayout subtitles)
{
    private readonly AudioSource lambVoice = hero.Add<AudioSource>();
    /// <summary>
    /// Counts the lines of all speakers together, so the order in which a scene asks for lines
    /// decides which clip each one gets.
    /// </summary>
    private int takes;

    public subTrigger Lamb(string textID) =>
        Line("intro_lamb", Theme.Amber, textID, lambVoice, IntroSounds.LambLinesRussian, IntroSounds.LambLinesEnglish, seconds: 4.6f);

    /// <summary>A line that the wolf acts out, mouthing it for as long as it is subtitled.</summary>
    public subTrigger Wolf(string textID, Animator wolf)
    {
        var line = Line("intro_wolf", Theme.Missing, textID, Voice(wolf.Object, pitch: 0.85f),
            WolfSounds.SpeechesRussian, WolfSounds.SpeechesEnglish, seconds: 5);
        (line.anim, line.animTalk) = (wolf, true);
        return line;
    }

    /// <summary>Seats the lizard on a stump, facing up the lane, with something to say.</summary>
    public subTrigger Lizard(string textID, SceneObject scenery, Vector3 position, float yaw)
    {
        // Each call builds another stump and lizard. The lizard is the stump's child, so the
        // scales multiply: 1.15 times 1.5 makes it 1.725 times its modelled size.
        var stump = scenery.Place(Stumps.Seat, position, yaw);
        stump.Transform.LocalScale = new(1.15f);
        var lizard = StoryRigs.Lizard.AddTo(stump, Vectors.Up * Stumps.Height);
        lizard.Transform.LocalScale = new(1.5f);
        lizard.Object.Add(new randomVoiceLizard
        {
            aud = lizard.Object.Add(new AudioSource { Spatial = true, MinDistance = 3, MaxDistance = 22 }),
            voices = IntroSounds.LizardMutters,
            timer = 6.5f,
        });
        stump.AddChild("Face Light", new(0, 1.3f, 1.2f)).Add(new Light { Color = Palette.FlameHeart, Intensity = 0.4f, Range = 3 });

        var line = Line("intro_lizard", Palette.SunnyGrass, textID, Voice(lizard.Object, pitch: 1.15f),
            IntroSounds.ElderLinesRussian, IntroSounds.ElderLinesEnglish, seconds: 5);
        (line.anim, line.animTalk) = (lizard, true);
        return line;
    }

    private static AudioSource Voice(SceneObject speaker, float pitch) =>
        speaker.Add(new AudioSource { Spatial = true, MinDistance = 10, Pitch = pitch });

    private subTrigger Line(
        string speakerID, Color color, string textID, AudioSource voice, AudioClip[] russian, AudioClip[] others, float seconds)
    {
        // Wraps round the clip list: with three clips, the fourth line made takes clip 0 again.
        // The Russian list is read at the same index, so it must be at least as long as the other,
        // and neither may be empty.
        int take = takes++ % others.Length;
        return new subTrigger
        {
            sub = subtitles.Subtitle(speakerID, color, textID),
            aud = voice,
            russ_clip = russian[take],
            eng_clip = others[take],
            timeAnim = true,
            timer = seconds,
        };
    }
}
