namespace Nightfold.Engine;

/// <summary>
/// A body's last two stepped poses, between which its transform is drawn. Whatever else is found in the transform was put
/// there by the game, and wins. Position and rotation count separately, so turning a body never interrupts its glide.
/// </summary>
internal sealed class InterpolatedPose
{
    private readonly Transform transform;
    private readonly bool turns;
    private Vector3 previousPosition, shownPosition;
    private Quaternion previousRotation, shownRotation;

    /// <param name="turns">False leaves the transform's rotation to the game.</param>
    public InterpolatedPose(Transform transform, bool turns)
    {
        (this.transform, this.turns) = (transform, turns);
        Position = previousPosition = shownPosition = transform.Position;
        Rotation = previousRotation = shownRotation = transform.Rotation;
    }

    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    /// <summary>The game has moved the body since the last step.</summary>
    public bool WasDisplaced { get; private set; }

    public void NoticeOutsideMoves()
    {
        if (transform.Position != shownPosition)
        {
            Position = previousPosition = shownPosition = transform.Position;
            WasDisplaced = true;
        }

        if (turns && transform.Rotation != shownRotation)
        {
            Rotation = previousRotation = shownRotation = transform.Rotation;
            WasDisplaced = true;
        }
    }

    public void BeginStep()
    {
        NoticeOutsideMoves();
        (previousPosition, previousRotation) = (Position, Rotation);
        Put(Position, Rotation);
    }

    public void MoveTo(Vector3 position)
    {
        NoticeOutsideMoves();
        Advance(position, Rotation);
        WasDisplaced = true;
    }

    public void Advance(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation, WasDisplaced) = (position, rotation, false);
        Put(position, rotation);
    }

    public void Show(float blend)
    {
        NoticeOutsideMoves();
        if (previousPosition != Position || previousRotation != Rotation)
            Put(Vector3.Lerp(previousPosition, Position, blend), Quaternion.Lerp(previousRotation, Rotation, blend));
    }

    private void Put(Vector3 position, Quaternion rotation)
    {
        transform.Position = position;
        if (turns)
            transform.Rotation = rotation;
        // Read back, because the way through a parent's space and out again rounds.
        (shownPosition, shownRotation) = (transform.Position, transform.Rotation);
    }
}
