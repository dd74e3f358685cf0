/*
 * Runs the command line, whose options choose between booting companion and game.
 */
using Korvane.PelorinRush.Desktop;
using Korvane.PelorinRush.Scenes;

return CommandLine.Run(
    args, options => DesktopGame.Run(options, options.Companion ? CompanionBoot.Start : GameBoot.Start));
