namespace Ashvale.Game.Store.Goals;

/// <summary>The achievements panel: a page of rows for each section. It is built once for each hub visit.</summary>
public class AchievementList : Component
{
    public required AchievementDirectory directory;
    public required Template template;
    public required ResourceBar reBar;

    /// <summary>The badge on the hub's button.</summary>
    public required NotificationBubble notif;

    // These four are by section.
    public required Canvas[] canvas;
    public required ScrollView[] scroll;
    public required Button[] button;
    public required NotificationBubble[] categoryNotif;

    /// <summary>By id; null for one that is hidden, and for all until the panel is built.</summary>
    private readonly AchievementUI?[] achievement = new AchievementUI?[(int)ACHIEVEMENT.NULL];

    /// <summary>Achievements of parts of the game that the player has not reached are hidden.</summary>
    public static bool IsUnlocked(ACHIEVEMENT id)
    {
        var statistics = GameData.statistic.data;
        return id switch
        {
            ACHIEVEMENT.ELIXIR_ACCUMULATED or ACHIEVEMENT.REWIND_COUNT => statistics.maxStage > 50,
            ACHIEVEMENT.KEYS_ACCUMULATED or ACHIEVEMENT.DUNGEON_SCORE or ACHIEVEMENT.DUNGEON_CUMULATIVE =>
                statistics.maxStage >= DungeonModeUI.FirstDay,
            ACHIEVEMENT.FOSSILS_ACCUMULATED or ACHIEVEMENT.EXPEDITION_EASY_TIME or ACHIEVEMENT.EXPEDITION_CUMULATIVE =>
                statistics.maxStage >= ExpeditionModeUI.FirstDay,
            ACHIEVEMENT.CAMPAIGN_CUMULATIVE => statistics.prestigeCount > 0,
            >= ACHIEVEMENT.EXPEDITION_NORMAL_TIME and <= ACHIEVEMENT.EXPEDITION_HELL_TIME =>
                StatisticData.IsExpeditionDifficultyUnlocked(id - ACHIEVEMENT.EXPEDITION_EASY_TIME),
            _ => true,
        };
    }

    public void Load()
    {
        foreach (var content in directory.node.Where(content => IsUnlocked(content.id)).OrderBy(content => content.sort))
        {
            var section = (int)content.category;
            var row = achievement[(int)content.id] = template.Spawn(scroll[section].content.Owner).Get<AchievementUI>();
            row.Set(reBar, notif, categoryNotif[section]);
            if (row.SetContent(content))
                row.RaiseBadges();
        }
        SetCategory(0);
    }

    /// <summary>Call when the counter of an achievement has changed.</summary>
    public void OnUpdate(ACHIEVEMENT id)
    {
        if (achievement[(int)id] is { } row && row.OnSingleUpdate())
            row.RaiseBadges();
    }

    public void SetCategory(int section)
    {
        for (var i = 0; i < canvas.Length; i++)
            (canvas[i].Enabled, button[i].Interactable) = (i == section, i != section);
        scroll[section].Offset = 0;
    }
}
