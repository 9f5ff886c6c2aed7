namespace Nightfold.Game;

/// <summary>Notices that somebody is getting nowhere.</summary>
internal struct ProgressWatch
{
    private Vector3 samplePosition;
    private float sampleTime;

    public void Restart(Vector3 position) => (samplePosition, sampleTime) = (position, Time.Now);

    /// <summary>True at the end of a period in which less than the distance was covered.</summary>
    public bool IsStuck(Vector3 position, float period, float distance)
    {
        if (Time.Now - sampleTime < period)
            return false;

        bool stuck = Vectors.FlatDistance(position, samplePosition) < distance;
        Restart(position);
        return stuck;
    }
}
