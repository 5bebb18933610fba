namespace Ashvale.Game.Home;

// The wallet as the hub's screens use it. Nothing here checks a balance or saves: that is the caller's part.
public partial class Shop
{
    private static ResourceData Wallet => GameData.resource.data;

    public static void AddGold(long amount) => Wallet.AddGold(amount);

    public static void SpendGold(long amount) => Wallet.SpendGold(amount);

    public static void AddCrate(int amount) => Wallet.AddCrate(amount);

    public static void OpenCrate(int amount) => Wallet.OpenCrate(amount);

    public static void AddTicket(int amount) => Wallet.AddTicket(amount);

    public static void SpendTicket(int amount) => Wallet.SpendTicket(amount);

    public static void AddElixir(long amount) => Wallet.AddElixir(amount);

    public static void SpendElixir(long amount) => Wallet.SpendElixir(amount);

    public static void AddRuby(int amount) => Wallet.AddRuby(amount);

    public static void SpendRuby(int amount) => Wallet.SpendRuby(amount);

    public static void SpendFossil(int amount) => Wallet.SpendFossil(amount);

    public static void SpendKey(int amount) => Wallet.SpendKey(amount);

    /// <summary>Fossils and keys are only ever found in battle, so they are not added this way.</summary>
    public static void AddResource(Resource resource, long amount)
    {
        switch (resource)
        {
            case Resource.GOLD:
                AddGold(amount);
                break;
            case Resource.CRATE:
                AddCrate(Saturating.ToInt(amount));
                break;
            case Resource.TICKET:
                AddTicket(Saturating.ToInt(amount));
                break;
            case Resource.ELIXIR:
                AddElixir(amount);
                break;
            case Resource.RUBY:
                AddRuby(Saturating.ToInt(amount));
                break;
        }
    }
}
