namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>The Indura comes and goes as a shade does.</summary>
public class InduraMovementState : ShadeMovementState;

/// <summary>The Indura laughs as it fades.</summary>
public class InduraStealthState : ShadeStealthState
{
    public override void OnStateEnter()
    {
        base.OnStateEnter();
        EnemyAudio.PlayOnInduraLaugh();
    }
}
