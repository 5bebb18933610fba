namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>A boss shrugs off the push of projectiles, may answer spells, and in the campaign drops a crate or a ticket.</summary>
public class BossBase : EnemyBase
{
    /// <summary>The factor on the damage that bosses take.</summary>
    public static float bossDamage = 1;

    public override float GetHealthMultiplier() => 1 - 0.01f * GameData.GetSkillStat(SKILL.Boss_HP_Reduction);

    public override float GetDamageMultiplier() => bossDamage;

    public override void OnProjectileKnockback(Vector3 amount, float delay) { }

    public override bool OnSpellHit(double damage)
    {
        if (!base.OnSpellHit(damage))
            return false;

        OnSpellHitResponse();
        return true;
    }

    public override bool GeneratePickup()
    {
        if (base.GeneratePickup())
            return true;
        if (Campaign.Mode != GAMEMODE.CAMPAIGN)
            return false;
        if (Campaign.IsReplay)
            return RollTicket();

        GoldManager.GeneratePickup(Owner.Position, Resource.CRATE, 1);
        return true;
    }

    public override void OnDespawn() => GameplayStatistics.bossesKilled++;

    protected virtual void OnSpellHitResponse() { }

    /// <summary>Each miss raises the next roll's chance, until the day's tickets have all dropped.</summary>
    private bool RollTicket()
    {
        var dailies = GameData.dailies.data;
        Rng.SeedFromClock();
        if (Rng.Value < dailies.GetTicketDropChance())
        {
            dailies.ticketDrops++;
            dailies.ticketCumulativeChance = 0;
            GameData.dailies.Save();
            GameData.resource.data.AddTicket(1);
            GoldManager.GeneratePickup(Owner.Position, Resource.TICKET, 1);
            return true;
        }

        if (!dailies.IsMaxTicketDrops())
        {
            dailies.ticketCumulativeChance++;
            GameData.dailies.Save();
        }

        return false;
    }
}
