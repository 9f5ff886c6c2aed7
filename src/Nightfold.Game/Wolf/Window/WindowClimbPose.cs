namespace Nightfold.Game;

/// <summary>Where an event of the climbing clip takes the wolf, as seen from the window point.</summary>
public sealed record WindowClimbPose(Vector3 localPosition, Vector3 localEulerAngles = default, float blendDuration = 0.12f);
