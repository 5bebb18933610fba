/*
 * Works out a won day's bonus, credits it and lays out the row that shows it. The victory screen
 * calls OnVictory to clear the old row, then GenerateBonuses, then ClaimBonuses, and starts the
 * row once its own lines are done. All steps share the bonus array, so a second claim pays the
 * same amounts again, which is how doubling works.
 */
namespace Ashvale.Game.Days.Screens;

/// <summary>What a won day pays on top of its drops, and the row that shows it.</summary>
public class VictoryBonus : EndScreenHandler
{
    /// <summary>
    /// Indexes into both bonus and bonusText, so the two must keep the same order.
    /// </summary>
    public const int Gold = 0, Elixir = 1, Crate = 2, Ticket = 3;
    private const int DaysPerCrate = 5;

    public required Label x2Text;

    /// <summary>One line for each kind of bonus, each with a label inside.</summary>
    public required SceneObject[] bonusText;

    public float spanWidth = 600;
    public readonly long[] bonus = new long[4];
    public required ResourceDirectory formula;

    public void OnVictory()
    {
        StopRoutines();
        foreach (var line in bonusText)
            line.Active = false;
        x2Text.Owner.Active = false;
    }

    public void GenerateBonuses()
    {
        long gold = (long)formula.GetStageGold(Campaign.Day) + StageGenerator.leftoverGold;
        bonus[Gold] = (long)(GameData.GetGoldMultipler() * gold * GoldManager.adGoldMultiplier);
        // Cleared once counted, so gold owed for skipped waves is paid a single time.
        StageGenerator.leftoverGold = 0;
        // A first win on day 10 pays one crate; day 12 or a replay pays none.
        bonus[Crate] = Campaign.Day % DaysPerCrate == 0 && !Campaign.IsReplay ? 1 : 0;
    }

    /// <summary>Credits the wallet; the caller saves it.</summary>
    public void ClaimBonuses()
    {
        var wallet = GameData.resource.data;
        wallet.AddGold(bonus[Gold]);
        wallet.AddElixir(bonus[Elixir]);
        wallet.AddCrate((int)bonus[Crate]);
        wallet.AddTicket((int)bonus[Ticket]);
    }

    public void OnX2Bonuses()
    {
        // Shown before the amounts are written, because WriteAmounts reads this flag to add the
        // suffix.
        x2Text.Owner.Active = true;
        WriteAmounts();
    }

    public override void StartPopupText()
    {
        WriteAmounts();
        textList = [.. bonusText.Where((_, kind) => bonus[kind] > 0)];
        if (textList.Count == 0)
            return;
        // Centres the row: three lines in 600 get a gap of 150 and sit at -150, 0 and 150.
        float gap = spanWidth / (textList.Count + 1);
        for (int i = 0; i < textList.Count; i++)
            textList[i].Get<Box>().AnchoredPosition = new Vector2(gap * (i - (textList.Count - 1) / 2f), 0);
        base.StartPopupText();
    }

    private void WriteAmounts()
    {
        for (int kind = 0; kind < bonus.Length; kind++)
            bonusText[kind].FindBelow<Label>()!.Text = NumberWrapper.GetString(bonus[kind], "F0") + (x2Text.Owner.Active ? "x2" : "");
    }
}
