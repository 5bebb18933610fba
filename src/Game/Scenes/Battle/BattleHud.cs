/*
 * Builds the battle's interface in one nested expression and hands its live parts to the objects
 * that update them. The wall receives its bars, their labels and the hurt picture; the pause
 * button calls the game state. Header, Counters and Switches come from property initialisers,
 * which run before the constructor body, so the expression can place them and the battle modes can
 * add to them later.
 */
namespace Ashvale.Game.Scenes.Battle;

/// <summary>What every battle shows over the field: health and mana, gold, the pause button and the auto-play switch.</summary>
public sealed class BattleHud
{
    private const float Edge = 14;

    public BattleHud(Base wall, GameStateHandler gameState)
    {
        Canvas = Kit.Layer(
            "Hud",
            Depth.Scene,
            Kit.Picture("backdrops/hurt").Named("Hurt").Fill().Colored(Color.Clear).As(out var hurt),
            Kit.Column(
                Gauge("Health", "icons/ui/heart", Theme.Red, out wall.healthBar, out wall.healthText),
                Gauge("Mana", "icons/ui/mana", Theme.Blue, out wall.manaBar, out wall.manaText))
                .Named("Gauges").On(Theme.Panel).Padded(new Insets(30, 9, 10, 9)).Spaced(6).At(Anchor.TopLeft, 8, -8).Untouchable().As(out var gauges),
            Header.At(Anchor.Top, y: -6).Untouchable(),
            Kit.Row(
                Kit.Column(EnemyCount()).Padded(0, 6).Untouchable(),
                Counters.Untouchable(),
                Kit.IconButton("icons/ui/pause", Theme.Violet, 56).Named("Pause").OnClick(gameState.OnPause))
                .Aligned(Alignment.End, Alignment.Start).Spaced(12).At(Anchor.TopRight, -Edge, -10).As(out var corner),
            Switches.Holding(AutoPlaySwitch()).At(Anchor.BottomRight, -Edge - 6, Edge + 4));
        // The picture covers the whole canvas and starts fully clear, so nothing of it is seen
        // until its colour is changed through wall.hitHUD.
        hurt.fit = ImageFit.Stretch;
        wall.hitHUD = hurt;
        GoldText = AddCounter(Resource.GOLD);
        // These are the boxes themselves, not their measures, so a counter added later is covered
        // through corner, which holds Counters. The hurt picture is left out, as it would cover
        // the entire field.
        Shelter = [gauges, Header, corner, Switches];
    }

    public Canvas Canvas { get; }

    /// <summary>A column at the top centre, for the mode's own heading.</summary>
    public Box Header { get; } = Kit.Column().Named("Header").Spaced(2);

    /// <summary>A row at the bottom right.</summary>
    public Box Switches { get; } = Kit.Row().Named("Switches").Spaced(16);

    public Label GoldText { get; }

    /// <summary>What of the interface lies over the field, for floating numbers and bars to keep clear of.</summary>
    public List<Box> Shelter { get; }

    private Box Counters { get; } = Kit.Column().Named("Counters").Spaced(6).Padded(0, 6);

    /// <summary>Adds a currency's capsule at the top right, and returns its label.</summary>
    public Label AddCounter(Resource resource)
    {
        // The label starts at 0 and is not tied to any amount; whoever asks for the counter must
        // keep the label and update it.
        var amount = Kit.Outlined("0", 25).Colored(Palette.Of(resource)).RightAligned();
        Counters.Holding(Kit.Row(Kit.Icon(resource, 36), amount.Grow())
            .Named(resource.ToString()).On(Theme.Capsule).Padded(new Insets(Left: 6, Right: 16)).Sized(164, 46));
        return amount;
    }

    private static Box EnemyCount() =>
        Kit.Row(Kit.Icon("icons/ui/enemy", 32), Kit.Outlined("0", 23).RightAligned().Grow().With(new EnemyCountScript()))
            .Named("EnemyCount").On(Theme.Capsule).Padded(new Insets(Left: 8, Right: 14)).Sized(108, 46);

    /// <summary>
    /// The constructor passes the wall's own fields as the out arguments, so the wall has its bar
    /// and label as soon as the gauge is built.
    /// </summary>
    private static Panel Gauge(string name, Art icon, PanelStyle colors, out Graphic? bar, out Label? amount)
    {
        var gauge = Kit.Bar(colors, out var fill, height: 30).Named(name).Wide(224)
            .Holding(Kit.Outlined("", 21).Fill().As(out var label), Kit.Icon(icon, 38).CenteredAt(Anchor.Left, x: -3));
        (bar, amount) = (fill, label);
        return gauge;
    }

    private static Button AutoPlaySwitch()
    {
        var button = Kit.CaptionButton("icons/ui/auto", "AUTO");
        var icon = button.Owner.FindBelow<Image>()!;
        // This one Rotator is both the turning icon and the state of the switch: AutoPlayButton
        // receives it as its animation, and LitWhileEnabled watches it to light the face in gold.
        // Giving either of them another one would part the look from the state.
        var spin = icon.Attach(new Rotator { timeScale = false, rotationSpeed = -220 });
        button.OnClick(button.Attach(new AutoPlayButton { anim = spin }).OnClick);
        return button.With(new LitWhileEnabled { watched = spin, face = button.face!, lit = Theme.Gold });
    }
}
