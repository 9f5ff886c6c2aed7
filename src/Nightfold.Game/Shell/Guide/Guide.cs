namespace Nightfold.Game;

/// <summary>One line of advice on the screen.</summary>
/// <param name="Seconds">How long it shows in all, although it may still hold: what is only worth knowing must not nag.</param>
/// <param name="MarksUpClose">
/// Whether its marker stays when the hero is next to the place: the wall to mend may stand within arm's length, and in a small
/// house every wall does.
/// </param>
/// <param name="MarkHeight">
/// Metres above its place at which its marker stands, when not the guide's own height: a floor to lay is marked on the ground,
/// where a marker at head height would seem to stand a cell farther off.
/// </param>
public sealed record Hint(SceneObject Line, Icon Icon, float Seconds = float.PositiveInfinity, bool MarksUpClose = false, float? MarkHeight = null);

/// <summary>What a figure of the shopping list counts toward.</summary>
public enum Toward
{
    /// <summary>The rest of the house, roof and all.</summary>
    House,
    /// <summary>The night's repairs. Then it counts only what is owned beyond the house's price, so that the two are never the same wood.</summary>
    Repairs,
    /// <summary>The floors and the walls still lacking: what the first day's sun waits for.</summary>
    Daybreak,
}

/// <summary>One figure of the shopping list, "12 / 60".</summary>
public readonly record struct Tally(int Kind, Label Owned, Label Wanted, Toward For = Toward.House);

/// <summary>Shows the hint for what the <see cref="Adviser"/> says, and marks the place where it is to be done.</summary>
public sealed class Guide(Adviser adviser, IReadOnlyDictionary<Advice, Hint> hints) : Component
{
    private const float SecondsBetweenLooks = 0.25f;

    public UIWaypoint? marker;
    public Image? markerIcon;
    /// <summary>In first person, the canvas units round the crosshair within which the marker fades, so as not to hide what is aimed at.</summary>
    public float fadeNearCrosshair = 160;
    /// <summary>
    /// Metres above what it marks at which the marker stands: in the forest low, on a cart or a heap of logs that may stand close
    /// to the camera; in the fold high on a wall or a window, above the crosshair.
    /// </summary>
    public float forestMarkHeight = 0.8f, baseMarkHeight = 2;
    /// <summary>Metres above the top of a low thing, a cart or a log, at which the marker stands over it, so as not to float.</summary>
    public float markHeadroom = 0.1f;
    /// <summary>Metres within which the marker gives way to what it marks, unless the hint says otherwise.</summary>
    public float hideMarkerWithin = 2.6f;

    /// <summary>Rings the first time that each hint shows.</summary>
    public AudioSource? chime;

    public Tally[] tallies = [];
    /// <summary>The workbench's tab that opens while each of these hints is up: the one that the hint speaks of.</summary>
    public Dictionary<Advice, CraftCategory> benchTabs = [];

    private readonly float[] secondsShown = new float[Enum.GetValues<Advice>().Length];
    private readonly List<MeshRenderer> looks = [];
    private float nextLook;

    public Advice Current { get; private set; }

    protected override void OnStart()
    {
        if (Scene.Find<WorkbenchInteraction>() is { } bench)
        {
            bench.Opened += ShowTheTabSpokenOf;
            bench.Closed += LookAgain;
        }
    }

    protected override void OnDestroy()
    {
        if (Scene.Find<WorkbenchInteraction>() is { } bench)
        {
            bench.Opened -= ShowTheTabSpokenOf;
            bench.Closed -= LookAgain;
        }
    }

    // A hint to close the bench must not outlast it: the key that it names would open the bench again.
    private void LookAgain() => nextLook = 0;

    private void ShowTheTabSpokenOf()
    {
        if (Enabled && benchTabs.TryGetValue(Current, out var tab))
            Scene.Require<CraftingSystem>().SetCategory(tab);
    }

    /// <summary>Takes the hint and its marker down, and gives no more.</summary>
    public void Dismiss()
    {
        ChangeTo(default);
        Mark(null);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (Time.Now < nextLook)
            return;

        nextLook = Time.Now + SecondsBetweenLooks;
        bool inTransit = Scene.Require<StorageUnloadCutscene>().IsPlaying || Scene.Require<ControllerChanger>().IsSwitching;
        var (advice, place) = inTransit ? default : adviser.Advise();
        if (advice != Current)
            ChangeTo(advice);

        var hint = hints.GetValueOrDefault(Current);
        bool shown = (secondsShown[(int)Current] += SecondsBetweenLooks) < hint?.Seconds;
        hint?.Line.SetActive(shown);
        marker?.hideBelowDistance = hint is { MarksUpClose: true } ? 0 : hideMarkerWithin;
        Mark(shown && !Scene.Require<WorkbenchInteraction>().IsOpen ? place : null, hint?.MarkHeight);
        foreach (var (kind, owned, wanted, toward) in tallies)
        {
            owned.SetNumber(toward == Toward.Repairs ? adviser.Spare(kind) : adviser.Owned(kind));
            wanted.SetNumber(toward switch
            {
                Toward.Repairs => adviser.ForRepairs(kind),
                Toward.Daybreak => adviser.ForShell(kind),
                _ => adviser.ForHouse(kind),
            }, prefix: "/ ");
        }
    }

    private void ChangeTo(Advice advice)
    {
        hints.GetValueOrDefault(Current)?.Line.SetActive(false);
        Current = advice;
        if (!hints.TryGetValue(advice, out var hint))
            return;

        markerIcon?.Icon = hint.Icon;
        if (secondsShown[(int)advice] == 0)
            chime?.Play();
    }

    private void Mark(Transform? place, float? height = null)
    {
        bool onFoot = ControllerChanger.instance is { IsFirstPerson: true };
        marker?.fadeNearCentre = onFoot ? fadeNearCrosshair : 0;
        marker?.worldOffset = Vectors.Up * HeightOver(place, height ?? (onFoot ? baseMarkHeight : forestMarkHeight));
        marker?.SetDistanceOrigin(ControllerChanger.instance?.ActiveBody);
        if (marker?.target != place)
            marker?.SetTarget(place);
    }

    /// <summary>
    /// Metres above the place for the marker: as set, or just over the top of what is shown there when that is lower. A bare
    /// mark, such as the one over the middle of the workbench, stands for the thing that it hangs from.
    /// </summary>
    private float HeightOver(Transform? place, float height)
    {
        if (!place.IsAlive())
            return height;

        looks.Clear();
        if (place.Object.GetAllInChildren(into: looks).Count == 0)
            place.Parent?.Object.GetAllInChildren(into: looks);
        float top = float.NegativeInfinity;
        foreach (var look in looks)
        {
            if (look.Enabled && look.Mesh is { } mesh)
                top = MathF.Max(top, mesh.Bounds.Transformed(look.Transform.Matrix).Max.Y);
        }

        return float.IsFinite(top) ? MathF.Min(height, top - place.Position.Y + markHeadroom) : height;
    }
}
