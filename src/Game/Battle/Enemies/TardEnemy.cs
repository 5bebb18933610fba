namespace Ashvale.Game.Battle.Enemies;

/// <summary>An enemy inside a ring of <see cref="Orbital"/> bodies, which shrinks away when it dies.</summary>
public class TardEnemy : EnemyBase
{
    public SceneObject? orbitals;

    public override void OnDeath()
    {
        orbitals?.Get<ShrinkAndDestroy>().StartShrinkAndDestroy();
        base.OnDeath();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (orbitals is null)
            return;

        orbitals.Active = true;
        orbitals.Rotation = 0;
    }
}
