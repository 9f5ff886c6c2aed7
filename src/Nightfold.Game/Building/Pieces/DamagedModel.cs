namespace Nightfold.Game;

/// <summary>The parts that come off when durability falls to a share of the maximum.</summary>
/// <param name="piecesToBreak">Objects inside the damaged template.</param>
public sealed record DestructionStage(SceneObject[] piecesToBreak, float durabilityThreshold = 0.75f)
{
    public float durabilityThreshold { get; } = Maths.Clamp01(durabilityThreshold);

    public bool IsReachedAt(float durability01) => durability01 <= durabilityThreshold + 0.0001f;
}

/// <summary>
/// Swaps a whole model for a copy made of loose parts, and takes those away stage by stage.
/// The damaged template itself stays hidden and whole, so that a repair can start again from it.
/// </summary>
internal sealed class DamagedModel(SceneObject? intact, SceneObject? template, DestructionStage[] stages, string noTemplateWarning)
{
    private readonly bool[] triggeredStages = new bool[stages.Length];
    private SceneObject? runtimeDamagedRoot;

    /// <summary>Starts again from a whole model if a repair has undone a stage.</summary>
    public void Mend(float from01, float to01)
    {
        foreach (var stage in stages)
        {
            if (stage.IsReachedAt(from01) != stage.IsReachedAt(to01))
                Reset();
        }
    }

    public void Reset()
    {
        ShowIntact();
        runtimeDamagedRoot?.Destroy();
        runtimeDamagedRoot = null;
        Array.Clear(triggeredStages);
    }

    public void ShowIntact()
    {
        template?.SetActive(false);
        runtimeDamagedRoot?.SetActive(false);
        intact?.SetActive(true);
    }

    /// <summary>True when parts came off. They go to <paramref name="throwPart"/>, or else just vanish.</summary>
    public bool ShowDamaged(float durability01, Action<SceneObject>? throwPart = null)
    {
        if (ShowCopy() is not { } copy)
            return false;

        bool broke = false;
        for (int i = 0; i < stages.Length; i++)
        {
            if (triggeredStages[i] || !stages[i].IsReachedAt(durability01))
                continue;

            triggeredStages[i] = true;
            foreach (var original in stages[i].piecesToBreak)
            {
                if (TwinIn(copy, original) is not { IsSwitchedOn: true } part)
                    continue;

                broke = true;
                if (throwPart is null)
                    part.SetActive(false);
                else
                    throwPart(part);
            }
        }

        return broke;
    }

    /// <summary>Hands over every part that is left.</summary>
    public void Shatter(Action<SceneObject> throwPart)
    {
        if (template is null || ShowCopy() is not { } copy)
            return;

        foreach (var part in copy.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Object).Distinct())
        {
            if (part != copy)
                throwPart(part);
        }

        runtimeDamagedRoot = null;
    }

    private SceneObject? ShowCopy()
    {
        if (template is null)
        {
            Log.Warning(noTemplateWarning, "there is no damaged model to show");
            return null;
        }

        if (runtimeDamagedRoot is null)
        {
            runtimeDamagedRoot = template.CopyVisuals(template.Transform.Parent);
            runtimeDamagedRoot.Name = template.Name + "_RUNTIME";
        }

        intact?.SetActive(false);
        runtimeDamagedRoot.SetActive(true);
        return runtimeDamagedRoot;
    }

    private SceneObject? TwinIn(SceneObject copy, SceneObject original)
    {
        if (original == template || !original.Transform.IsWithin(template?.Transform))
        {
            Log.Warning("BuildingPiece: Piece     Damaged Template Root.", $"{original} is not a part of the damaged template");
            return null;
        }

        var path = new Stack<string>();
        for (var step = original; step != template; step = step.Transform.Parent!.Object)
            path.Push(step.Name);

        var twin = path.Aggregate((Transform?)copy.Transform, (at, name) => at?.Children.FirstOrDefault(child => child.Object.Name == name));
        if (twin is null)
            Log.Warning($"BuildingPiece: Runtime Piece  : {string.Join('/', path)}", "the damaged copy lacks this part");
        return twin?.Object;
    }
}
