/*
 * Keeps the roster's cards in two collections, a dictionary for lookup by id and sortList for the
 * order shown; Add and Clear change both together. Add puts a card at the end, and Sort moves it
 * to its place by ordering the list and then copying that order to the scene.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>The roster's grid of cards.</summary>
public class HeroUIList : Component
{
    public readonly ListOrder order = new();

    /// <summary>The cards in the order in which they are shown.</summary>
    public readonly List<HeroUI> sortList = [];

    public required Template HeroUITemplate;
    public required SceneObject listParent;

    /// <summary>Shown while there is no card.</summary>
    public required SceneObject emptyNotice;

    private readonly Dictionary<int, HeroUI> heroUI = [];

    public HeroUI Add(int id, HeroContent hero, HeroData data)
    {
        // The id must be new. A repeated one would replace the dictionary entry while the older
        // card stayed in sortList.
        var card = heroUI[id] = HeroUITemplate.Spawn(listParent).Get<HeroUI>();
        sortList.Add(card);
        card.SetHero(hero, data);
        emptyNotice.Active = false;
        return card;
    }

    /// <summary>
    /// Throws for an id without a card; ask Contains first when unsure.
    /// </summary>
    public HeroUI Get(int id) => heroUI[id];

    public bool Contains(int id) => heroUI.ContainsKey(id);

    public bool IsEmpty() => heroUI.Count == 0;

    public void Sort()
    {
        sortList.Sort(Compare);
        UpdateSortList();
    }

    public void UpdateSortList()
    {
        foreach (var (index, card) in sortList.Index())
            card.Owner.SiblingIndex = index;
    }

    public void Clear()
    {
        // Destroys the cards while the list still refers to them.
        sortList.ForEach(card => card.Owner.Destroy());
        sortList.Clear();
        heroUI.Clear();
        emptyNotice.Active = true;
    }

    private int Compare(HeroUI first, HeroUI second)
    {
        return order.sortState switch
        {
            SortState.Rarity => By(card => (int)card.rarity),
            SortState.Damage => By(card => card.GetHeroDamage()),
            SortState.DPS => By(card => card.GetHeroDPS()),
            _ => order.ByName(first.GetHeroName(), second.GetHeroName()),
        };

        // Passes the names along with the values, so that ByValue has both to order by.
        int By(Func<HeroUI, float> value) => order.ByValue(value(first), value(second), first.GetHeroName(), second.GetHeroName());
    }
}
