namespace Ashvale.Game.Days.Portals;

/// <summary>A gate that must be shot down before it closes. Spells, knockback and slows do nothing to it.</summary>
public class Portal : EnemyBase
{
    private const double DaysPerTicketRoll = 5;
    private const float TicketMissChance = 0.96f;

    /// <summary>The extra days that the next victory adds.</summary>
    public static int stageJump;

    public required PortalSettings portal;

    public void OnTimeout()
    {
        stageJump = 0;
        OnDeath();
    }

    public override float GetHealthMultiplier() => 1;

    /// <summary>The health formula counts seconds of the player's own damage.</summary>
    public override double GetTotalHealth(int stageNo) => Math.Max(1, GameData.GetPlayerDPS() * healthFormula.GetY(stageNo - 1));

    public override void OnProjectileKnockback(Vector3 amount, float delay) { }

    public override void OnSpellKnockback(Vector3 amount, float delay) { }

    public override void SetMovementSpeed(float percent) { }

    public override bool OnSpellHit(double damage)
    {
        OnHitAudio();
        OnHitEffect(StatusEffectColor.onImmune);
        return false;
    }

    public override float GetDamageMultiplier() => 1;

    /// <summary>Rolls for a summon ticket; only long jumps have a chance.</summary>
    public override bool GeneratePickup()
    {
        int power = (int)(portal.GetStageJump() / DaysPerTicketRoll) - 1;
        if (Campaign.Mode != GAMEMODE.CAMPAIGN || power < 1)
            return false;
        Rng.SeedFromClock();
        if (Rng.Value <= MathF.Pow(TicketMissChance, power))
            return false;

        GameData.dailies.data.ticketDrops++;
        GameData.dailies.data.ticketCumulativeChance = 0;
        GameData.dailies.Save();
        GameData.resource.data.AddTicket(1);
        GoldManager.GeneratePickup(Owner.Position, Resource.TICKET, 1);
        return true;
    }

    /// <summary>A portal is no kill.</summary>
    public override void OnDespawn() { }
}
