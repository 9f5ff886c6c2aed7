namespace Nightfold.Game;

/// <summary>Switches its object off after a while. Only the first showing can be of another length than five seconds.</summary>
public sealed class FalseObject : Component
{
    public float time = UsualTime;
    /// <summary>Seconds shown so far.</summary>
    public float time1;

    private const float UsualTime = 5;

    protected override void OnUpdate()
    {
        time1 += Time.Delta;
        if (time1 <= time)
            return;

        (time, time1) = (UsualTime, 0);
        Object.SetActive(false);
    }
}
