using System.Text.Json.Serialization;

namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>The offers of each page of the store, in the order in which they are shown.</summary>
public class StoreDirectory
{
    public static readonly string FileName = CatalogueSet.FileOf("store");

    public StoreItemData[] rubyPage = [];
    public StoreItemData[] packsPage = [];
    public StoreItemData[] goldPage = [];
    public StoreItemData[] weaponPage = [];
    public StoreItemData[] heroPage = [];
    public StoreItemData[] elixirPage = [];
    public StoreItemData[] keyPage = [];
    public StoreItemData[] fossilPage = [];

    public static StoreDirectory Shipped => field ??= Read();

    public static StoreDirectory Read() => ContentJson.Read<StoreDirectory>(FileName, StoreJson.Default);

    /// <summary>A page's offers, and the name of their list in the file.</summary>
    public (StoreItemData[] Offers, string Name) Page(Store.ID page) => page switch
    {
        Store.ID.RUBY => (rubyPage, nameof(rubyPage)),
        Store.ID.PACKS => (packsPage, nameof(packsPage)),
        Store.ID.GOLD => (goldPage, nameof(goldPage)),
        Store.ID.WEAPONS => (weaponPage, nameof(weaponPage)),
        Store.ID.HEROES => (heroPage, nameof(heroPage)),
        Store.ID.ELIXIR => (elixirPage, nameof(elixirPage)),
        Store.ID.DUNGEON => (keyPage, nameof(keyPage)),
        Store.ID.EXPEDITION => (fossilPage, nameof(fossilPage)),
        _ => throw new ArgumentOutOfRangeException(nameof(page)),
    };

    /// <summary>How many of a page's offers are on sale now, and so how many cards it is laid out for.</summary>
    public int CountOnSale(Store.ID page) => Page(page).Offers.Count(offer => offer.IsOnSale());

    public void GeneratePage(Store store, SceneObject content, Store.ID page)
    {
        foreach (var offer in Page(page).Offers)
            offer.Instantiate(store, content);
    }
}

[JsonSerializable(typeof(StoreDirectory))]
internal sealed partial class StoreJson : JsonSerializerContext;
