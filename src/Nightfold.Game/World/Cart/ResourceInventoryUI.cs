namespace Nightfold.Game;

/// <summary>What the cart carries. The load shows on the HUD and in the cart's bed, slows the hero and deepens the creak.</summary>
public sealed class ResourceInventoryUI : ResourceStore
{
    public CanvasGroup? uiRoot;
    /// <summary>Plays the pickup sound.</summary>
    public AudioSource? aud;
    public readonly CartCargo cargo;
    public ThirdPersonController? playerController;
    public AudioSource? cartLoadAudioSource;
    public float emptyCartPitch = 1;
    public float fullCartPitch = 0.6f;
    /// <summary>The count of a kind that was lost to a creature turns this colour and swells for a moment.</summary>
    public Color lossColor = Color.Red;
    public float lossSeconds = 2.5f, lossSwell = 0.35f;

    private readonly Dictionary<Label, (Color Usual, Routine Flash)> losses = [];

    public ResourceInventoryUI() : base(capacity: 96) => cargo = new CartCargo(this);

    public static ResourceInventoryUI? Instance => Singleton<ResourceInventoryUI>.Instance;

    public bool HasFreeSpace(int id) => GetFreeSpace(id) > 0;

    public bool CanAcceptResource(int id, int amount) => amount > 0 && GetFreeSpace(id) >= amount;

    public float GetCartLoadPercent() => Fullness;

    /// <summary>Adds as many pieces as fit; false when that is none.</summary>
    public bool AddResource(int id, int amount, bool playSound = true)
    {
        if (AddResourceInternal(id, amount) == 0)
            return false;

        if (playSound)
            PlayPickupSound();
        Refresh(instant: false);
        return true;
    }

    public void PlayPickupSound()
    {
        if (aud?.Clip is { } clip)
            aud.PlayOnce(clip);
        else
            aud.OrNull()?.Play();
    }

    /// <summary>Takes out a share of the pieces, each as likely as any other, and returns how many went of each kind.</summary>
    public int[] RemoveRandomResourcePercent(float minPercent, float maxPercent)
    {
        int[] removed = new int[resources.Length];
        float share = Rng.Range(Maths.Clamp01(minPercent), Maths.Clamp01(maxPercent));
        int total = ExportSaveResources().Sum();
        if (total < 1 || share <= 0)
            return removed;

        for (int left = Math.Clamp(Maths.CeilToInt(share * total), 1, total); left > 0; left--)
        {
            int id = KindOfPiece(Rng.Range(0, total--));
            resources[id]--;
            removed[id]++;
        }

        UpdateAll();
        return removed;
    }

    /// <summary>Points out on the panel that pieces of this kind were just taken.</summary>
    public void ShowLoss(int id)
    {
        if (resourceTexts.ElementAtOrDefault(id) is not { } count || !count.IsAlive())
            return;

        var usual = losses.TryGetValue(count, out var shown) ? shown.Usual : count.Color;
        shown.Flash?.Stop();
        var rect = count.Get<UiRect>();
        losses[count] = (usual, Run(Tween.Over(lossSeconds, t =>
        {
            count.Color = Color.Lerp(lossColor, usual, t * t);
            rect?.Scale = 1 + lossSwell * (1 - t);
        })));
    }

    public void HideCargoVisuals() => cargo.Clear();

    public void RestoreCargoVisuals() => cargo.Rebuild(instant: true);

    public void ShowUI() => uiRoot.OrNull()?.SetVisible(true);

    public void HideUI() => uiRoot.OrNull()?.SetVisible(false);

    public override void UpdateAll() => Refresh(instant: true);

    protected override void OnCreate() => Singleton<ResourceInventoryUI>.Instance = this;

    protected override void OnStart() => UpdateAll();

    private int KindOfPiece(int piece)
    {
        int id = 0;
        while (piece >= resources[id])
            piece -= Math.Max(0, resources[id++]);
        return id;
    }

    private void Refresh(bool instant)
    {
        UpdateUI();
        cargo.Rebuild(instant);

        float load = GetCartLoadPercent();
        playerController = playerController.OrNull() ?? TaggedHero.Find();
        playerController?.SetCartLoadPercent(load);
        cartLoadAudioSource.OrNull()?.Pitch = float.Lerp(emptyCartPitch, fullCartPitch, load);
    }
}
