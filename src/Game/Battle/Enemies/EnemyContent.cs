namespace Ashvale.Game.Battle.Enemies;

/// <summary>Says which kind an enemy template is, and how it sounds.</summary>
public class EnemyContent : Component
{
    public required EnemyPool.ID id;
    public RandomAudioClip battleCryAudio = new();
    public RandomAudioClip deathAudio = new();

    private EnemyBase? enemy;

    /// <summary>The enemy beside this content.</summary>
    public EnemyBase Enemy => enemy ??= Get<EnemyBase>();

    public static bool IsSiege(EnemyPool.ID id) =>
        id is EnemyPool.ID.Krieg or EnemyPool.ID.Blitz or EnemyPool.ID.Kong or EnemyPool.ID.Indura;

    public bool IsSiege() => IsSiege(id);

    /// <summary>Pre-fills the pools that so many enemies of this kind need, their missiles and offspring included.</summary>
    public void Prepare(int count)
    {
        EnemyPool.GetPool(id).Prepare(id == EnemyPool.ID.Blob ? count * 2 : count);
        var missile = id switch
        {
            EnemyPool.ID.Gargoyle => EnemyPool.ID.Gargoyle_Projectile,
            EnemyPool.ID.Krieg => EnemyPool.ID.Krieg_Projectile,
            EnemyPool.ID.Kong => EnemyPool.ID.Kong_Shockwave,
            _ => EnemyPool.ID.Null,
        };
        if (missile != EnemyPool.ID.Null)
            EnemyPool.GetPool(missile).Prepare(count);
    }
}
