/*
 * Loads the base level, puts a hut in it and gathers the lines that the scene's gizmos draw, then
 * checks their colours and that their ends are finite.
 */
namespace Nightfold.Tests;

public sealed class GizmoTests : Sandbox
{
    [Fact]
    public void AFurnishedLevelDrawsItsWorkingsEachInItsOwnColour()
    {
        Pilot.LoadBase(Level.BaseSpawn).MoveInto(HousePlan.Hut);
        var gizmos = new Gizmos();
        Scene.DrawGizmos(gizmos);

        var socket = Scene.Find<BuildingWallSocket>()!;
        // Only a line's start is measured, with a centimetre's slack for rounding.
        var atSocket = gizmos.Lines.FindAll(line => Vector3.Distance(line.From, socket.Transform.Position) < socket.sharedSocketRadius + 0.01f);
        Assert.Equal([Color.White], atSocket.Select(line => line.Color).Distinct());
        Assert.Contains(gizmos.Lines, line => line.Color == Color.Cyan);
        Assert.All(gizmos.Lines, line => Assert.True(line.From.IsFinite() && line.To.IsFinite()));
    }
}
