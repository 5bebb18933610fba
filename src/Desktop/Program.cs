using Ashvale.Desktop;
using Ashvale.Engine.Content;
using Ashvale.Game.Scenes;

try
{
    var options = Options.Parse(args);
    if (options.Help || options.Version)
    {
        Console.WriteLine(options.Help ? Options.Usage : $"Ashvale {DesktopDevice.GameVersion}");
        return 0;
    }

    using var dataFolder = DataFolder.Claim(options.DataDirectory);
    var device = new DesktopDevice();
    Host.Files = dataFolder.Files;
    Host.Device = device;
    Host.Services = new FolderGameServices(options.CloudDirectory ?? dataFolder.Files.PathOf("cloud"));
    Host.Analytics = new AnalyticsLog(dataFolder.Files);
    Host.IsDevelopment = options.Development;
    Log.Sink = new RollingLog(dataFolder.Files, "log.txt").Append;
    Log.Strict = false;

    using var window = GameWindow.Open();
    using var speakers = Speakers.TryOpen();
    _ = Preloader.Start();
    App.Start();
    window.Run(until: () => device.QuitRequested);
    return 0;
}
catch (Exception error) when (error is StartupException or ContentException || error.InnerException is ContentException)
{
    Console.Error.WriteLine($"ashvale: {(error is TypeInitializationException ? error.InnerException! : error).Message}");
    return 1;
}
