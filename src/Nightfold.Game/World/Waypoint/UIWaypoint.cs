namespace Nightfold.Game;

/// <summary>
/// Marks a place in the world: an icon over it while it is on screen, else an arrow on the screen's edge. Anchor it in the centre.
/// </summary>
public sealed class UIWaypoint : Component
{
    public bool hideOffScreen;
    public CanvasGroup? canvasGroup;
    public Transform? target;
    /// <summary>The forest hero when unset.</summary>
    public Transform? distanceFrom;
    /// <summary>What the distance counts to, when the target is only a turn on the way there; the target when unset.</summary>
    public Transform? distanceTo;
    public Vector3 worldOffset = new(0, 1.5f, 0);
    /// <summary>Canvas units from the marked point to the marker while that is on screen: up by the pin, for the pin to touch it.</summary>
    public Vector2 screenOffset;
    public Camera? targetCamera;
    public Canvas? canvas;
    public UiRect? waypointRect;
    /// <summary>The area along whose edges the arrow slides; the marker's parent when unset.</summary>
    public UiRect? waypointBounds;
    public SceneObject? waypointIcon;
    public UiRect? directionArrow;
    public Label? distanceText;
    public Vector2 edgePadding = new(70, 70);
    /// <summary>Degrees clockwise, for an arrow that is not drawn pointing right.</summary>
    public float arrowRotationOffset;
    /// <summary>0 for no smoothing.</summary>
    public float positionSmoothSpeed = 15, arrowSmoothSpeed = 15;
    public bool showDistance = true, addMetersSuffix = true;
    /// <summary>Put after the distance when <see cref="addMetersSuffix"/> is on.</summary>
    public string metersSuffix = " м";
    /// <summary>0 for no limit.</summary>
    public float hideBelowDistance, hideAboveDistance;
    /// <summary>A marker under the same area that this one steps aside for, so that the two never cover each other.</summary>
    public UIWaypoint? giveWayTo;
    /// <summary>Canvas units between the two markers' centres; enough to keep a badge clear of the other's pin.</summary>
    public float giveWayDistance = 76;
    /// <summary>Panels on the screen that the marker moves out from under, wherever its target is, while they show.</summary>
    public UiRect[] keepClearOf = [];
    /// <summary>Canvas units between the marker and a panel that it keeps clear of.</summary>
    public float panelMargin = 6;
    /// <summary>
    /// Canvas units from the middle of the screen within which the marker fades away, since the crosshair already shows what the
    /// player faces, and the marker would only hide it. 0 to keep it.
    /// </summary>
    public float fadeNearCentre;

