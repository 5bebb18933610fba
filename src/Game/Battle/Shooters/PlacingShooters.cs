namespace Ashvale.Game.Battle.Shooters;

/// <summary>Places one effect at the aimed point, without a sheet or a direction.</summary>
public class TargetedShooter : Shooter
{
    /// <summary>Placed effects are drawn in front of everything on the field.</summary>
    public const float Depth = -100;

    public override int Fire(Vector2 target)
    {
        if (projectilePool is null)
            return 0;

        if (projectilePool.Instantiate(target.WithZ(Depth), 0) is { } effect)
            OnPlaced(effect);
        return 1;
    }

    protected virtual void OnPlaced(SceneObject effect) { }
}

/// <summary>Places a spell area at the aimed point and gives it the sheet's damage.</summary>
public class TargetedSpellShooter : TargetedShooter
{
    protected override void OnPlaced(SceneObject effect) => effect.FindBelow<SpellTrigger>()!.SetDamage(stats.damage);
}

/// <summary>Places one effect at a fixed point, wherever it is aimed.</summary>
public class FixedTargetShooter : Shooter
{
    public Vector3 target;

    public override int Fire(Vector2 target)
    {
        if (projectileTemplate is null)
            return 0;

        GenerateProjectile(Vector2.UnitX, 0);
        return 1;
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle) => projectilePool?.Instantiate(target, 0);
}

/// <summary>Marks a hero whose spell always falls on the same place; it does nothing itself.</summary>
public class FixedTargetSpellShooter : Component;

/// <summary>Places effects at the shooter, turned toward the aim. They move by themselves.</summary>
public class SpellShooter : Shooter
{
    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle) =>
        projectilePool?.Instantiate(Owner.Point.WithZ(TargetedShooter.Depth), angle);
}
