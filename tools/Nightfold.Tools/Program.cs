/*
 * Gathers the tools' subcommands under one root command, parses the arguments against it, and
 * returns the exit code of whichever command they invoke.
 */
using System.CommandLine;

namespace Nightfold.Tools;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Nightfold's workshop: pictures, sounds, measurements and the scripted player.")
    {
        ShotsCommand.Create(),
        ModelsCommand.Create(),
        PlayCommand.Create(),
        BenchCommand.Create(),
        SoundsCommand.Create(),
        MixCommand.Create(),
        TerrainCommand.Create(),
        InputCommand.Create(),
    }.Parse(args).Invoke();
}
