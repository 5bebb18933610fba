using static Ashvale.Game.Data.Formulas.Saturating;

namespace Ashvale.Game.Data.Records;

/// <summary>
/// The wallet and the current day. Crates, tickets, rubies and elixir are recomputed from their counters at every load,
/// so change a balance only through the Add and Spend methods. None of them checks the balance.
/// </summary>
public class ResourceData : ISavedRecord
{
    public const int NUM_TABS = 5;

    /// <summary>Far beyond what play reaches. Days keep growing, and one in the billions would not fit into memory.</summary>
    private const int LastUsableDay = 100_000;

    public int stage = 1;

    /// <summary>By hub tab, whether its reveal has been shown.</summary>
    public bool[] tabUnlocked = new bool[NUM_TABS];

    public long gold;
    public long goldSpent;
    public long totalGold;
    public int crate;
    public int crateOpened;
    public int totalCrate;
    public int ticket;
    public int ticketSpent;
    public int totalTicket;
    public long elixir;
    public long elixirSpent;
    public long totalElixir;
    public int ruby;
    public int rubiesSpent;
    public int totalRubies;
    public int fossil;
    public int fossilSpent;
    public int totalFossil;
    public int key;
    public int keySpent;
    public int totalKey;
    public int runeDust;

    public void AddGold(long n) => (gold, totalGold) = (Add(gold, n), Add(totalGold, n));

    public void SpendGold(long n) => (gold, goldSpent) = (Subtract(gold, n), Add(goldSpent, n));

    public void AddCrate(int n) => (crate, totalCrate) = (Add(crate, n), Add(totalCrate, n));

    public void OpenCrate(int n) => (crate, crateOpened) = (Subtract(crate, n), Add(crateOpened, n));

    public void AddTicket(int n) => (ticket, totalTicket) = (Add(ticket, n), Add(totalTicket, n));

    public void SpendTicket(int n) => (ticket, ticketSpent) = (Subtract(ticket, n), Add(ticketSpent, n));

    public void AddElixir(long n) => (elixir, totalElixir) = (Add(elixir, n), Add(totalElixir, n));

    public void SpendElixir(long n) => (elixir, elixirSpent) = (Subtract(elixir, n), Add(elixirSpent, n));

    public void AddRuby(int n) => (ruby, totalRubies) = (Add(ruby, n), Add(totalRubies, n));

    public void SpendRuby(int n) => (ruby, rubiesSpent) = (Subtract(ruby, n), Add(rubiesSpent, n));

    public void AddFossil(int n) => (fossil, totalFossil) = (Add(fossil, n), Add(totalFossil, n));

    public void SpendFossil(int n) => (fossil, fossilSpent) = (Subtract(fossil, n), Add(fossilSpent, n));

    public void AddKey(int n) => (key, totalKey) = (Add(key, n), Add(totalKey, n));

    public void SpendKey(int n) => (key, keySpent) = (Subtract(key, n), Add(keySpent, n));

    public long GetResource(Resource resource) => resource switch
    {
        Resource.GOLD => gold,
        Resource.CRATE => crate,
        Resource.TICKET => ticket,
        Resource.ELIXIR => elixir,
        Resource.RUBY => ruby,
        Resource.FOSSIL => fossil,
        Resource.KEY => key,
        _ => 0,
    };

    public void Reset()
    {
        stage = 1;
        tabUnlocked = new bool[NUM_TABS];
        gold = goldSpent = totalGold = elixir = elixirSpent = totalElixir = 0;
        crate = crateOpened = totalCrate = ticket = ticketSpent = totalTicket = ruby = rubiesSpent = totalRubies = 0;
        fossil = fossilSpent = totalFossil = key = keySpent = totalKey = runeDust = 0;
    }

    public void Update()
    {
        stage = Math.Clamp(stage, 1, LastUsableDay);
        tabUnlocked = Repair.Resized(tabUnlocked, NUM_TABS);
        (gold, goldSpent, totalGold) = (Unwrapped(gold), Unwrapped(goldSpent), Unwrapped(totalGold));
        (elixir, elixirSpent, totalElixir) = (Unwrapped(elixir), Unwrapped(elixirSpent), Unwrapped(totalElixir));
        Decrypt();
    }

    /// <summary>Recomputes the balances from their counters.</summary>
    public void Decrypt()
    {
        crate = Subtract(totalCrate, crateOpened);
        ticket = Subtract(totalTicket, ticketSpent);
        ruby = Subtract(totalRubies, rubiesSpent);
        elixir = Subtract(totalElixir, elixirSpent);
        fossil = Math.Max(0, fossil);
        key = Math.Max(0, key);
    }

    // Older versions counted in 32 bits: a negative amount is one that ran over.
    private static long Unwrapped(long amount) => amount < 0 ? int.MaxValue : amount;
}
