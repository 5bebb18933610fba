namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The boss inside a ring of <see cref="Orbital"/> bodies, which shrinks away when he dies.</summary>
public class Lucifer : BossBase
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
        orbitals?.Active = true;
    }
}
