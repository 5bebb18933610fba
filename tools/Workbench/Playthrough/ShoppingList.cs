namespace Ashvale.Workbench.Playthrough;

/// <summary>Something that is bought level by level.</summary>
/// <param name="Cap">The highest level; 0 for none.</param>
public sealed record Ware(Enum Id, long Level, long Cap, Func<long, long> Price, Func<long, double> Gain);

/// <summary>Shares a balance among wares, always taking the level that gains most for its price.</summary>
public static class ShoppingList
{
    /// <summary>The best level is saved up for if it costs no more than this many times the balance, and passed over if it does.</summary>
    private const int Thrift = 2;

    /// <summary>How many levels of each ware to buy.</summary>
    public static Dictionary<Enum, long> Draw(IEnumerable<Ware> wares, long balance)
    {
        long reach = Saturating.Multiply(balance, Thrift);
        var offers = new PriorityQueue<Ware, double>();
        foreach (var ware in wares)
            Offer(ware);

        var list = new Dictionary<Enum, long>();
        while (offers.TryDequeue(out var best, out _) && best.Price(best.Level) <= balance)
        {
            balance -= best.Price(best.Level);
            list[best.Id] = list.GetValueOrDefault(best.Id) + 1;
            Offer(best with { Level = best.Level + 1 });
        }

        return list;

        void Offer(Ware ware)
        {
            if ((ware.Cap <= 0 || ware.Level < ware.Cap) && ware.Price(ware.Level) is var price && price <= reach)
                offers.Enqueue(ware, -ware.Gain(ware.Level) / price);
        }
    }
}
