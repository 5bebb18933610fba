/*
 * Writes each amount into the line of lootText whose index equals its LootType, so the enum and
 * the scene's lines must keep the same order.
 */
namespace Ashvale.Game.Days.Modes.Dungeon;

/// <summary>The gold and keys of a dungeon run.</summary>
public class DungeonLootHandler : LootHandler
{
    public required Label x2Text;

    public enum LootType
    {
        Gold,
        Key,
        Null,
    }

    public void SetLoot(LootType type, long value) => Write((int)type, value);

    public void OnDungeonEnd() => HideLines();

    public void OnX2Bonuses()
    {
        x2Text.Owner.Active = true;
        // Appends to the amount, so SetLoot must have run before.
        foreach (var line in lootText)
            line.FindBelow<Label>()!.Text += "x2";
    }
}
