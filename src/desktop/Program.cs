using Korvane.PelorinRush.Desktop;

return CommandLine.Run(args, DesktopGame.Run);
