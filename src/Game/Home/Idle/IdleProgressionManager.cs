namespace Ashvale.Game.Home.Idle;

/// <summary>Works out how many days the heroes have cleared while the player was away. They never go beyond the best day.</summary>
public class IdleProgressionManager : DaySkipper
{
    /// <summary>Above 0, every check pretends that the player was away for this long.</summary>
    public float debugHours;

    /// <summary>The seconds that a day takes at least, before <see cref="timePerStage"/> is added for each day of its number.</summary>
    public float stageTime = 60;
    public float timePerStage = 0.15f;
    public float idleSpeed = 1;
    public required StagePool bossStagePool;
    public required IdleProgressPopup popup;

    /// <summary>Of every hero owned, whether it stands on the wall or not.</summary>
    public static float GetHeroTotalDPS()
    {
        float total = 0;
        foreach (var (id, hero) in GameData.hero.data.heroList)
            total += GameDirectory.hero.Get(id).GetDPS(hero.level, hero.ascension);
        return WithIdleBonuses(total);
    }

    public bool CanIdleProgress() => Campaign.IsReplay;

    public int CheckForIdleProgression() => CanIdleProgress() ? GetIdleProgress(GetIdleTime()) : 0;

    public float GetIdleTime() => (float)(Host.Now - GameData.statistic.data.idleStartTime).TotalSeconds;

    public float GetIdleSpeed() => idleSpeed * (1 + 0.01f * GameData.GetSkillStat(SKILL.Idle_Speed));

    /// <summary>What a hero's damage a second is worth while the player is away.</summary>
    public float GetIdleDPS(float dps) => WithIdleBonuses(dps) * GetIdleSpeed();

    public float GetStageTime(int stage) => stageTime + timePerStage * stage;

    /// <summary>The days that fit into a time. One counts only if its least time is still left over after it.</summary>
    public int GetIdleProgress(float idleTime)
    {
        float speed = GetIdleSpeed(), damagePerSecond = speed * GetHeroTotalDPS();
        double remaining = idleTime;
        int day = Campaign.Day;
        for (; day < Campaign.BestDay; day++)
        {
            float leastTime = GetStageTime(day) / speed;
            remaining -= Math.Max(leastTime, GetStageHealth(day) / damagePerSecond);
            if (remaining < leastTime)
                break;
        }

        return day - Campaign.Day;
    }

    public long GetIdleProgessGold(int idleProgress)
    {
        float multiplier = GameData.GetGoldMultipler();
        long gold = 0;
        for (int i = 0; i < idleProgress; i++)
            gold = Saturating.Add(gold, (long)(multiplier * GetStageGold(Campaign.Day + i)));
        return gold;
    }

    protected override void OnStart() => Offer();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Offer();
    }

    private static float WithIdleBonuses(float dps) =>
        dps * GameData.GetPlayerStat(STAT.Damage) * GameData.GetSkillStat(SKILL.Hero_Damage) * GameData.GetSkillStat(SKILL.Idle_Damage);

    private double GetStageHealth(int day)
    {
        double health = stagePool.Peek(day).GetTotalHealth(day) / GameData.GetSkillStat(SKILL.Mob_Damage_Multiplier);
        if (BossNumber(day) is > 0 and var boss)
            health += bossStagePool.Peek(boss).GetTotalHealth(day) / GameData.GetSkillStat(SKILL.Boss_Damage_Multiplier);
        return health;
    }

    private void Offer()
    {
        if (debugHours > 0)
            GameData.statistic.data.idleStartTime = Host.Now.AddHours(-debugHours);
        if (CheckForIdleProgression() is > 0 and var days)
            popup.SetIdleProgression(days, GetIdleProgessGold(days));
    }
}
