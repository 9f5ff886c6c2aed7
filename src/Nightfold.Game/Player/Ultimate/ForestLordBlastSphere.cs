/*
 * Swells a sphere trigger from startRadius to radius and sends blastMessage to the trees it meets.
 * TriggerBlast clears the last blast and runs Expand, which drives the object's scale; colliders
 * that the sphere reaches arrive in OnTriggerEnter, which starts a Fell routine for a tree not yet
 * in hitRoots. That set keeps a tree with several colliders from being felled twice in one blast.
 */
namespace Nightfold.Game;

/// <summary>The ultimate's shock wave: a trigger that swells round the hero and tells every tree it reaches to fall.</summary>
public sealed class ForestLordBlastSphere : Component
{
    public float radius = 70, startRadius = 0.05f;
    public float expandDuration = 0.75f;
    /// <summary>0 is a steady wave; more starts it faster.</summary>
    public float easeOutAmount = 0.25f;
    /// <summary>Trees still waiting out their delay when this ends are spared.</summary>
    public float stayAtMaxDuration = 0.05f;
    public float minTreeDelay, maxTreeDelay = 0.12f;
    /// <summary>Marks a tree's root; empty takes the topmost parent.</summary>
    public string treeTag = Tags.Tree;
    public string blastMessage = "OnForestLordBlast";
    public LayerMask treeLayers = LayerMask.All;
    public bool shakeCameraOnTreeHits = true;
    public float treeHitShakeDuration = 0.09f, treeHitShakeStrength = 0.12f, cameraShakeCooldown = 0.07f;
    public bool keepVisibleAfterBlast;

    private readonly HashSet<SceneObject> hitRoots = [];
    private Routine? blast;
    private Vector3 scalePerMetre;
    private float nextCameraShakeTime;

    public void TriggerBlast()
    {
        Forget();
        nextCameraShakeTime = 0;
        // Hide may have switched the object off after the last blast, so it must be on again
        // before Expand is run.
        Object.SetActive(true);
        SetRadius(startRadius);
        blast = Run(Expand());
    }

    public void ForceStopBlast()
    {
        Forget();
        Hide();
    }

    protected override void ApplyLimits() =>
        (radius, startRadius, easeOutAmount) = (MathF.Max(1, radius), MathF.Max(0.001f, startRadius), Maths.Clamp01(easeOutAmount));

    protected override void OnCreate()
    {
        var sphere = Object.Require<SphereCollider>();
        sphere.IsTrigger = true;
        if (Get<RigidBody>() is { } body)
            (body.IsKinematic, body.UseGravity) = (true, false);

        // A scale of almost nothing is taken as one, since multiplying it by any radius would
        // leave the sphere too small to reach a tree.
        var scale = Transform.LocalScale.LengthSquared() < 1e-6f ? Vector3.One : Transform.LocalScale;
        // A local scale of 1 and a collider radius of 0.5 give 2 per metre, so a radius of 70 sets
        // the scale to 140.
        scalePerMetre = scale / MathF.Max(0.0001f, sphere.Radius);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Add stands last because it records the tree, and it returns false for one already
        // struck.
        if (!treeLayers.Contains(other.Object.Layer) || TreeRootOf(other.Transform) is not { } tree || !hitRoots.Add(tree))
            return;

        Run(Fell(tree));
        // With a cooldown of 0.07, trees struck at 0, 0.03 and 0.08 seconds shake the camera at
        // the first and third only; all three still fall.
        if (!shakeCameraOnTreeHits || Time.Now < nextCameraShakeTime || ArcadeCamera.Instance is not { } camera)
            return;

        nextCameraShakeTime = Time.Now + cameraShakeCooldown;
        camera.Shake(treeHitShakeDuration, treeHitShakeStrength);
    }

    private IEnumerator<Wait> Expand()
    {
        // Blends a steady growth with a fast start. Halfway through, the fast curve is at about
        // 0.78, and a quarter of the way from 0.5 to that is 0.57, so the default wave stands near
        // 40 metres instead of 35.
        yield return Wait.For(Tween.Over(expandDuration, t =>
            SetRadius(Maths.Lerp(startRadius, radius, float.Lerp(t, 1 - MathF.Pow(1 - t, 2.2f), easeOutAmount)))));
        if (stayAtMaxDuration > 0)
            yield return Wait.Seconds(stayAtMaxDuration);
        Hide();
    }

    private IEnumerator<Wait> Fell(SceneObject tree)
    {
        yield return Wait.Seconds(Rng.Range(minTreeDelay, MathF.Max(minTreeDelay, maxTreeDelay)));
        // The tree may have been destroyed during the wait.
        tree.OrNull()?.Send(blastMessage);
    }

    /// <summary>
    /// Climbs from the struck part itself; null, when no parent bears the tag, makes the caller
    /// ignore the collider.
    /// </summary>
    private SceneObject? TreeRootOf(Transform? part)
    {
        if (treeTag.Length == 0)
            return part?.Root.Object;

        while (part is not null && !part.Object.HasTag(treeTag))
            part = part.Parent;
        return part?.Object;
    }

    private void SetRadius(float metres) => Transform.LocalScale = scalePerMetre * metres;

    private void Forget()
    {
        blast?.Stop();
        hitRoots.Clear();
    }

    private void Hide()
    {
        if (!keepVisibleAfterBlast)
            Object.SetActive(false);
    }
}
