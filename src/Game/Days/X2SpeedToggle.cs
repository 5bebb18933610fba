namespace Ashvale.Game.Days;

/// <summary>Speeds up the days that are replayed after a rewind: most at their start, not at all by the best day.</summary>
public class X2SpeedToggle : PreferenceToggle
{
    /// <summary>The day that a rewind from the best day returns to.</summary>
    public static int GetResetStage() => GetResetStage(Campaign.BestDay);

    /// <summary>The day that a rewind from <paramref name="day"/> returns to: the kept share of it, and day 1 at the least.</summary>
    public static int GetResetStage(int day) => Math.Max(1, Percent.Of(GameData.GetSkillStat(SKILL.Stage_Retention), day));

    public static float GetTimeScale(int day, int bestDay, int resetDay, float perk, bool switchedOn)
    {
        int done = Math.Max(1, day - resetDay);
        int span = bestDay - resetDay;
        if (done >= span)
            return 1;
        float ahead = (float)(span - done) / span;
        return (1 + ahead * (perk - 1)) * (switchedOn ? 1 + ahead : 1);
    }

    public static void SetTimeScale(float timeScale)
    {
        if (GameStateHandler.IsState(GameStateHandler.State.Game))
            Clock.TimeScale = timeScale;
        PauseScript.globalTimescale = timeScale;
    }

    public void UpdateX2() =>
        SetTimeScale(GetTimeScale(Campaign.Day, Campaign.BestDay, GetResetStage(), GameData.GetPerk(PERK.Rewind_Speed), IsOn));

    public override void OnPreferenceToggle(bool on)
    {
        base.OnPreferenceToggle(on);
        UpdateX2();
    }

    // The preference, not the control: before the first rewind the control is hidden and has never read it.
    private bool IsOn => Preferences.GetInt(key, absent: 1) > 0;

    protected override void OnStart()
    {
        if (Campaign.Mode == GAMEMODE.CAMPAIGN)
            base.OnStart();
        else
            Owner.Active = false;
    }
}
