/*
 * Builds the terrain command and its subcommands, each of which changes one dressing file. Create
 * pairs each name with a piece of work on a TerrainWorkshop, and Edit surrounds that work with the
 * same steps: read the dressing, start a simulation, do the work, write the result back. A new
 * step therefore needs only another Tool line.
 */
using System.CommandLine;

namespace Nightfold.Tools;

internal static class TerrainCommand
{
    public static Command Create()
    {
        var file = new Option<string>("--file")
        {
            Description = "The dressing to change.",
            DefaultValueFactory = _ => Path.Combine("src", "Nightfold.Content", "Resources", "Terrain", TerrainDressing.FileName),
            Recursive = true,
        };
        // The parent command has an action of its own, so terrain without a subcommand dresses
        // everything afresh. The file option is recursive and so is accepted after the subcommands
        // too.
        var command = Tool("terrain", "Dresses the level's terrain afresh with grass and stones, or does one step of that.",
            shop => shop.DressAfresh());
        command.Add(file);
        command.Add(Tool("grass", "Generate And Save Grass", shop => shop.Grass.GenerateAndSaveGrass()));
        command.Add(Tool("clear-grass", "Clear And Save All Grass", shop => shop.Grass.ClearAndSaveAllGrass()));
        command.Add(Tool("rocks", "Scatter more stones", shop => shop.Rocks.SpawnRocks()));
        command.Add(Tool("clear-rocks", "Take all stones away", shop => shop.Rocks.ClearRocks()));
        command.Add(Tool("clear-base", "Clear Building Zone", shop => shop.ClearBase()));
        return command;

        Command Tool(string name, string description, Action<TerrainWorkshop> work)
        {
            var tool = new Command(name, description);
            tool.SetAction(parsed => Edit(parsed.GetRequiredValue(file), work));
            return tool;
        }
    }

    private static void Edit(string path, Action<TerrainWorkshop> work)
    {
        // A missing file is no error: the work then starts from a new dressing.
        var dressing = File.Exists(path) ? TerrainDressing.Read(File.OpenRead(path)) : new TerrainDressing();

        // Seeded by what is there, so that the same commands give the same file and more stones do not land on the old ones.
        using var simulation = new Simulation(new SimulationOptions { Seed = dressing.Stones.Count });
        simulation.Log.Written += entry => Console.WriteLine(entry.Text);
        var workshop = new TerrainWorkshop(dressing);
        work(workshop);

        // The result is gathered in memory and the file touched last, so an exception in the work
        // or in Save leaves the old dressing as it was.
        using var saved = new MemoryStream();
        workshop.Save(saved);
        File.WriteAllBytes(path, saved.ToArray());
    }
}
