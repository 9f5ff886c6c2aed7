namespace Nightfold.Content;

/// <summary>A model together with the clips that move it. Every public static one gets its strips on the model sheets.</summary>
public sealed record Rig(Model Model, AnimatorGraph Graph)
{
    /// <summary>Makes a child that holds the model and its animator. The clips' events go to that child.</summary>
    public Animator AddTo(SceneObject parent, Vector3 position = default)
    {
        var holder = parent.AddChild($"{Model.Name}Rig", position);
        Model.AddTo(holder);
        return holder.Add(new Animator { Graph = Graph });
    }
}
