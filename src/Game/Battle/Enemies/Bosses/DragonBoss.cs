namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The dragon, whose fire a spell can put out.</summary>
public class DragonBoss : BossBase
{
    public required DragonChannelingState channelingState;
    public required DragonBreathState breathState;
    public required BossHitState hitState;

    protected override void OnSpellHitResponse()
    {
        if (activeState == channelingState || activeState == breathState)
            ChangeState(hitState);
    }
}
