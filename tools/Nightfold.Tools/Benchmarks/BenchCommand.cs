/*
 * Declares the mark that benchmarks carry and the command that finds the marked methods and runs
 * them, each with a Bench that writes to the console.
 */
using System.CommandLine;

namespace Nightfold.Tools;

/// <summary>Marks a <c>static void (Bench)</c> that reports the named figures.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(params string[] figures) : Attribute
{
    public string[] Figures => figures;
}

internal static class BenchCommand
{
    public static Command Create()
    {
        var prefix = new Argument<string>("name") { Description = "Only figures whose name starts so.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measures speed and memory, and prints lines of: name value unit.") { prefix };
        command.SetAction(parsed =>
        {
            foreach (var (mark, run) in Catalogue.Of<BenchmarkAttribute, Action<Bench>>())
            {
                // One matching figure runs the whole method, which then prints its other figures
                // too: "nav" also brings alloc.queries.
                if (mark.Figures.Any(figure => figure.StartsWith(parsed.GetRequiredValue(prefix), StringComparison.Ordinal)))
                    run(new Bench(Console.Out));
            }
        });
        return command;
    }
}
