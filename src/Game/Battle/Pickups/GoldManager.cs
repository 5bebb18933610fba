namespace Ashvale.Game.Battle.Pickups;

/// <summary>Drops a battle's pickups and credits them to the wallet in memory; the end screens save it.</summary>
public class GoldManager : Component
{
    private const int Kinds = (int)Resource.MAX_RESOURCE;
    private const int DaysPerCrate = 5;

    /// <summary>2 while days below the best one are replayed with double gold.</summary>
    public static float adGoldMultiplier = 1;

    /// <summary>How many more crates may be shown today.</summary>
    public static int crateDrops;

    public static long goldLoot;
    public static int keyLoot;
    public static int fossilLoot;
    public static GoldManager? instance;

    public readonly Template?[] pickupTemplate = new Template?[Kinds];
    public readonly ObjectPool?[] pickupPool = new ObjectPool?[Kinds];
    public readonly AudioSourceComponent?[] pickupAudio = new AudioSourceComponent?[Kinds];
    public Label? goldText;
    public Label? keyText;
    public Label? fossilText;
    public float goldMultiplier = 1;

    private static ResourceData Wallet => GameData.resource.data;

    public static void GeneratePickup(Vector3 point, Resource resource, int value)
    {
        if (value <= 0 || instance is null || (resource == Resource.CRATE && crateDrops <= 0))
            return;

        if (resource == Resource.CRATE)
            crateDrops--;
        instance.Drop(point, resource, resource switch
        {
            Resource.GOLD => (int)(instance.goldMultiplier * value * adGoldMultiplier),
            Resource.CRATE or Resource.TICKET or Resource.FOSSIL => 1,
            _ => value,
        });
    }

    /// <summary>Credits a gain. Crates and tickets are credited elsewhere; their pickups only show them.</summary>
    public static void OnPickup(Resource resource, int value)
    {
        if (instance is null)
            return;

        switch (resource)
        {
            case Resource.GOLD:
                Wallet.AddGold(value);
                goldLoot += value;
                break;
            case Resource.KEY:
                Wallet.AddKey(value);
                keyLoot += value;
                break;
            case Resource.FOSSIL:
                Wallet.AddFossil(value);
                fossilLoot += value;
                break;
        }

        instance.ShowCounters();
        instance.pickupAudio[(int)resource]?.Play();
    }

    /// <summary>Collects what lies on the field, as the end of a battle does.</summary>
    public static void AutoPickupAll()
    {
        foreach (var coin in instance?.Owner.AllBelow<Coin>().Where(coin => coin.IsRunning) ?? [])
            coin.AutoPickup();
    }

    public void Load()
    {
        Reload();
        goldMultiplier = GameData.GetGoldMultipler();
    }

    /// <summary>Begins a day's loot.</summary>
    public void Reload()
    {
        ShowCounters();
        (goldLoot, fossilLoot, keyLoot) = (0, 0, 0);

        bool isNewGround = Wallet.stage >= GameData.statistic.data.maxStage;
        if (isNewGround && adGoldMultiplier > 1)
            adGoldMultiplier = 1;
        crateDrops = isNewGround && Wallet.stage % DaysPerCrate == 0 ? 1 : 0;
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        adGoldMultiplier = 1;
        if (instance == this)
            instance = null;
    }

    private void Drop(Vector3 point, Resource resource, int value)
    {
        var template = pickupTemplate[(int)resource]!;
        var pickup = pickupPool[(int)resource] is not { } pool ? template.Spawn(point, 0, Owner)
            : pool.ShouldInstantiate() ? pool.Instantiate(point, 0)
            : null;

        // A crowd of drops is thinned out, but nothing is lost by it.
        if (pickup is null)
            Coin.OnPickup(point.XY(), template.Prototype.Get<Coin>().textOffset, resource, value);
        else
            pickup.Get<Coin>().value = value;
    }

    private void ShowCounters()
    {
        Span<char> buffer = stackalloc char[NumberWrapper.MaxLength];
        goldText?.SetText(NumberWrapper.Write(buffer, Wallet.gold, "F0"));
        keyText?.SetText(NumberWrapper.Write(buffer, Wallet.key, "F0"));
        fossilText?.SetText(NumberWrapper.Write(buffer, Wallet.fossil, "F0"));
    }
}
