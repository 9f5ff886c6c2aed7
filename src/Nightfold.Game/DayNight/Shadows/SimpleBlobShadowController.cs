namespace Nightfold.Game;

/// <summary>A plain blob under a character, which gives way to real shadows on the quality levels that have them.</summary>
public sealed class SimpleBlobShadowController : Component
{
    public SceneObject? shadowObject;
    public int[] disabledQualityLevels = [3, 4];

    public static void RefreshAll()
    {
        foreach (var controller in Scene.FindAll<SimpleBlobShadowController>().Where(controller => controller.IsRunning))
            controller.ApplyQuality();
    }

    protected override void OnEnable() => ApplyQuality();

    private void ApplyQuality() => shadowObject?.SetActive(!disabledQualityLevels.Contains(Graphics.QualityLevel));
}
