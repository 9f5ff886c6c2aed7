/*
 * Builds the "models" command, which finds models and rigs by reflection and writes them as sheets
 * of captioned pictures. Create declares the arguments, and Write filters what Declarations yields
 * and turns it into cells. A cell holds only a function, which Sheets calls as it fills a page, so
 * the shared ModelStand must live until the last sheet is written. Rigs come after the models,
 * with one set of sheets for each rig.
 */
using System.CommandLine;
using System.Reflection;
using Nightfold.Desktop;

namespace Nightfold.Tools;

internal static class ModelsCommand
{
    /// <summary>
    /// Also the number of columns on a clip sheet, so that each clip fills exactly one row.
    /// </summary>
    private const int FramesPerClip = 8;
    private const float Front = 35;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var only = new Option<string[]>("--only")
        {
            Description = "Only the models and clips whose name contains this, the models larger and from four sides.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("models", "Writes sheets of every model and a strip of every clip.") { folder, only };
        // Studio.Use supplies the window and returns 1 if there is no display; otherwise the exit
        // code is Write's.
        command.SetAction(parsed => Studio.Use(studio =>
            Write(studio, Directory.CreateDirectory(parsed.GetRequiredValue(folder).FullName).FullName, parsed.GetValue(only) ?? [])));
        return command;
    }

    private static int Write(Studio studio, string folder, string[] only)
    {
        // Without parts everything is wanted. Otherwise one part found anywhere in the name is
        // enough, whatever its case.
        bool Wanted(string name) => only.Length == 0 || only.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
        using var stand = new ModelStand(studio);
        // Kept as a list because it is gone through twice, and each pass would read all the
        // members again.
        var declared = Declarations().ToList();
        var models = declared.Where(entry => entry.Value is Model && Wanted(entry.Name)).Select(entry => (entry.Name, Model: (Model)entry.Value));
        // The whole collection goes 24 to a sheet. A selection gets four cells a model, matching
        // the four columns, so each row is one model.
        int sheets = only.Length == 0
            ? new Sheets(new(320, 270), Columns: 6, Rows: 4).Write(Path.Combine(folder, "models"),
                models.Select(entry => Cell(entry.Name, size => stand.Picture(entry.Model, size, Front))))
            : new Sheets(new(480, 400), Columns: 4, Rows: 3).Write(Path.Combine(folder, "models"),
                models.SelectMany(entry => Sides(stand, entry.Name, entry.Model)));

        foreach (var (name, value) in declared)
        {
            if (value is not Rig rig)
                continue;

            // The filter sees the rig's name and the clip's together, so a part that matches the
            // rig takes all its clips that have tracks.
            var clips = rig.Graph.Clips.Where(clip => clip.Tracks.Count > 0 && Wanted($"{name}.{clip.Name}"));
            // A rig with no wanted clips gives no cells, and so no sheet and nothing added to the
            // count.
            sheets += new Sheets(new(240, 270), FramesPerClip, Rows: 4).Write(Path.Combine(folder, $"clips-{name}"),
                clips.SelectMany(clip => Strip(stand, rig, clip)));
        }

        if (sheets == 0)
            Console.Error.WriteLine("There is no such model or clip.");
        return sheets > 0 ? 0 : 1;
    }

    private static Sheets.Cell Cell(string caption, Func<Vector2, Snapshot> take) => new(caption, take);

    /// <summary>
    /// Must give exactly four cells, or the rows of the sheet no longer line up with the models.
    /// The back, from yaw 215, stands in where there is no far mesh.
    /// </summary>
    private static Sheets.Cell[] Sides(ModelStand stand, string name, Model model) =>
    [
        Cell(name, size => stand.Picture(model, size, Front)),
        Cell($"front, {model.Mesh.TriangleCount} triangles", size => stand.Picture(model, size, 0, pitch: 5)),
        Cell(FormattableString.Invariant($"side, {model.Bounds.Size:0.00} m"), size => stand.Picture(model, size, 90, pitch: 5)),
        model.FarMesh is { } far
            ? Cell($"far, {far.TriangleCount} triangles", size => stand.Picture(model, size, Front, far: true))
            : Cell("back", size => stand.Picture(model, size, Front + 180, pitch: 35)),
    ];

    /// <summary>
    /// A looping clip of 2 s is shown from 0 to 1.75 s in steps of 0.25, since 2 s would repeat the
    /// first frame. One that does not loop is divided by 7 instead, so its last frame is the end,
    /// at 2 s.
    /// </summary>
    private static IEnumerable<Sheets.Cell> Strip(ModelStand stand, Rig rig, AnimationClip clip) =>
        from frame in Enumerable.Range(0, FramesPerClip)
        let time = clip.Length * frame / (clip.Loops ? FramesPerClip : FramesPerClip - 1)
        select Cell(frame == 0 ? clip.Name : FormattableString.Invariant($"{time:0.00} s"), size => stand.Picture(rig, clip, time, size));

    /// <summary>The models and rigs in Content's public static members, however they are packed there.</summary>
    private static IEnumerable<(string Name, object Value)> Declarations() =>
        from type in typeof(Model).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        orderby type.Name
        from member in type.GetMembers(BindingFlags.Static | BindingFlags.Public)
        from entry in Unpack($"{type.Name}.{member.Name}", member switch
        {
            // The declared type is checked before the value is read, so getters of other types are
            // not run.
            FieldInfo field when IsPictured(field.FieldType) => field.GetValue(null),
            PropertyInfo property when IsPictured(property.PropertyType) => property.GetValue(null),
            _ => null,
        })
        select entry;

    /// <summary>
    /// Model, Rig and Breakable must be the declared type exactly, whereas any sequence of models
    /// will do, such as an array.
    /// </summary>
    private static bool IsPictured(Type type) =>
        type == typeof(Model) || type == typeof(Rig) || type == typeof(Breakable) || type.IsAssignableTo(typeof(IEnumerable<Model>));

    /// <summary>
    /// A breakable becomes four entries, the intact model under the plain name and stages 1 to 3
    /// with the number added. A null gives none.
    /// </summary>
    private static IEnumerable<(string Name, object Value)> Unpack(string name, object? value) => value switch
    {
        Breakable breakable =>
            [(name, breakable.Intact), .. Enumerable.Range(1, 3).Select(stage => ($"{name} {stage}", (object)breakable.AfterStage(stage)))],
        IEnumerable<Model> models => models.Select((model, i) => ($"{name}[{i}]", (object)model)),
        null => [],
        _ => [(name, value)],
    };
}
