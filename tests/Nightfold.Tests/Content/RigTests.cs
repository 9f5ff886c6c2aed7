/*
 * Finds the static Rig fields of the game's assembly by reflection and checks the names inside
 * each rig: tracks must name parts of its model, and transitions must name states of their own
 * layer.
 */
using System.Reflection;

namespace Nightfold.Tests;

public sealed class RigTests
{
    /// <summary>An animator plays a misspelt part to nobody, and trips over a misspelt state only when it gets there.</summary>
    [Fact]
    public void ClipsMoveOnlyPartsThatExistAndTransitionsLeadToStatesThatExist()
    {
        var rigs = typeof(Rig).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Rig)).Select(field => (Rig)field.GetValue(null)!).ToArray();

        // Assert.All passes on an empty list, so this proves that the search found something.
        Assert.Contains(WolfRig.Rig, rigs);
        Assert.All(rigs, rig =>
        {
            Assert.Empty(rig.Graph.Clips.SelectMany(clip => clip.Tracks).Select(track => track.Part)
                .Except(rig.Model.Root.Family.Select(part => part.Name)));
            foreach (var layer in rig.Graph.Layers)
                Assert.Empty(layer.Transitions.Select(way => way.To).Except(layer.States.Select(state => state.Name)));
        });
    }
}
