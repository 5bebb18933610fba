namespace Ashvale.Game.Home;

// The wallet as the hub's screens use it. Nothing here checks a balance or saves: that is the caller's part.
public partial class Shop
{
    /// <summary>The boards of the latest hub, which are told when one of their counters has moved.</summary>
    public static AchievementList? achievement;

    public static QuestList? quest;

    private static ResourceData Wallet => GameData.resource.data;

    public static void OnQuestComplete() => achievement?.OnUpdate(ACHIEVEMENT.QUESTS_COMPLETED);

    public static void OnCheckIn() => achievement?.OnUpdate(ACHIEVEMENT.CHECK_INS);

    public static void OnRewind() => achievement?.OnUpdate(ACHIEVEMENT.REWIND_COUNT);

    public static void AddGold(long amount)
    {
        Wallet.AddGold(amount);
        achievement?.OnUpdate(ACHIEVEMENT.GOLD_ACCUMULATED);
    }

    public static void SpendGold(long amount)
    {
        Wallet.SpendGold(amount);
        quest?.OnUpdate(QUEST.SPEND_GOLD);
    }

    public static void AddCrate(int amount)
    {
        Wallet.AddCrate(amount);
        achievement?.OnUpdate(ACHIEVEMENT.CRATES_ACCUMULATED);
    }

    public static void OpenCrate(int amount) => Wallet.OpenCrate(amount);

    public static void AddTicket(int amount)
    {
        Wallet.AddTicket(amount);
        achievement?.OnUpdate(ACHIEVEMENT.TICKETS_ACCUMULATED);
    }

    public static void SpendTicket(int amount) => Wallet.SpendTicket(amount);

    public static void AddElixir(long amount)
    {
        Wallet.AddElixir(amount);
        achievement?.OnUpdate(ACHIEVEMENT.ELIXIR_ACCUMULATED);
    }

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
