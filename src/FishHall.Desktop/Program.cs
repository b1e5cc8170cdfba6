using FishHall.Desktop;

return CommandLine.Run(args, Launcher.Run);