    public bool IsShown => IsRunning && canvasGroup is not { Alpha: 0 };

    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        UpdateWaypoint(instant: true);
    }

    public void SetDistanceOrigin(Transform? newDistanceFrom) => distanceFrom = newDistanceFrom;

    public void Show() => canvasGroup?.SetVisible(Enabled = true);

    public void Hide() => canvasGroup?.SetVisible(Enabled = false);

    protected override void OnCreate()
    {
        canvas ??= GetInParents<Canvas>();
        waypointRect ??= Get<UiRect>();
        canvasGroup ??= waypointRect?.Object.GetOrAdd<CanvasGroup>();
        waypointBounds ??= waypointRect?.Transform.Parent?.Object.Get<UiRect>();
        directionArrow?.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        distanceFrom ??= Scene.FindWithTag(Tags.ForestHero)?.Transform;
        UpdateWaypoint(instant: true);
    }

    protected override void OnLateUpdate() => UpdateWaypoint(instant: false);

    // Real time, so that the marker still finds its place during a pause.
    private static float Share(float speed, bool instant) => instant || speed <= 0 ? 1 : Smoothing.Factor(speed, Time.UnscaledDelta);

    private void UpdateWaypoint(bool instant)
    {
        float opacity = TryPlace(instant);
        canvasGroup?.SetVisible(opacity > 0);
        canvasGroup?.Alpha = opacity;
    }

    /// <returns>How far the marker shows, from 0 to 1.</returns>
    private float TryPlace(bool instant)
    {
        if (!target.IsAlive() || (targetCamera.OrNull() ?? Camera.Main) is not { } camera || canvas is null || waypointRect is null)
            return 0;

        var end = distanceTo.IsAlive() ? distanceTo : target;
        float distance = distanceFrom.IsAlive() ? Vector3.Distance(distanceFrom.Position, end.Position) : 0;
        Vector3 point = target.Position + worldOffset, viewport = camera.WorldToViewport(point);
        bool onScreen = viewport is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
        if (ShouldHideByDistance(distance) || (hideOffScreen && !onScreen))
            return 0;

        var (centre, reach) = EdgeTrack();
        Vector2 place, over = (new Vector2(viewport.X, viewport.Y) - new Vector2(0.5f)) * canvas.Rect.Area.Size;
        if (onScreen)
            place = GiveWay(over + screenOffset, aside: -Vector2.UnitY);
        else
        {
            var direction = ScreenEdge.DirectionTo(viewport, camera.Transform.ToLocalPoint(point));
            place = GiveWay(PointFromEdge(direction, instant, centre, reach), aside: new(-direction.Y, direction.X), alongTheRim: true);
        }
        if (!onScreen)
            place = Vector2.Clamp(place, centre - reach, centre + reach);

        // Over a target at the rim it still shows whole, distance and all.
        Vector2 rim = Vector2.Max(canvas.Rect.Area.Size - waypointRect.Area.Size * waypointRect.Scale, Vector2.Zero) / 2;
        place = Vector2.Clamp(ClearOfPanels(Vector2.Clamp(place, -rim, rim), rim), -rim, rim);
        waypointRect.Position = Vector2.Lerp(waypointRect.Position, place, Share(positionSmoothSpeed, instant));

        waypointIcon?.SetActive(onScreen);
        directionArrow?.Object.SetActive(!onScreen);
        distanceText?.Object.SetActive(showDistance);
        distanceText?.SetNumber(Maths.RoundToInt(distance), suffix: addMetersSuffix ? metersSuffix : "");
        return onScreen && fadeNearCentre > 0 ? Math.Clamp(2 * over.Length() / fadeNearCentre - 1, 0, 1) : 1;
    }

    private bool ShouldHideByDistance(float distance) =>
        distanceFrom.IsAlive() && (distance < hideBelowDistance || (hideAboveDistance > 0 && distance > hideAboveDistance));

    /// <summary>The middle of the rectangle that the arrow slides round, from the middle of the screen, and its half size.</summary>
    private (Vector2 Centre, Vector2 Reach) EdgeTrack()
    {
        Rect screen = canvas!.Rect.Area, bounds = waypointBounds?.Area ?? screen;
        Vector2 room = bounds.Size - waypointRect!.Area.Size * waypointRect.Scale;
        return (bounds.Centre - screen.Centre, Vector2.Max(room / 2 - edgePadding, Vector2.One));
    }

    private Vector2 PointFromEdge(Vector2 direction, bool instant, Vector2 centre, Vector2 reach)
    {
        float angle = MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg + arrowRotationOffset;
        directionArrow?.Rotation = Maths.LerpAngle(directionArrow.Rotation, angle, Share(arrowSmoothSpeed, instant));
        return centre + ScreenEdge.Along(direction, reach);
    }

    /// <summary>
    /// Moves the marker the shortest way out from under each panel that it overlaps, as far as the rim allows, and again while
    /// that puts it under another: out of the building bar, say, and then out of the notes above it.
    /// </summary>
    private Vector2 ClearOfPanels(Vector2 place, Vector2 rim)
    {
        const int Passes = 4;
        Vector2 half = waypointRect!.Area.Size * waypointRect.Scale / 2 + new Vector2(panelMargin), middle = canvas!.Rect.Area.Centre;
        for (int pass = 0; pass < Passes; pass++)
        {
            bool moved = false;
            foreach (var panel in keepClearOf)
            {
                if (!panel.IsAlive() || !panel.IsShown)
                    continue;

                Rect area = panel.Area;
                Vector2 low = area.Min - middle - half, high = area.Max - middle + half;
                if (place.X <= low.X || place.X >= high.X || place.Y <= low.Y || place.Y >= high.Y)
                    continue;

                // Of the four ways out, the nearest that stays on the screen.
                Span<Vector2> ways = [new(low.X, place.Y), new(high.X, place.Y), new(place.X, low.Y), new(place.X, high.Y)];
                Vector2 under = place;
                float nearest = float.PositiveInfinity;
                foreach (var way in ways)
                {
                    float distance = Vector2.DistanceSquared(way, under);
                    if (distance < nearest && Vector2.Clamp(way, -rim, rim) == way)
                        (place, nearest, moved) = (way, distance, true);
                }
            }

            if (!moved)
                break;
        }

        return place;
    }

    // Both markers hang from parents that cover the screen, so their positions compare as they are.
    /// <param name="alongTheRim">
    /// On the screen's edge the way apart is along it: straight apart, two markers pointing the same way off the screen pushed
    /// one off the rim, and it came back to rest under the other.
    /// </param>
    private Vector2 GiveWay(Vector2 place, Vector2 aside, bool alongTheRim = false)
    {
        if (giveWayTo is not { IsShown: true, waypointRect: { } other } || giveWayTo == this)
            return place;

        Vector2 apart = place - other.Position;
        float distance = apart.Length();
        if (distance >= giveWayDistance)
            return place;
        if (alongTheRim)
            return other.Position + (Vector2.Dot(apart, aside) < 0 ? -aside : aside) * giveWayDistance;
        return other.Position + (distance > 1 ? apart / distance : aside) * giveWayDistance;
    }
}
