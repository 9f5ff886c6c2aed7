namespace Nightfold.Tools;

/// <summary>
/// Marks a <c>static void (Pilot)</c> that loads a scene and plays it up to an instant worth a picture.
/// The picture shows the pilot's last frame.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MomentAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Keeps the hint and its marker. Most moments skip the play that those go by, so they would not fit the picture.</summary>
    public bool Guided { get; init; }
}
