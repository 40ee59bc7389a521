using Tenfold.Desktop;

return CommandLine.Run(args, Launcher.Launch);
