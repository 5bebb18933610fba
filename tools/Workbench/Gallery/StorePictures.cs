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
