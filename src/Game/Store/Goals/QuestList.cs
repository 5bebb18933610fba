/*
 * Draws the day's quests into the saved data, binds each saved entry to the row at the same index,
 * and pays a bonus when all are claimed. Load chooses between a reset, a repair of empty entries
 * and a plain display, and each path ends in ShowQuests. Counter changes then reach a single row
 * through questMap, while a claimed row calls back to UpdateBonus. The rows and the bonus share
 * one badge, so the order of setting, adding and subtracting its count matters.
 */
namespace Ashvale.Game.Store.Goals;

/// <summary>The quest board: three quests of different kinds a day, and its own row, the bonus for finishing them all.</summary>
public class QuestList : GoalRow
{
    /// <summary>The best day from which fossils can be found.</summary>

    public int questCompleteReward = 5;
    public int allQuestCompleteReward = 15;
    public required QuestDirectory directory;
    public required List<QuestUI> quest;
    public required Label timerText;
    public required Graphic questProg;
    public required Label progText;

    /// <summary>By kind, the row that shows it today.</summary>
    private readonly QuestUI?[] questMap = new QuestUI?[(int)QUEST.NULL];

    private static QuestData Saved => GameData.quest.data;

    /// <summary>
    /// The goal follows the mean of the current and the best day, rounded down: days 40 and 101
    /// give 70, and the curve's value there loses its fraction. Summing in long keeps two large
    /// days from overflowing int.
    /// </summary>
    public static long GetCount(QuestContent content) =>
        (long)content.count.GetY((int)(((long)GameData.resource.data.stage + GameData.statistic.data.maxStage) / 2));

    public void Load()
    {
        if (!GameData.dailies.data.generatedQuests)
            OnDailyReset();
        else if (Saved.quest.Any(entry => entry.id == QUEST.NULL))
            DrawMissingQuests(); // The note that they were drawn is in another file, and has outlived them.
        else
            ShowQuests();
    }

    public void OnDailyReset()
    {
        // Drawing fills only entries whose id is QUEST.NULL, so the reset has to come first.
        GameData.quest.OnDailyReset();
        DrawMissingQuests();
    }

    /// <summary>Call when the counter of a kind of quest has changed.</summary>
    public void OnUpdate(QUEST kind)
    {
        if (questMap[(int)kind]?.OnSingleUpdate() == true)
            notif.AddNotificationCount();
    }

    /// <summary>The full refresh, when the board's window opens.</summary>
    public void OnUpdate()
    {
        // Counting also refreshes each row. The count must be set before UpdateBonus, which adds
        // one for a claimable bonus that setting it afterwards would wipe out.
        notif.SetNotificationCount(quest.Count(row => row.OnUpdate()));
        UpdateBonus();
        if (!Saved.viewed)
        {
            Saved.viewed = true;
            GameData.quest.Save();
        }

        if (GameData.dailies.data.GetTimeTillNextReset() is { Ticks: > 0 } left)
            timerText.Text = $"{(long)left.TotalHours}时 {left.Minutes}分";
    }

    /// <summary>Claims the bonus.</summary>
    public void OnClaim()
    {
        if (Saved.completed || !Saved.quest.All(entry => entry.completed))
            return;

        Pay(allQuestCompleteReward);
        // Set before UpdateBonus, which would otherwise still find the bonus claimable and raise
        // the badge again.
        Saved.completed = true;
        GameData.quest.Save();
        UpdateBonus();
        ShowRubies(allQuestCompleteReward);
        notif.SubtractNotificationCount();
    }

    private static QUEST DrawKind()
    {
        while (true)
        {
            var kind = (QUEST)Rng.Range(0, (int)QUEST.NULL);
            var isOpen = kind != QUEST.SCAVENGE_FOSSILS || GameData.statistic.data.maxStage >= ExpeditionModeUI.FirstDay;
            // Entries already filled in the same pass are compared too, which keeps the kinds
            // distinct. The loop ends only if some open kind is not yet on the board.
            if (isOpen && Saved.quest.All(entry => entry.id != kind))
                return kind;
        }
    }

    private void DrawMissingQuests()
    {
        foreach (var entry in Saved.quest.Where(entry => entry.id == QUEST.NULL))
        {
            entry.id = DrawKind();
            // Needs the new id. The counter's value now becomes the zero from which this quest's
            // progress is measured.
            entry.countOffset = LifetimeCounters.Of(entry.id);
            entry.count = GetCount(directory.Get((int)entry.id));
            entry.reward = questCompleteReward;
        }

        // The quests are saved ahead of the flag that says they exist; with only this save done,
        // the next Load draws afresh.
        GameData.quest.Save();
        GameData.dailies.data.generatedQuests = true;
        GameData.dailies.Save();
        ShowQuests();
    }

    private void ShowQuests()
    {
        // Without this, a kind shown earlier would still lead to a row that now holds another
        // quest.
        Array.Clear(questMap);
        var claimable = 0;
        foreach (var (index, row) in quest.Index())
        {
            var kind = (int)Saved.quest[index].id;
            // The map has no slot for QUEST.NULL, so empty entries must be filled before this
            // runs.
            questMap[kind] = row;
            row.Set(reBar, notif);
            if (row.SetQuest(index, directory.Get(kind), UpdateBonus))
                claimable++;
        }

        // Until the window is first opened, the badge counts the whole board as new instead of
        // what can be claimed.
        notif.SetNotificationCount(Saved.viewed ? claimable : QuestData.MAX_QUESTS);
        rewardText.Text = $"x{allQuestCompleteReward}";
        UpdateBonus();
    }

    /// <summary>
    /// Adds to the badge on each call that finds the bonus claimable, so call it only just after
    /// the count is set or when a quest has been claimed.
    /// </summary>
    private void UpdateBonus()
    {
        var claimed = Saved.quest.Count(entry => entry.completed);
        questProg.fillAmount = claimed / (float)QuestData.MAX_QUESTS;
        progText.Text = Fraction(claimed, QuestData.MAX_QUESTS);
        if (ShowState(reached: claimed == QuestData.MAX_QUESTS, Saved.completed))
            notif.AddNotificationCount();
    }
}
