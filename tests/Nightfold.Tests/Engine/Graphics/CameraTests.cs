/*
 * Checks that the camera's ways of relating the world to the picture agree, and which camera gets
 * to draw. The constructor adds a plain camera at the origin, which serves as the lowest choice
 * once other cameras join it.
 */
namespace Nightfold.Tests;

public sealed class CameraTests : Sandbox
{
    private readonly Camera camera;

    public CameraTests() => camera = new SceneObject("Camera").Add<Camera>();

    [Theory]
    [InlineData(1280, 720, 0.5f, 0.5f)]
    [InlineData(1280, 720, 0.9f, 0.2f)]
    [InlineData(300, 900, 0.1f, 0.95f)]
    public void RaysProjectionAndTheDrawnPictureAgree(int width, int height, float x, float y)
    {
        Input.ScreenSize = new(width, height);
        camera.Transform.SetPose(new(3, 2, -7), Rotations.Euler(20, 130, 10));
        var view = new View();
        view.LookThrough(camera);

        // A point 12 m along the ray must land back where the ray was cast. Viewport y runs down
        // and clip y runs up: (0.9, 0.2) at 1280x720 is pixel (1152, 144) and, after division by
        // W, clip (0.8, 0.6).
        Vector3 point = camera.ViewportToRay(new(x, y)).At(12);
        Vector4 clip = Vector4.Transform(point, view.WorldToClip);

        Assert.InRange(Vector2.Distance(new(x * width, y * height), camera.WorldToScreen(point).AsVector2()), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new(2 * x - 1, 1 - 2 * y), clip.AsVector2() / clip.W), 0, 1e-4f);
    }

    [Fact]
    public void RightIsRightUpIsUpAndBehindIsNegative()
    {
        Assert.True(camera.WorldToViewport(new(1, 1, 5)) is { X: > 0.5f, Y: < 0.5f, Z: 5 });
        Assert.Equal(-5, camera.WorldToViewport(new(0, 0, -5)).Z);
    }

    [Fact]
    public void TheHighestPriorityDrawsAndAmongEqualsTheNewest()
    {
        var cutscene = new SceneObject("Cutscene").Add(new Camera { Priority = 1 });
        var hero = new SceneObject("Hero") { Tag = Camera.MainTag }.Add<Camera>();
        // Main goes by the tag and ActiveCamera by priority, so the two can differ.
        Assert.Equal((cutscene, hero), (Graphics.ActiveCamera, Camera.Main));

        cutscene.Enabled = false;
        Assert.Same(hero, Graphics.ActiveCamera);

        hero.Object.SetActive(false);
        // The camera left over has no main tag, so Main is null although a camera still draws.
        Assert.Equal((camera, null, camera), (Graphics.ActiveCamera, Camera.Main, Camera.Active));
    }
}
