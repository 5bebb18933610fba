using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Playthrough;

/// <summary>
/// Visits the dungeon and goes on an expedition: each as soon as it opens, and from then on once a day. The dungeon is
/// also where the player goes for gold after every second defeat.
/// </summary>
public sealed class Adventurer(Hands hands, Chronicler chronicler)
{
    private const float DungeonSeconds = 180;

    /// <summary>The floor to enter, as a share of the current day.</summary>
    private const float SafeFloor = 0.8f;

    /// <summary>A little more than it takes to open the next difficulty.</summary>
    private const float ExpeditionSeconds = 305;

    private static readonly string[] Difficulties = ["EASY", "NORMAL", "HARD", "HELL"];

    private DateTime nextDungeon;
    private DateTime nextExpedition;
    private int defeatsAtLastVisit;

    private Headless Game => hands.Game;

    /// <summary>Makes a run and heads home, if one is due. The daily ones wait until the climb back from a rewind is over.</summary>
    public bool SetOut(int setbacks)
    {
        bool needsGold = setbacks > 0 && setbacks % 2 == 0 && chronicler.Defeats > defeatsAtLastVisit;
        if (Campaign.IsReplay && !needsGold)
            return false;
        if (Campaign.BestDay >= ExpeditionModeUI.FirstDay && Host.Now >= nextExpedition && !Campaign.IsReplay)
            GoOnExpedition();
        else if (Campaign.BestDay >= DungeonModeUI.FirstDay && (Host.Now >= nextDungeon || needsGold))
            VisitDungeon();
        else
            return false;

        hands.Tap("Results/Home");
        return true;
    }

    private void VisitDungeon()
    {
        (nextDungeon, defeatsAtLastVisit) = (GameData.dailies.data.nextReset, chronicler.Defeats);
        Game.StartDungeon((int)(Campaign.Day * SafeFloor));
        var battle = new Battle(hands, chronicler.Diary, SceneNames.Dungeon);
        var clock = Game.Get<ElapsedTime>();
        battle.Fight(() => clock.GetElapsedTime() > DungeonSeconds);
        Finish(battle, "Leave");
        chronicler.Remark($"dungeon lasted {clock.GetElapsedTime():F0} s, for {GoldManager.goldLoot} gold and {GoldManager.keyLoot} keys");
        hands.Tap("Results/Double");
    }

    private void GoOnExpedition()
    {
        nextExpedition = GameData.dailies.data.nextReset;
        int difficulty = Enumerable.Range(0, Difficulties.Length).Last(StatisticData.IsExpeditionDifficultyUnlocked);
        Game.StartExpedition(Difficulties[difficulty]);
        var battle = new Battle(hands, chronicler.Diary, SceneNames.Expedition);
        var clock = Game.Get<ElapsedTime>();
        do
            battle.Fight(() => clock.GetElapsedTime() > ExpeditionSeconds);
        while (battle.Revive());
        Finish(battle, "Forfeit");
        chronicler.OnExpedition(difficulty, clock.GetElapsedTime());
    }

    private void Finish(Battle battle, string exit)
    {
        battle.Leave(exit);
        Game.Play(2);
    }
}
