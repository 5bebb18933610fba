namespace Ashvale.Game.Battle;

/// <summary>The one state of the battle.</summary>
public class GameStateHandler : Component
{
    public static State state;

    public enum State
    {
        Null,
        Game,
        Victory,
        Defeat,
        Paused,
        Countdown,
    }

    public static bool IsState(State state) => GameStateHandler.state == state;

    /// <summary>Sets the state and leaves time and the screens as they are.</summary>
    public static void GlobalOnState(State state) => GameStateHandler.state = state;

    public void OnDefeat() => state = State.Defeat;

    protected override void OnWake() => state = State.Null;
}
