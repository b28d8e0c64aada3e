/*
 * Runs the game if the arguments give options, else exits with the parser's code.
 */
using Ringfall.Desktop;

return LaunchOptions.Parse(args, out var exitCode) is { } options ? Launcher.Run(options) : exitCode;
