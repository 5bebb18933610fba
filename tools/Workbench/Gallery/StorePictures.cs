/*
 * Photographs the store for a wealthy save, for a date when the timed offers are over and for an
 * early day with little gold. Pages walks from page to page and ends at a purchase confirmation.
 * EndedOffer moves the game's clock before the hub is entered, and the other two start in the hub
 * directly.
 */
using System.Globalization;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>Every page of the store, and its popups.</summary>
public static class StorePictures
{
    [Pictures]
    public static void Pages(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(84).WithGold(1_840_000).WithRubies(1350).WithElixir(620).WithCrates(3)
            .WithTickets(7).WithKeys(185).WithFossils(96).WithExpeditionTimes(312)
            .With(() => GameData.dailies.data.fossilPurchases[0] = 3));
        game.Tap("Buttons/Store");
        game.Play(0.3);
        // The store opens on this page, so it is taken without a tap and is missing from the list
        // below.
        album.Take("store-rubies");
        foreach (string page in (string[])["Packs", "Gold", "Weapons", "Heroes", "Elixir", "Dungeon", "Expedition"])
        {
            game.Tap($"Store screen/Pages/{page}");
            game.Play(0.3);
            album.Take($"store-{page.ToLowerInvariant()}");
        }

        game.Tap("Offers/Slider");
        game.Tap("Offers/Buy#3");
        game.Play(0.5);
        album.Take("store-confirmation");
    }

    /// <summary>The packs page once its timed offers have ended: the cards close up, with no gaps where they stood.</summary>
    [Pictures]
    public static void EndedOffer(Album album)
    {
        // Reading the last expiry from the shipped offers keeps the picture right when offers
        // change. Max throws if the page has no timed offer at all.
        var ended = StoreDirectory.Shipped.packsPage.OfType<StoreTimedItemData>().Max(offer => Expiry(offer.expireDate));
        using var game = Headless.Start(save => save.OnDay(84).WithRubies(1350));
        // The clock has to move before the hub is entered, which is why this game begins with
        // Start and not InHub.
        game.Calendar.UtcNow = new(ended.AddDays(1), TimeSpan.Zero);
        game.EnterHub();

        // A new day greets the player first.
        game.Play(1);
        game.Tap("Attendance board/Close");
        game.Tap("Buttons/Store");
        game.Tap("Store screen/Pages/Packs");
        game.Play(0.3);
        album.Take("store-packs-ended");

        // The exact format reads the day before the month whatever the machine's culture, and
        // throws on a date written otherwise.
        static DateTime Expiry(string date) => DateTime.ParseExact(date, "dd/MM/yyyy", CultureInfo.InvariantCulture);
    }

    [Pictures]
    public static void FirstVisit(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(3).WithGold(240));
        game.Tap("Buttons/Store");
        game.Tap("Store screen/Pages/Gold");
        game.Play(0.3);
        album.Take("store-early");
    }
}
