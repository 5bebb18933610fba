namespace Ashvale.Workbench.Driver;

// The ways from the hub into each mode, pressed as a player does.
public sealed partial class Headless
{
    /// <summary>Opens the mode panel and presses one of its cards.</summary>
    public void ChooseMode(string card)
    {
        Tap("Bar/Battle");
        Play(0.25);
        Tap($"Modes/Main/{card}");
        Play(0.35);
    }

    /// <param name="doubleGold">The answer to the offer that comes with a day below the best one.</param>
    public void StartCampaign(bool doubleGold = false)
    {
        ChooseMode("Campaign");
        Tap(!Campaign.IsReplay ? "Confirmation/Confirm" : doubleGold ? "Offer/Bonus" : "Offer/Plain");
    }

    /// <summary>Enters a floor, or the highest, and waits for the curtain to lift.</summary>
    public void StartDungeon(int? floor = null)
    {
        ChooseMode("Dungeon");
        if (floor is { } chosen)
            Get<DungeonSelector>().SetDay(chosen);
        Play(0.2);
        Tap("Dungeon drawer/Enter");
        Tap("Confirmation/Confirm");
        AwaitScene(SceneNames.Dungeon);
    }

    /// <summary>Sets out on a difficulty, by its name, and waits for the curtain to lift.</summary>
    /// <param name="hearStory">False stops at the story of a first run.</param>
    public void StartExpedition(string difficulty = "EASY", bool hearStory = true)
    {
        ChooseMode("Expedition");
        Tap($"Expedition drawer/{difficulty}");
        Tap("Confirmation/Confirm");
        AwaitScene(SceneNames.Expedition);
        if (!hearStory || !IsShown("Story"))
            return;
        Tap("Story/Anywhere");
        AwaitState(GameStateHandler.State.Game);
    }

    /// <summary>Ends a dungeon run or an expedition through its pause screen.</summary>
    public void GiveUp()
    {
        Tap("Hud/Pause");
        Tap(Campaign.Mode == GAMEMODE.DUNGEON ? "Paused/Leave" : "Paused/Forfeit");
        Tap("Confirmation/Confirm");
    }
}
