/*
 * Assembles a battle in an order set by what each part needs. The rules come first because the
 * wall takes the game state, then the field, then the interface, which needs both wall and state,
 * and last the pause screens, which are given this half-built object. The canvases made by
 * property initialisers have no place in the scene until the final loop puts them under the root.
 */
using Ashvale.Game.Scenes.Templates;
using Ashvale.Game.Scenes.Templates.Enemies;

namespace Ashvale.Game.Scenes.Battle;

/// <summary>
/// Builds all that the campaign, the dungeon and the expedition share. A mode then fills <see cref="BattleHud.Header"/> and
/// <see cref="Exits"/>, puts its end screen under <see cref="Screens"/> as the state's defeat, and adds its loader last.
/// </summary>
public sealed class BattleScene
{
    private static readonly Vector2 PlayerFeet = new(-7.5f, -0.9f);

    public BattleScene(SceneObject root, Art backdrop)
    {
        Root = root;
        var camera = root.Child("Camera Rig").With(new BattleCameraRig(), new CameraShaker()).Child("Camera").Add<Camera>();
        root.Adopt(Scenery.Backdrop(backdrop));

        var rules = root.Child("Battle").With(new GameplayStatistics(), new StatusEffectColor());
        Stopwatch = rules.Add(new ElapsedTime());
        // The inner Add runs first, so the pause script exists, switched off, before the state
        // that holds it.
        State = rules.Add(new GameStateHandler { pauseScript = rules.Add(new PauseScript { Enabled = false }) });

        Gold = FieldLayer.Build(root, camera);
        EnemyTemplates.BuildPool(root);
        Wall = WallBuilder.Build(root, State);
        Player = PlayerTemplate.Build(root, PlayerFeet);
        Heroes = HeroPosts.Build(root);

        Hud = new BattleHud(Wall, State);
        // The gold manager is made with the field, before there is an interface, so its label can
        // only be joined here.
        Gold.goldText = Hud.GoldText;
        Hud.Canvas.Holding(SpellBar.Build(root, out var spells).As(out var spellBar));
        Spells = spells;
        // A WorldCanvas must already stand below the root at this point. The boxes are copied into
        // its list, so one added to Hud.Shelter afterwards would not reach it.
        root.FindBelow<WorldCanvas>()!.shelter.AddRange([.. Hud.Shelter, spellBar]);

        State.canvasEvent = Screens.Events();
        // The builder receives this object before Exits is set, so it can use what is assigned
        // above but must not read Exits.
        State.pause = PauseScreen.Build(this, out var exits);
        State.countdown = PauseScreen.Countdown(this);
        Exits = exits;
        rules.Add(new PauseKey { gameState = State, popup = Confirmation, transition = Transition });

        foreach (var layer in (Component[])[Hud.Canvas, Screens, Confirmation, Dimmer, Transition])
            root.Adopt(layer.Owner);
    }

    public SceneObject Root { get; }
    public GameStateHandler State { get; }
    public ElapsedTime Stopwatch { get; }
    public GoldManager Gold { get; }
    public Base Wall { get; }
    public PlayerAnim Player { get; }
    public HeroManager Heroes { get; }
    public SpellHUDManager Spells { get; }
    public BattleHud Hud { get; }

    /// <summary>The pause screen's row for the mode's ways out of a battle.</summary>
    public Box Exits { get; }

    /// <summary>Holds the pause, countdown and end screens.</summary>
    public Canvas Screens { get; } = Kit.Layer("Screens", Depth.Window);

    public ConfirmationPopup Confirmation { get; } = Kit.ConfirmationPopup();
    public ScreenAutoDimmer Dimmer { get; } = BuildDimmer();
    public SceneTransition Transition { get; } = Kit.Transition();

    /// <summary>
    /// Static, since a property initialiser calls it. Two fades share one CanvasGroup, a slow one
    /// of 1.5 seconds for dimming and a quick one of 0.15 for undoing it, and neither starts by
    /// itself.
    /// </summary>
    private static ScreenAutoDimmer BuildDimmer()
    {
        var shade = Kit.Layer("Dimmer", Depth.Flying, Kit.Panel(new PanelStyle(Color.Black.WithAlpha(0.7f))).Fill(-2)).Untouchable();
        var group = shade.Get<CanvasGroup>();
        return shade.Attach(new ScreenAutoDimmer
        {
            screenDim = shade.Attach(new FadeScript { canvasGroup = group, fadeIn = true, time = 1.5f, onActivate = false }),
            screenUndim = shade.Attach(new FadeScript { canvasGroup = group, time = 0.15f, onActivate = false }),
        });
    }
}
