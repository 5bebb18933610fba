/*
 * Holds every enemy kind's numbers in one object that Shipped reads from JSON at its first use and
 * then keeps. The enemy templates take their own entry from it while they build, and pass it to
 * EnemyFrame as plain Stats. That shared base also lets Check walk the kinds by reflection, so a
 * new public instance field here must be a Stats or one of its heirs, or the cast in Check throws.
 */
using System.Text.Json.Serialization;

namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>The numbers that make each enemy easy or hard, as content/balance/enemies.json gives them.</summary>
public sealed class EnemyBalance
{
    public const string FileName = "balance/enemies.json";

    public required Stats dino, caps, rex, tard, caveman;
    public required BlobStats blob;
    public required GunnerStats gargoyle, krieg;
    public required StealthStats shade, indura;
    public required LineStats keybearer;
    public required BlitzStats blitz;
    public required KongStats kong;
    public required DragonStats dragon;
    public required AncientStats ancient;
    public required GatekeeperStats gatekeeper;
    public required LuciferStats lucifer;

    /// <summary>
    /// The first call reads the file and later ones return the same object, so an edit to the file
    /// shows only after a restart.
    /// </summary>
    public static EnemyBalance Shipped => field ??= ContentJson.Read<EnemyBalance>(FileName, EnemyBalanceJson.Default);

    internal void Check(CheckedEntry file)
    {
        // GetFields also returns the public constant FileName, whose string would fail the cast to
        // Stats, so static fields are left out.
        foreach (var kind in typeof(EnemyBalance).GetFields().Where(kind => !kind.IsStatic))
        {
            var (entry, stats) = (file.At(kind.Name), (Stats)kind.GetValue(this)!);
            entry.Positive(stats.health.GetY, "health", 0, CheckedEntry.LastDay);
            // Looks at the first and the last day only; a drop of 0 passes.
            entry.Require(stats.drop.GetY(0) >= 0 && stats.drop.GetY(CheckedEntry.LastDay) >= 0, "drop", "must not be negative");
            entry.Require(stats.speed > 0, "speed", "must be above 0");
        }
    }

    public class Stats
    {
        public required SimpleEquation health, drop;
        public required float speed;
        public required int damage;
        /// <summary>
        /// Not required, so the JSON may leave them out and they stay 0; a weave of 0 gives
        /// Velocity no sideways part.
        /// </summary>
        public float weave, hitRate;

        internal Vector2 Velocity => new(speed, weave);
    }

    public sealed class BlobStats : Stats
    {
        public required float spawnChance;
    }

    /// <summary>Of an enemy that stops at a line on its way.</summary>
    public class LineStats : Stats
    {
        public required float line;
    }

    public sealed class GunnerStats : LineStats
    {
        public required float shotSpeed;
    }

    public sealed class BlitzStats : LineStats
    {
        public required float sprintSpeed;
    }

    public sealed class StealthStats : Stats
    {
        public required float seenTime, unseenTime;
    }

    public sealed class KongStats : Stats
    {
        /// <summary>
        /// Their order counts: Kong's template shakes the camera harder with each place in the
        /// array.
        /// </summary>
        public required Shockwave[] shockwaves;

        public sealed record Shockwave(float Line, float Damage);
    }

    public sealed class DragonStats : Stats
    {
        public required int breathDamage;
    }

    public sealed class AncientStats : Stats
    {
        public required float summonRate;
    }

    public sealed class GatekeeperStats : Stats
    {
        public required float chargeTime, chargeSpeed;
        public required int impactDamage;
    }

    public sealed class LuciferStats : Stats
    {
        public required int lateDamage;
    }
}

[JsonSerializable(typeof(EnemyBalance))]
internal sealed partial class EnemyBalanceJson : JsonSerializerContext;
