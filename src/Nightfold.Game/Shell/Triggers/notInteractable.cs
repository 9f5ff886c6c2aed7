namespace Nightfold.Game;

/// <summary>Greys a panel out while <see cref="chek"/> is set.</summary>
public sealed class notInteractable : Component
{
    public CanvasGroup? can;
    public bool chek;
    public float alphaF = 0.3f;

    protected override void OnUpdate()
    {
        if (can.IsAlive())
            (can.Interactable, can.Alpha) = (!chek, chek ? alphaF : 1);
    }
}
