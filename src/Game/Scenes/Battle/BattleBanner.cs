namespace Ashvale.Game.Scenes.Battle;

/// <summary>An announcement over the horizon that pops in and fades by itself. It keeps real time, to be legible on a fast day.</summary>
public static class BattleBanner
{
    private const float HeldSeconds = 1.6f;
    private static readonly Sound Horn = "battle/boss_warning";

    /// <summary>Adds the banner that announces a boss, and returns what shows and sounds it.</summary>
    public static Action AddBossWarning(BattleHud hud) =>
        Add(hud, "BossWarning", "icons/ui/boss", "A BOSS APPROACHES", Theme.Red) + (() => Horn.Play());

    /// <summary>Adds a hidden banner to the battle's interface, and returns what shows it.</summary>
    public static Action Add(BattleHud hud, string name, Art icon, string text, PanelStyle colors)
    {
        var words = Kit.Row(Kit.Icon(icon, 48), Kit.Outlined(text, 34), Kit.Icon(icon, 48)).Spaced(18).At(Anchor.Center);
        var cloth = Theme.Panel with { Top = colors.Bottom, Bottom = colors.LipColor, RimColor = colors.Top };

        // No wider than its words need: it must not hide the enemies that it announces.
        var banner = Kit.Panel(cloth).Named(name).Sized(500, 68).At(Anchor.Center, y: 214).Holding(words).Untouchable();
        hud.Canvas.Holding(banner);

        banner.Get<CanvasGroup>().alpha = 0;
        var pop = banner.Attach(new EaseOutBackScale { time = 0.4f, onActivate = false });
        var fade = Kit.Fade(banner, 0.4f, HeldSeconds, fadeIn: false);
        return () =>
        {
            pop.OnLerp();
            fade.OnLerp();
        };
    }
}
