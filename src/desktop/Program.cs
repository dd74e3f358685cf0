using Korvane.PelorinRush.Desktop;

return CommandLine.Run(args, options => DesktopGame.Run(options, boot: () => { }));
