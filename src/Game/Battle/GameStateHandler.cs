namespace Ashvale.Game.Battle;

/// <summary>The one state of the battle, and the ways into its victory, defeat, pause and countdown.</summary>
public class GameStateHandler : Component
{
    public static State state;

    /// <summary>Holds all four screens.</summary>
    public CanvasEvents canvasEvent = null!;

    /// <summary>Only the campaign can be won.</summary>
    public VictoryScreenHandler? victory;

    public EndScreenHandler defeat = null!;
    public PauseScreenHandler pause = null!;
    public CountdownScreenHandler countdown = null!;
    public required PauseScript pauseScript;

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

    public void OnGame() => state = State.Game;

    /// <summary>Back into play from any of the screens.</summary>
    public void Resume()
    {
        pauseScript.Enabled = false;
        pause.canvasEvent.Disable();
        countdown.canvasEvent.Disable();
        victory?.canvasEvent.Disable();
        canvasEvent.Disable();
        OnGame();
    }

    public void OnPause()
    {
        if (state != State.Game)
            return;
        Halt(State.Paused);
        pause.OnPause();
    }

    /// <summary>Time runs on behind the victory screen.</summary>
    public void OnVictory()
    {
        state = State.Victory;
        PickupAllCoins();
        if (Campaign.Day == Campaign.BestDay)
            Host.Analytics.LevelComplete(Campaign.Day);
        canvasEvent.Enable();
        victory?.OnEndScreen();
    }

    public void OnVictoryAutoContinue()
    {
        PickupAllCoins();
        victory?.OnVictoryAutoContinue();
    }

    public void OnDefeat()
    {
        // A missile still in the air cannot take back a day that has been won and saved.
        if (state is State.Victory or State.Defeat)
            return;
        Halt(State.Defeat);
        pause.canvasEvent.Disable();
        PickupAllCoins();
        if (Campaign.Day == Campaign.BestDay)
            Host.Analytics.LevelFail(Campaign.Day);
        defeat.OnEndScreen();
    }

    public void OnCountdownUnpause()
    {
        Halt(State.Countdown);
        countdown.OnCountdown();
    }

    public bool CanContinue() => victory?.CanContinue() ?? false;

    /// <summary>Credits all that lies on the field, before a screen adds up the day.</summary>
    public void PickupAllCoins() => GoldManager.AutoPickupAll();

    protected override void OnWake() => state = State.Null;

    private void Halt(State reason)
    {
        state = reason;
        pauseScript.Enabled = true;
        canvasEvent.Enable();
    }
}
