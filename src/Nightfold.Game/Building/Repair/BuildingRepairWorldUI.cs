namespace Nightfold.Game;

/// <summary>The panel on a wall that shows its durability and what mending it costs. It keeps to the camera's side of the wall.</summary>
public sealed class BuildingRepairWorldUI : Component
{
    public SceneObject? canvasRoot;
    public Camera? playerCamera;
    /// <summary>The least distance from the wall's middle plane.</summary>
    public float wallOffset = 0.04f;
    public bool flipToCameraSide = true;
    /// <summary>The panel is read from behind its forward axis.</summary>
    public bool invertFacing;
    public float sideSwitchDeadZone = 0.08f;
    /// <summary>
    /// Metres from the eye within which the panel shrinks with the distance, so that it looks no bigger than from there: a lamb
    /// with its nose to a breach would otherwise see nothing but the panel.
    /// </summary>
    public float shrinkWithin = 1.6f;
    public Label? durabilityPercentText;
    public Slider? durabilitySlider;
    public SceneObject? repairProgressRoot;
    public Image? repairProgressImage;
    public CostDisplay costDisplay = new();

    private Transform? wallTransform;
    private (Vector3 Position, Quaternion Rotation) basePose;
    private Vector3 baseScale = Vector3.One;
    private bool? facingFrontSide;
    private bool repairProgressActive;

    private SceneObject Root => canvasRoot ?? Object;

    public void Bind(BuildingPiece owner)
    {
        (wallTransform, facingFrontSide) = (owner.Transform, null);
        (Transform.LocalPosition, Transform.LocalRotation) = basePose;
    }

    public void Refresh(float durability01, ReadOnlySpan<CraftResourceCost> repairCosts, CraftingSystem? craftingSystem, bool showRepairCost)
    {
        durability01 = Maths.Clamp01(durability01);
        durabilityPercentText?.SetNumber(Maths.RoundToInt(durability01 * 100), suffix: "%");
        durabilitySlider?.Normalized = durability01;
        RefreshCosts(repairCosts, craftingSystem, showRepairCost);
    }

    public void RefreshCosts(ReadOnlySpan<CraftResourceCost> repairCosts, CraftingSystem? craftingSystem, bool showRepairCost) =>
        costDisplay.Show(showRepairCost && !repairProgressActive ? repairCosts : [], craftingSystem);

    public void SetRepairProgress(bool repairing, float progress01)
    {
        repairProgressActive = repairing;
        repairProgressRoot?.SetActive(repairing);
        repairProgressImage?.FillAmount = progress01;
        durabilityPercentText?.Object.SetActive(!repairing);
        durabilitySlider?.Object.SetActive(!repairing);
        costDisplay.Hide();
    }

    /// <summary>Only ever switches the panel on: whether it shows is up to the piece, which fades it.</summary>
    public void SetVisible(bool visible) => Root.SetActive(true);

    public void ResolveWallTransform() => wallTransform = GetInParents<BuildingPiece>()?.Transform ?? Transform.Parent;

    protected override void OnCreate()
    {
        basePose = (Transform.LocalPosition, Transform.LocalRotation);
        baseScale = Transform.LocalScale;
        SetVisible(true);
    }

    protected override void OnEnable() => ResolveWallTransform();

    protected override void OnLateUpdate()
    {
        if (playerCamera is not { IsRunning: true })
            playerCamera = Camera.Main;
        if (!Root.IsActive || playerCamera is null)
            return;

        if (flipToCameraSide && wallTransform is not null && Transform.Parent is { } parent)
            Face(playerCamera.Transform.Position, wallTransform.Position, parent);
        float distance = Vector3.Distance(playerCamera.Transform.Position, Transform.Position);
        Transform.LocalScale = baseScale * (shrinkWithin > 0 ? Math.Clamp(distance / shrinkWithin, 0.05f, 1) : 1);
    }

    private void Face(Vector3 eye, Vector3 wall, Transform parent)
    {
        var normal = basePose.Rotation.Rotate(invertFacing ? -Vectors.Forward : Vectors.Forward);
        float side = Vector3.Dot(parent.ToWorldDirection(normal), eye - wall);
        if (facingFrontSide is not null && (MathF.Abs(side) <= sideSwitchDeadZone || facingFrontSide == side >= 0))
            return;

        bool front = side >= 0;
        float standOff = Vector3.Dot(basePose.Position - parent.ToLocalPoint(wall), normal);
        float outward = Math.Max(wallOffset, MathF.Abs(standOff)) * (front ? 1 : -1);
        Transform.LocalPosition = basePose.Position + normal * (outward - standOff);
        Transform.LocalRotation = front ? basePose.Rotation : basePose.Rotation * Rotations.Yaw(180);
        facingFrontSide = front;
    }
}
