/*
 * Builds the "shots" command, which plays each chosen moment and saves one picture of where it
 * ends. Create picks the moments from the Catalogue and gives each a new Pilot with the asked
 * quality and language, so no play carries over from one to the next. Shoot then runs the moment,
 * draws it through the one shared Studio and reports whether the staging succeeded. The exit code
 * is 0 only if at least one moment was chosen and all succeeded.
 */
using System.CommandLine;

namespace Nightfold.Tools;

internal static class ShotsCommand
{
    /// <summary>
    /// Line width for each unit of distance from the eye, so lines look equally thick near and far:
    /// 0.025 at 10 units, 0.25 at 100.
    /// </summary>
    private const float GizmoWidth = 0.0025f;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var only = new Option<string[]>("--only") { Description = "Only the moments whose name starts so.", AllowMultipleArgumentsPerToken = true };
        var quality = new Option<int>("--quality") { Description = "The graphics quality.", DefaultValueFactory = _ => 2 };
        quality.AcceptOnlyFromAmong("0", "1", "2", "3", "4");
        var language = new Option<LangController.Language>("--language") { DefaultValueFactory = _ => LangController.Language.Eng };
        var touch = new Option<bool>("--touch") { Description = "Use the touch interface." };
        var gizmos = new Option<bool>("--gizmos") { Description = "Draw the components' ranges, rays and zones." };

        var command = new Command("shots", "Plays up to each named moment and writes NAME.png.") { folder, only, quality, language, touch, gizmos };
        command.SetAction(parsed => Studio.Use(studio =>
        {
            string[] wanted = parsed.GetValue(only) is { Length: > 0 } names ? names : [""];
            // A prefix match that heeds case: "base" takes base-inside and base-exit, "Base"
            // neither.
            var moments = Catalogue.Of<MomentAttribute, Action<Pilot>>().Where(moment => wanted.Any(moment.Mark.Name.StartsWith)).ToList();
            if (moments.Count == 0)
                Console.Error.WriteLine("There is no such moment.");

            string target = Directory.CreateDirectory(parsed.GetRequiredValue(folder).FullName).FullName;
            // The counting does the work, as each call shoots a moment. Count visits them all,
            // where All would stop at the first failure.
            int taken = moments.Count(moment =>
            {
                using var pilot = new Pilot(touch: parsed.GetValue(touch));
                // Sets the saved setting and the live level together, after the pilot exists and
                // before the moment is staged.
                Settings.SetInt("quality", Graphics.QualityLevel = parsed.GetValue(quality));
                Settings.SetString(LangController.SaveLanguageKey, parsed.GetValue(language).ToString());
                string path = Path.Combine(target, moment.Mark.Name + ".png");
                return Shoot(studio, pilot, moment.Run, moment.Mark.Guided, path, parsed.GetValue(gizmos));
            });
            // Without the first test, no moments at all would count as success, 0 being equal to
            // 0.
            return taken > 0 && taken == moments.Count ? 0 : 1;
        }));
        return command;
    }

    /// <summary>A moment that goes wrong is still pictured as far as it got, since that usually shows why.</summary>
    private static bool Shoot(Studio studio, Pilot pilot, Action<Pilot> stage, bool guided, string path, bool withGizmos)
    {
        bool staged = true;
        try
        {
            stage(pilot);
            // Skipped when the stage throws, so a failed moment keeps whatever guidance was
            // showing.
            pilot.TidyGuidance(keepHint: guided);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{Path.GetFileNameWithoutExtension(path)} failed: {fault}");
            staged = false;
        }

        // Set for every shot, null included, because the renderer outlives the moment.
        studio.Renderer.Extras = withGizmos ? AddGizmos : null;
        // The lens flare goes by what the frame before saw of the sun.
        studio.Take(pilot.Simulation).Dispose();
        // The simulation is not stepped between the two takes, so both show the same instant.
        using var picture = studio.Take(pilot.Simulation);
        picture.Save(path);
        Console.WriteLine(path);
        return staged;
    }

    private static void AddGizmos(DrawList list)
    {
        var gizmos = new Gizmos();
        Scene.DrawGizmos(gizmos);
        // The distance is taken at the line's middle, so one width serves its whole length.
        foreach (var (from, to, color) in gizmos.Lines)
            list.AddLine(from, to, GizmoWidth * Vector3.Distance((from + to) / 2, list.View.Eye), color);
    }
}
