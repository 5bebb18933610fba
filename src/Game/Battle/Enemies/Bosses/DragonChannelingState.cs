namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The dragon gathers its fire: the player's time to cast, which shrinks to nothing on late days.</summary>
public class DragonChannelingState : EnemyState
{
    public required DragonBreathState nextState;
    public required EaseInScale channelAnim;
    public ChannelTime channelTimeFormula = new();

    /// <summary>A channel no longer than this is skipped.</summary>
    public float animTime = 0.25f;

    private float channelTime;
    private float channelTimer;

    public override void OnStateEnter()
    {
        channelTime = channelTimeFormula.GetChannelTime(enemy.level);
        if (channelTime <= animTime)
        {
            enemy.ChangeState(nextState);
            return;
        }

        channelAnim.easeInTime = channelTime;
        channelAnim.Owner.Active = true;
        anim.Trigger("Channel");
        channelTimer = 0;
    }

    public override void UpdateState()
    {
        channelTimer += Clock.GameStep;
        if (channelTimer > channelTime)
            enemy.ChangeState(nextState);
    }

    public override void OnStateExit() => channelAnim.Owner.Active = false;

    /// <summary>The length of the channel, blended from one day to another.</summary>
    public class ChannelTime
    {
        public float channelTimeA = 2.5f;
        public float channelTimeB;
        public int stageA = 60;
        public int stageB = 410;

        public float GetChannelTime(int level) => Maths.Lerp(channelTimeA, channelTimeB, Maths.InverseLerp(stageA, stageB, level));
    }
}
