/*
 * Compares the wallet's balances with its running totals of what was earned and spent, and with a
 * snapshot from Balances that CheckKept takes after a restart. The first mismatch throws a
 * PlaythroughException, so later currencies go unchecked.
 */
namespace Ashvale.Workbench.Playthrough;

/// <summary>Checks that the wallet adds up.</summary>
public static class Audit
{
    /// <summary>
    /// The slice cuts by position, so MAX_RESOURCE must equal the number of currencies before it.
    /// </summary>
    public static Dictionary<Resource, long> Balances() =>
        Enum.GetValues<Resource>()[..(int)Resource.MAX_RESOURCE].ToDictionary(currency => currency, GameData.resource.data.GetResource);

    public static void Check()
    {
        var wallet = GameData.resource.data;

        // A rewind takes gold away without spending it.
        Require(Resource.GOLD, wallet.gold >= 0 && wallet.gold <= wallet.totalGold - wallet.goldSpent);
        // From here on the match must be exact: 10 earned and 4 spent require a balance of 6.
        Require(Resource.CRATE, wallet.totalCrate - wallet.crateOpened);
        Require(Resource.TICKET, wallet.totalTicket - wallet.ticketSpent);
        Require(Resource.ELIXIR, wallet.totalElixir - wallet.elixirSpent);
        Require(Resource.RUBY, wallet.totalRubies - wallet.rubiesSpent);
        Require(Resource.FOSSIL, wallet.totalFossil - wallet.fossilSpent);
        Require(Resource.KEY, wallet.totalKey - wallet.keySpent);
    }

    /// <summary>Requires that a restart brought back what there was before it.</summary>
    public static void CheckKept(Dictionary<Resource, long> before)
    {
        foreach (var (currency, balance) in before)
            Require(currency, balance);
    }

    /// <summary>
    /// A negative expected balance fails even if the wallet holds the same number, which catches
    /// spending more than was earned.
    /// </summary>
    private static void Require(Resource currency, long balance) =>
        Require(currency, balance >= 0 && GameData.resource.data.GetResource(currency) == balance);

    private static void Require(Resource currency, bool addsUp)
    {
        if (!addsUp)
            throw new PlaythroughException($"broken wallet: {GameData.resource.data.GetResource(currency)} {currency} does not add up");
    }
}
