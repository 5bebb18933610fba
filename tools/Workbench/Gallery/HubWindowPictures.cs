/*
 * Photographs the hub's wall, idle progress and settings windows. Each set builds a save that
 * brings the window into the wanted state, and Take then taps a button, lets the window settle and
 * takes the picture. The idle window needs no tap, as it is taken after a second in the hub.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The hub's windows for walls, idle progress and settings.</summary>
public static class HubWindowPictures
{
    [Pictures]
    public static void WallSkins(Album album)
    {
        using (var early = Headless.InHub(save => save.OnDay(10)))
        {
            Take(early, "Walls", album, "walls-new");
            Take(early, "Wall 1/Choose", album, "walls-unlock");
        }

        using var game = Headless.InHub(save =>
            save.OnDay(220).WithRubies(98_765).WithWall(1).WithWall(2).WithWall(3).WithWall(6).WithWall(7));
        Take(game, "Walls", album, "walls-classic");
        Take(game, "Wall window/Premium", album, "walls-premium");
    }

    [Pictures]
    public static void IdleProgress(Album album)
    {
        // The hours are the time away: 0.4 is 24 minutes, and 9000.9 is 375 days and 54 minutes.
        // The two cases show the window with small and with very large amounts.
        foreach (var (name, bestDay, hours) in new[] { ("short", 4, 0.4), ("long", 1200, 9000.9) })
        {
            using var game = Headless.InHub(save =>
                save.WithBestDay(bestDay).WithHero(0, level: 50).WithStat(STAT.Damage, 900_000_000).IdleFor(TimeSpan.FromHours(hours)));
            game.Play(1);
            album.Take($"hub-idle-{name}");
        }
    }

    [Pictures]
    public static void Settings(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(1250).WithRewinds(3));
        Take(game, "Buttons/Settings", album, "hub-settings");
        game.Tap("Head start");
        Take(game, "Wipe Data", album, "hub-settings-wipe");

        // The flag is set before the hub is entered again, so that the settings window opened next
        // belongs to a hub built with it on.
        Host.IsDevelopment = true;
        game.EnterHub();
        Take(game, "Buttons/Settings", album, "hub-settings-dev");
    }

    private static void Take(Headless game, string button, Album album, string name)
    {
        game.Tap(button);
        game.Play(0.4);
        album.Take(name);
    }
}
