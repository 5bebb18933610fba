namespace Ashvale.Game.Battle.Enemies;

/// <summary>A body that circles an enemy and swallows projectiles. It has no health.</summary>
public class Orbital : Component
{
    public StatusEffectColorManager colorManager = null!;

    public virtual void OnProjectileHit()
    {
        if (Owner.IsActiveInScene)
            colorManager.OnHitEffect(StatusEffectColor.onImmune);
    }

    protected override void OnWake() => colorManager = Owner.Add<StatusEffectColorManager>();
}
