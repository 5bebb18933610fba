namespace Ashvale.Game.Battle.Enemies;

/// <summary>Carries the events of Blitz's clips to <see cref="EnemyAudio"/>.</summary>
public class EnemyBlitzAudio : Component
{
    public void PlayBlitzTauntAudio() => EnemyAudio.PlayOnBlitzTaunt();

    public void PlayBlitzRoarAudio() => EnemyAudio.PlayOnBlitzRoar();

    public void PlayBlitzAttackAudio() => EnemyAudio.PlayOnHeavySwing();
}

/// <summary>Carries the events of Krieg's clips to <see cref="EnemyAudio"/>.</summary>
public class EnemyKriegAudio : Component
{
    public void OnKriegAttackAudio() => EnemyAudio.PlayOnKriegAttack();

    public void OnKriegLaunchAttackAudio() => EnemyAudio.PlayOnKriegLaunchAttack();
}

/// <summary>Carries the footfalls of a giant's walk to <see cref="EnemyAudio"/>.</summary>
public class EnemyGiantFootstepAudio : Component
{
    public void PlayOnGiantFootstep() => EnemyAudio.PlayOnGiantFootstep();
}
