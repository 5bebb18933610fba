/*
 * Holds the attendance rewards as read from JSON, and the check that each of them can grant
 * something. Shipped reads the file on first use and keeps the result. Check goes through the
 * slots and, by their kind, tests just the field that the kind relies on, reporting through the
 * entry it is given.
 */
using System.Text.Json.Serialization;

namespace Ashvale.Game.Scenes.Goals;

/// <summary>The slots of the attendance board, in order, from content/balance/attendance.json.</summary>
internal sealed class AttendanceBoard
{
    public const string FileName = "balance/attendance.json";

    public required Slot[] slots;

    public enum Kind
    {
        Resource,
        ScaledResource,
        Hero,
        Weapon,
        Rune,
        RandomRune,
    }

    /// <summary>
    /// Cached after the first successful read. If reading throws, nothing is stored and the next
    /// access tries again.
    /// </summary>
    public static AttendanceBoard Shipped => field ??= ContentJson.Read<AttendanceBoard>(FileName, AttendanceJson.Default);

    public void Check(CheckedEntry file)
    {
        file.Require(slots.Length > 0, "slots", "is empty");
        file.Each(slots, "slots", (entry, slot) =>
        {
            // The order of the arms matters. The hero, weapon and rune kinds are settled first, so
            // the resource test applies to the two currency kinds alone, and an amount is judged
            // after its resource has passed. A plain resource with count 0 ends at the last arm
            // and is reported under "count".
            var (field, grants) = slot.kind switch
            {
                Kind.Hero or Kind.Weapon => ("rarity", slot.rarity is >= RARITY.Common and <= RARITY.Legendary),
                Kind.Rune or Kind.RandomRune =>
                    ("tiers", slot.tiers.Length == AttendanceRuneRewardBase.NUM_TIERS && slot.tiers.All(Exists)),
                _ when slot.resource > Resource.RUBY => ("resource", false),
                Kind.ScaledResource => ("formula", slot.formula.GetY(0) >= 1),
                _ => ("count", slot.count >= 1),
            };
            entry.Require(grants, field, "would grant nothing");
        });

        static bool Exists(RuneTier tier) =>
            GameDirectory.rune.node.Any(rune => rune.id == tier.rune) && RunePool.OfQuality(tier.quality).NUM_RUNES > 0;
    }

    /// <summary>One day's reward; its kind says which of the other fields count.</summary>
    public sealed class Slot
    {
        /// <summary>
        /// Required, so a slot without a kind fails to load instead of passing as a plain Resource.
        /// </summary>
        public required Kind kind;
        public Resource resource;
        public int count;

        /// <summary>The amount by day, counted from zero.</summary>
        public SimpleEquation formula;

        public RARITY rarity;
        /// <summary>
        /// Empty rather than null when left out, so Check can read its length for a rune slot that
        /// lists no tiers.
        /// </summary>
        public RuneTier[] tiers = [];
    }

    /// <summary>A rune by its id, or any rune of a quality.</summary>
    public sealed class RuneTier
    {
        public int rune;
        public int quality;
        public int level = 1;
    }
}

[JsonSerializable(typeof(AttendanceBoard))]
internal sealed partial class AttendanceJson : JsonSerializerContext;
