/*
 * Builds the screens on which the keeper talks. Story makes one cinematic canvas that plays a
 * directory of lines, while Tutorials makes three pausing canvases, each with a hand that acts out
 * a gesture. Both use Speech for the panel with the typed-out text, and put their canvases under
 * the battle's root rather than among its screens. The managers they return hold the references
 * needed to run them.
 */
namespace Ashvale.Game.Scenes.Battle;

/// <summary>Where Maud the lamp-keeper speaks: the story before a battle, and the tutorials within one.</summary>
public static class StoryScreens
{
    private const string Keeper = "backdrops/keeper";
    private const float LettersPerSecond = 38;
    private const string ShootingWords = "Press and hold on the field to shoot. Keep holding, and move to aim.";
    private const string CastingWords = "Drag a spell from the bar onto the field, then let go. Spells cost mana. Equip them at home.";
    private const string SpeedWords = "Days that you have won before can be sped up with this switch.";

    /// <summary>
    /// The heading is created blank and handed out, so the caller must set its text. The canvas
    /// starts disabled.
    /// </summary>
    public static CinematicManager Story(BattleScene battle, CinematicDirectory directory, Art backdrop, out Label heading)
    {
        var canvas = Box.Create(new Canvas { sortOrder = Depth.Reveal, modal = true, Enabled = false }, "Story").Holding(
            Kit.Figure(Scenery.Backdrop(backdrop)).At(Anchor.Center),
            Kit.Outlined("", 52).Named("Heading").Gilded().At(Anchor.Center, y: 286).As(out heading),
            Speech(860, 28, out var text).Holding(Kit.Prompt("Tap to listen", 30).At(Anchor.Center).As(out var hint))
                .At(Anchor.Center, 150, -250),
            Kit.Figure(Scenery.Bystander(Keeper), zoom: 1.25f).At(Anchor.Center, -490, -334));
        // The two fades have separate targets: one takes the whole canvas away, the other just the
        // tap hint inside the speech panel.
        var story = canvas.Attach(new CinematicManager
        {
            canvas = canvas,
            directory = directory,
            transition = battle.Transition,
            text = text,
            fade = Kit.Fade(canvas, 0.5f, fadeIn: false),
            gesture = Kit.Fade(hint, 0.3f, fadeIn: false),
            music = Scenery.Music(canvas.Owner, "music/title"),
        });
        // The tap catcher comes last because it needs the manager's OnClick, and the manager needs
        // the canvas and its labels first.
        battle.Root.Adopt(canvas.Holding(Kit.TapCatcher(story.OnClick)).Owner);
        return story;
    }

    /// <summary>
    /// The three tutorials are built up front, inactive, and the manager decides when to show them.
    /// Every pair of points is measured from the anchor named beside it.
    /// </summary>
    public static TutorialManager Tutorials(BattleScene battle) => battle.Root.Add(new TutorialManager
    {
        shootTutorial = Tutorial(battle, "Shooting", ShootingWords, Anchor.Center, from: new(160, 10), to: new(330, -130)),

        // Late enough for the first spell to have come off the cooldown that every day starts with.
        spellTutorialTime = 8.5f,
        spellTutorial = Tutorial(battle, "Casting", CastingWords, Anchor.Bottom, from: new(0, 60), to: new(220, 300)),
        ffTutorial = Tutorial(battle, "Hurrying", SpeedWords, Anchor.BottomRight, from: new(-240, 170), to: new(-140, 54)),
    });

    /// <summary>
    /// The hand starts at from and sweeps to to, both offsets from the anchor. For casting, (0, 60)
    /// to (220, 300) from the bottom edge carries it 220 across and 240 up, like a spell dragged
    /// off the bar.
    /// </summary>
    private static TutorialHandler Tutorial(BattleScene battle, string name, string words, Anchor anchor, Vector2 from, Vector2 to)
    {
        // Hidden until the tutorial reports that it is ready, so the player is not invited to tap
        // too early.
        var hint = Kit.Prompt("Tap to continue", 20).Colored(Palette.Gold).CenteredAt(Anchor.BottomRight, -104, 29).Inactive();
        var canvas = Box.Create(new Canvas { sortOrder = Depth.Window, modal = true }, name).Holding(
            Kit.Panel(new PanelStyle(Theme.Scrim.Top.WithAlpha(0.45f))).Fill(-2),
            Speech(680, 25, out var text).Holding(hint).At(Anchor.Center, 110, 170),
            Kit.Figure(Scenery.Bystander(Keeper), zoom: 0.72f).At(Anchor.Center, -345, 76),
            Kit.Group("Hand", Kit.Glow(Palette.Gold, 130), Kit.Icon("icons/ui/hand", 96).At(Anchor.Center, 8, -44))
                .Sized(0).CenteredAt(anchor, from.X, from.Y).As(out var hand));
        // The sweep does not start by itself: DragGesture receives it as its lerp and decides when
        // it runs.
        var sweep = new AnchoredPositionScript { start = from.WithZ(), end = to.WithZ(), time = 1.1f, delay = 0.3f, onActivate = false };
        // The canvas is made inactive before the handler is attached. With onActivate set, the
        // tutorial begins when the canvas is switched on, and PauseScript sits on the same object
        // so that it follows the same switch.
        var tutorial = canvas.Inactive().With(new PauseScript()).Attach(new TutorialHandler
        {
            onActivate = true,
            tutorialText = words,
            text = text,
            gesture = hand.Attach(new DragGesture { lerp = hand.Attach(sweep), gestureInitialDelay = 0.2f }),
            fade = Kit.Fade(canvas, 0.25f, fadeIn: false),
        });
        tutorial.onReady.Bind(() => hint.Owner.Active = true);
        battle.Root.Adopt(canvas.Owner);
        return tutorial;
    }

    /// <summary>
    /// Returns the panel so that callers can add their own hint and position, and hands out the
    /// animated text separately for their manager to drive.
    /// </summary>
    private static Panel Speech(float width, float textSize, out AnimatedText text)
    {
        var panel = Kit.Panel(Theme.Window).Named("Speech").Sized(width, 148).Holding(
            Kit.Body().Named("Words").FontSize(textSize).LeftAligned().TopAligned().Fill(new Insets(34, 36, 30, 14)).As(out var words),
            Kit.Row(Kit.Outlined("Maud", 24)).Named("Speaker").On(Theme.Violet).Padded(new Insets(22, 2, 22, 7)).Tall(46)
                .At(Anchor.TopLeft, 26, 22));
        // At 38 letters a second a new one is due about every 0.026 seconds, while the typing
        // sound has a cooldown of 0.06, so it can sound for about every third letter at most.
        text = words.Attach(new AnimatedText
        {
            textUI = words,
            textPerSecond = LettersPerSecond,
            tailTime = 0,
            audioSource = words.Attach(new AudioSourceRandomClip { audioClip = new RandomAudioClip("ui/type"), cooldown = 0.06f }),
        });
        return panel;
    }
}
