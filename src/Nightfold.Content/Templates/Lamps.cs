namespace Nightfold.Content;

/// <summary>The lamp posts and warm lights with which the scenes are dressed.</summary>
public static class Lamps
{
    /// <summary>Solid, and dark until it is <see cref="Lit"/>.</summary>
    public static SceneObject AddLampPost(this SceneObject parent, Vector3 position, float yaw)
    {
        var post = Props.LampPost.AddTo(parent, position, yaw);
        post.Add(new FlatShadow(Props.LampPost.Mesh));
        post.Add(new CapsuleCollider { Radius = 0.12f, Height = 2.4f, Center = Vectors.Up });
        return post;
    }

    public static void Lit(this SceneObject post, float intensity = 0.8f, float range = 7.5f) =>
        Kindle(post.AddChild("Flame", Props.LampPostFlame), intensity, range);

    public static void Kindle(SceneObject flame, float intensity, float range)
    {
        flame.Add(new Light { Color = new(1, 0.68f, 0.36f), Intensity = intensity, Range = range, Flicker = 0.12f });
        flame.Add(new Halo { Radius = 0.8f, Flicker = 0.15f });
    }
}
