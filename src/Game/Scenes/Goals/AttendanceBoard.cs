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

    public static AttendanceBoard Shipped => field ??= ContentJson.Read(FileName, AttendanceJson.Default.AttendanceBoard);

    /// <summary>One day's reward; its kind says which of the other fields count.</summary>
    public sealed class Slot
    {
        public required Kind kind;
        public Resource resource;
        public int count;

        /// <summary>The amount by day, counted from zero.</summary>
        public SimpleEquation formula;

        public RARITY rarity;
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

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(AttendanceBoard))]
internal sealed partial class AttendanceJson : JsonSerializerContext;
