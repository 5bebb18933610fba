/*
 * Turns hits, burns and pushes into changes of an enemy's health, position and colour. Direct hits
 * go through TakeHit to ApplyDamage at once, while burns and pushes wait in lists that
 * AdvanceTimedEffects moves on once a frame, before OnFrame works out immune anew. Burn ticks come
 * back to ApplyDamage, so a tick can kill, and OnDeath then empties both lists through
 * StopTimedEffects in the middle of the sweep.
 */
using System.Runtime.InteropServices;

namespace Ashvale.Game.Battle.Enemies;

// What the defenders do to an enemy. Pushes and burns start on every hit, so they are values in lists and not routines.
public partial class EnemyBase
{
    private readonly List<Knockback> knockbacks = new(16);
    private readonly List<Burn> burns = [];
    private float immunityLeft;

    /// <summary>Takes damage that is already multiplied by <see cref="GetDamageMultiplier"/>, and tells whether it counted.</summary>
    public bool ApplyDamage(double damage)
    {
        if (immune)
        {
            OnHitEffect(StatusEffectColor.onImmune);
            return false;
        }

        GameplayStatistics.damageDealt += Math.Truncate(damage);
        // Stopping here at zero health keeps OnDeath from running a second time.
        if (health <= 0)
            return false;

        health = Math.Max(health - damage, 0);
        if (health <= 0)
        {
            OnDeath();
            return true;
        }

        healthBar ??= WorldCanvas.AddEnemyHPBar(this, healthBarOffset, healthBarDimensions);
        healthBar.SetFill((float)(health / totalHealth));
        return true;
    }

    public bool OnProjectileHit(double damage) => TakeHit(damage);

    public virtual bool OnSpellHit(double damage) => TakeHit(damage);

    public virtual void OnProjectileKnockback(Vector3 amount, float delay) => ApplyKnockback(amount.XY(), delay);

    public virtual void OnSpellKnockback(Vector3 amount, float delay) => ApplyKnockback(amount.XY(), delay);

    public void OnSlow(SlowEffect slow)
    {
        if (!immune && Owner.IsActiveInScene)
            slowManager.OnSlow(slow);
    }

    public void OnDoT(DoTEffect dot) => ApplyDoT(dot);

    /// <summary>Starts one damage over time, beside any that run already.</summary>
    public void ApplyDoT(DoTEffect dot)
    {
        if (!Owner.IsActiveInScene)
            return;

        OnHitEffect(dot.statusEffectColor);
        int ticks = dot.GetNumTicks();
        // The multiplier is read once, so a later change of mobDamage leaves a running burn as it
        // is. A tick deals at least 1: 0.4 per tick at a factor of 1 becomes 1.
        if (ticks > 0)
            burns.Add(new Burn { Effect = dot, TicksLeft = ticks, Damage = MathF.Max(1, dot.damagePerTick * GetDamageMultiplier()) });
    }

    /// <summary>
    /// Sets the flag at once, since OnFrame derives it from immunityLeft only on its next run. A
    /// shorter duration replaces a longer one.
    /// </summary>
    public void OnImmunity(float duration) => (immune, immunityLeft) = (true, duration);

    public void OnHitEffect(Color color) => colorManager.OnHitEffect(color);

    public void OnFrozenEffect(float duration) => colorManager.OnFrozenEffect(duration);

    public void OnSlowEffect(float duration) => colorManager.OnSlowEffect(duration);

    public static void OnHitAudio() => EnemyAudio.PlayOnHit();

    private bool TakeHit(double damage)
    {
        // Sounds even when the hit is refused; only the onHit colour depends on the outcome.
        OnHitAudio();
        if (!ApplyDamage(damage))
            return false;

        OnHitEffect(StatusEffectColor.onHit);
        return true;
    }

    private void ApplyKnockback(Vector2 amount, float delay)
    {
        if (immune || !Owner.IsActiveInScene)
            return;

        // The span reaches the stored struct itself; the list's indexer would return a copy, and
        // the joined push would be lost.
        if (knockbacks.Count == 0 || !CollectionsMarshal.AsSpan(knockbacks)[^1].TryJoin(amount, delay))
            knockbacks.Add(new Knockback(amount, delay));
    }

    private void AdvanceTimedEffects()
    {
        float step = Clock.GameStep;
        immunityLeft -= step;
        // A crowd pinned at the wall gathers many pushes each: the ended ones go in one sweep, not one shift apiece.
        bool anyEnded = false;
        for (int i = knockbacks.Count - 1; i >= 0; i--)
        {
            ref var knockback = ref CollectionsMarshal.AsSpan(knockbacks)[i];
            if (!knockback.Advance(this, step))
                (knockback, anyEnded) = (default, true);
        }

        if (anyEnded)
            knockbacks.RemoveAll(static knockback => knockback.IsEnded);

        // A tick that kills empties the list.
        for (int i = burns.Count - 1; i >= 0 && i < burns.Count; i--)
            AdvanceBurn(i, step);
    }

    private void AdvanceBurn(int index, float step)
    {
        var burn = burns[index];
        // Leftover time carries over: with a tickRate of 0.5 and two ticks left, a timer of 0.4
        // plus a step of 0.7 gives 1.1, so both fall and 0.1 remains. A tick refused by immunity
        // is used up all the same.
        for (burn.Timer += step; burn.TicksLeft > 0 && burn.Timer >= burn.Effect.tickRate; burn.TicksLeft--)
        {
            burn.Timer -= burn.Effect.tickRate;
            if (!ApplyDamage(burn.Damage))
                continue;

            OnHitEffect(burn.Effect.statusEffectColor);
            OnHitAudio();
            WorldCanvas.AddDamageText(GetCenterPosition(), burn.Damage, burn.Effect.damageColor, this is BossBase);
            // This burn is still listed unless its tick killed and OnDeath cleared the list; index
            // would then be out of range below.
            if (burns.Count == 0)
                return;
        }

        if (burn.TicksLeft > 0)
            burns[index] = burn;
        else
            burns.RemoveAt(index);
    }

    private void StopTimedEffects()
    {
        knockbacks.Clear();
        burns.Clear();
        immunityLeft = 0;
    }

    private record struct Burn(DoTEffect Effect, float Damage, int TicksLeft, float Timer);
}
