namespace Ashvale.Game.Days.Modes.Expedition;

/// <summary>The gold and fossils of an expedition.</summary>
public class ExpeditionLootHandler : LootHandler
{
    public enum LootType
    {
        Gold,
        Fossil,
        Null,
    }

    public void SetLoot(LootType type, long value) => Write((int)type, value);

    public void OnExpeditionEnd() => HideLines();
}
