/*
 * Defines a command that opens a real window beside a simulation and runs them in step with
 * standard input. For each line read, the devices are polled into the simulation's input state,
 * the simulation steps, and that state is printed as marks. It finishes when standard input ends.
 */
using System.CommandLine;
using Nightfold.Desktop;

namespace Nightfold.Tools;

/// <summary>A window whose frames last as long as one likes, to see what the game hears of the real keyboard and mouse.</summary>
internal static class InputCommand
{
    public static Command Create()
    {
        var touch = new Option<bool>("--touch") { Description = "The mouse stands in for a finger." };
        var command = new Command("input", "Run one frame for each line of standard input, and print what the game heard in it.") { touch };
        command.SetAction(parsed => Listen(parsed.GetValue(touch)));
        return command;
    }

    private static void Listen(bool touch)
    {
        using var window = new Window(new Logbook(), WindowMode.Resizable);
        using var simulation = new Simulation { Input = { CursorLocked = true } };
        var devices = new InputDevices(simulation.Input, mouseIsFinger: touch);
        // The read blocks, so the pause between lines sets how long a frame lasts; what a line
        // says is ignored.
        while (Console.ReadLine() is not null)
        {
            window.Present();
            devices.Poll(window.Size);
            simulation.Step(FrameClock.LongestFrame);
            // A frame that heard nothing still prints an empty line, which keeps output and input
            // matched line for line.
            Console.WriteLine(string.Join(' ', Heard(simulation.Input)));
        }
    }

    /// <summary>
    /// Keys come first, then buttons, fingers and motion; motion is left out when zero, and
    /// otherwise reads like 1.5,-2 in every culture.
    /// </summary>
    private static IEnumerable<string> Heard(InputState input) =>
    [
        .. Enum.GetValues<Key>().SelectMany(key => Mark(key, input.WasPressed(key), input.IsHeld(key), input.WasReleased(key))),
        .. Enum.GetValues<MouseButton>()
            .SelectMany(button => Mark($"Mouse{button}", input.WasPressed(button), input.IsHeld(button), input.WasReleased(button))),
        .. input.Touches.Select(touch => $"Finger{touch.Phase}"),
        .. input.MouseMotion == Vector2.Zero ? [] : (string[])[FormattableString.Invariant($"{input.MouseMotion.X},{input.MouseMotion.Y}")],
    ];

    /// <summary>"+W" went down, "W" is held, "W-" came up, and "+W-" was tapped.</summary>
    private static string[] Mark(object name, bool pressed, bool held, bool released) =>
        held || released ? [$"{(pressed ? "+" : "")}{name}{(released ? "-" : "")}"] : [];
}
