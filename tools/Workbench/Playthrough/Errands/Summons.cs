/*
 * Summons first, then ascends, then fills the wall, so that new heroes and fresh ascensions count
 * in the choice of who stands there. Roster ranks the owned heroes by strength and is evaluated
 * anew at each use, which keeps all three steps in line with the current state.
 */
namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Spends every ticket, ascends whoever can, and stands the strongest heroes on the wall.</summary>
public sealed class Summons(Hands hands) : Errand(hands)
{
    private static HeroesData Heroes => GameData.hero.data;

    /// <summary>The heroes who have the levels for their next ascension.</summary>
    public static IEnumerable<(HeroContent Hero, HeroData Owned)> ReadyToAscend =>
        Roster.Where(each => each.Owned.ascension < HeroDirectory.MAX_ASCENSION
            && each.Owned.level >= GameDirectory.hero.GetAscensionCost(each.Hero.rarity));

    private static IEnumerable<(HeroContent Hero, HeroData Owned)> Roster =>
        Heroes.heroList.Select(entry => (Hero: GameDirectory.hero.Get(entry.Key), Owned: entry.Value))
            .OrderByDescending(each => Appraisal.Strength(each.Hero, each.Owned));

    public override void Run()
    {
        var tab = Game.Get<HelperTab>();
        if (!tab.IsUnlocked())
            return;

        // The free summon keeps the loop going even without tickets; it is then taken through the
        // single summon.
        while (Wallet.ticket > 0 || !GameData.dailies.data.freeSummoned)
        {
            Hands.Open(Shop.Tab.HELPER);
            Hands.Tap(Wallet.ticket >= HeroSummonManager.BulkCount ? "Summon 10" : "Summon 1");
            Hands.WatchReveals();
            Game.Play(1);
        }

        // Queried again after each ascension, which changes the hero's standing and can use up
        // catalysts that another needs. The strongest hero who is ready goes first.
        while (ReadyToAscend.Where(HasCatalysts).Select(each => each.Hero).FirstOrDefault() is { } hero)
            Ascend(tab, hero);
        FillWall(tab);
    }

    /// <summary>
    /// Both the kind of catalyst and the amount depend on the ascension the hero has now.
    /// </summary>
    private static bool HasCatalysts((HeroContent Hero, HeroData Owned) each) =>
        Heroes.catalyst[(int)each.Hero.GetCatalyst(each.Owned.ascension)]
        >= GameDirectory.hero.GetAscensionCatalystCost(each.Hero.rarity, each.Owned.ascension);

    private void Ascend(HelperTab tab, HeroContent hero)
    {
        Hands.Open(Shop.Tab.HELPER);
        Hands.Tap(tab.heroList.Get(hero.id));
        Hands.Tap("Hero page/Ascend");
        Hands.Tap("Ascension/Confirm");
        Hands.Tap("Hero page/Close");
    }

    private void FillWall(HelperTab tab)
    {
        // Fixed as a list, so the carries below work towards one unchanging choice.
        List<int> chosen = [.. Roster.Take(tab.GetNumSlots()).Select(each => each.Hero.id)];
        foreach (int id in chosen.Where(id => !tab.IsHeroEquipped(id)))
        {
            // Looked up for each hero, since the carry before has filled a place. Locked slots are
            // skipped, and heroes who are to stay keep theirs.
            int place = Heroes.equippedHeroes.FindIndex(holder => holder != HeroesData.LOCKED_SLOT && !chosen.Contains(holder));
            Hands.Open(Shop.Tab.HELPER);
            Hands.Carry(tab.heroList.Get(id), tab.heroLoadout.Get(place));
        }
    }
}
