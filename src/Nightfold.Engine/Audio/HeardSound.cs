namespace Nightfold.Engine;

/// <summary>One sound as the listener hears it in this frame: all that a device needs to play it.</summary>
/// <param name="Id">The same from the sound's start to its end, and never used again.</param>
/// <param name="Time">Seconds into the clip.</param>
/// <param name="Gain">X is the left ear and Y the right.</param>
/// <param name="Muffle">0 is clear and 1 is as dull as a sound gets.</param>
/// <param name="IsWide">Music and ambience, which lie all around instead of coming from a point.</param>
public readonly record struct HeardSound(
    long Id, AudioClip Clip, float Time, float Pitch, bool Loop, Vector2 Gain, float Muffle, bool IsWide);
