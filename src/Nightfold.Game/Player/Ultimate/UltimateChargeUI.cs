/*
 * Polls the hero's controller every frame and sets the bar, the touch button and the key hint from
 * it. OnUpdate decides what is visible, and ShowReady picks button or hint by platform, so only
 * one of them is on at a time. UseUltimate passes a click on to the controller.
 */
namespace Nightfold.Game;

/// <summary>Shows the ultimate's charge and, once it is full, how to unleash it.</summary>
public sealed class UltimateChargeUI : Component
{
    public ThirdPersonController? controller;
    public IsPC? platformMode;
    public Image? progressFill;
    public SceneObject? progressBarRoot;
    public Button? mobileUltimateButton;
    /// <summary>Switched instead of the button when set.</summary>
    public SceneObject? mobileUltimateButtonRoot;
    public SceneObject? pcUltimateHint;
    public bool hideWhileUltimateActive = true;
    public bool keepBarVisibleWhenReady = true;

    public void UseUltimate() => controller.OrNull()?.UseCurrentUltimate();

    protected override void OnCreate()
    {
        mobileUltimateButton?.Clicked += UseUltimate;
        // Run once here so that the display is right before the first update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        controller = controller.OrNull() ?? Scene.Find<ThirdPersonController>();
        if (controller is null)
        {
            // Without a controller only the prompts are hidden; the bar keeps its last state.
            ShowReady(false);
            return;
        }

        bool hidden = controller.IsUltimateActive && hideWhileUltimateActive;
        // The cast avoids whole-number division, so 7 of 35 fills 0.2, and the floor of 1 prevents
        // division by zero.
        progressFill?.FillAmount = Maths.Clamp01(controller.UltimateChargeCurrent / (float)Math.Max(1, controller.UltimateChargeRequired));
        progressBarRoot?.SetActive(!hidden && (keepBarVisibleWhenReady || !controller.IsUltimateReady));
        ShowReady(!hidden && controller.IsUltimateReady);
    }

    private void ShowReady(bool ready)
    {
        bool pc = IsPC.Reads(ref platformMode, whenMissing: false);
        (mobileUltimateButtonRoot ?? mobileUltimateButton?.Object)?.SetActive(ready && !pc);
        pcUltimateHint?.SetActive(ready && pc);
    }
}
