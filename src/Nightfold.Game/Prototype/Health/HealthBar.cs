namespace Nightfold.Game;

/// <summary>The older, plain health bar. From this one there is no coming back.</summary>
public sealed class HealthBar : Component, IShootable
{
    public Image? bar;
    public float fill;
    public SceneObject? Player;
    public Template? Dead;
    public Transform? deadPoint;
    public SceneObject? Canvas;

    private bool died;

    public static HealthBar? instance => Singleton<HealthBar>.Instance;

    /// <summary>The damage is in hundredths of the bar.</summary>
    public void AddDamage(float damage) => fill -= damage / 100;

    protected override void OnCreate() => Singleton<HealthBar>.Instance = this;

    protected override void OnStart()
    {
        fill = 1;
        Canvas?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        bar?.FillAmount = fill;
        if (fill > 0 || died)
            return;

        died = true;
        Player?.Destroy();
        Dead?.Spawn((deadPoint ?? Transform).Position, Quaternion.Identity);
        Canvas?.SetActive(false);
    }
}
