/*
 * Starts the game, runs it until the window closes or the device is asked to quit, and gives the
 * exit code. The data folder is claimed first, since the saves, the log and the default cloud
 * folder lie in it. The using declarations undo this in reverse: speakers, window, then the
 * folder's lock.
 */
using Ashvale.Desktop;
using Ashvale.Engine.Content;
using Ashvale.Game.Scenes;

Locale.Adopt();
try
{
    var options = Options.Parse(args);
    if (options.Help || options.Version)
    {
        Terminal.Say(options.Help ? Options.Usage : $"Ashvale {DesktopDevice.GameVersion}");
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
    Rng.SeedFromClock();

    using var window = GameWindow.Open();
    ContentCheck.Run().ThrowIfAny();
    // Opened after the window and so disposed before it, because disposing the window shuts down
    // all of SDL.
    using var speakers = Speakers.TryOpen();
    _ = Preloader.Start();
    App.Start();
    window.Run(until: () => device.QuitRequested);
    return 0;
}
catch (Exception error) when (error is StartupException || ContentException.Behind(error) is not null)
{
    Terminal.Complain((ContentException.Behind(error) ?? error).Message);
    return 1;
}
catch (Exception error)
{
    Log.Write(error.ToString());
    Terminal.Complain($"the game cannot go on: {error.GetBaseException().Message} (log.txt in the data folder has more)");
    return 1;
}
