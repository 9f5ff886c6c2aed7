/*
 * Carries the parsed command line from Program into the game loop.
 */
namespace Nightfold.Desktop;

internal sealed record LaunchOptions(string DataFolder, int Seed, bool Touch, bool Fullscreen);
