/*
 * Makes the spell buttons and the bar that holds them. Build adds the SpellManager to the scene
 * and a SpellHUDManager to an empty bar, and gives the latter the button template and the spacing.
 * The template's function assembles one button, attaches a SpellHUD that holds its changing parts,
 * and forwards pointer events to it.
 */
namespace Ashvale.Game.Scenes.Battle;

/// <summary>The row of spell buttons at the foot of the battle screen.</summary>
public static class SpellBar
{
    private const float Side = 88;

    /// <summary>Lies just inside the ink line of a spell's icon.</summary>
    private static readonly PanelStyle Cover = new(Color.White) { Radius = 13 };

    /// <summary>
    /// The icon, the seconds and the cost start blank, because a button is built before it is known
    /// which spell it shows; SpellHUD holds the references through which they are set.
    /// </summary>
    private static readonly Template Button = new("Spell", () =>
    {
        var button = Kit.Group(
            "Spell",
            Kit.Panel(Theme.Well with { Radius = 18, Shadow = 4 }).Fill(1),
            Kit.Icon(null, Side).At(Anchor.Center).As(out var icon),
            Kit.Panel(Cover).Named("Cooldown").Colored(Palette.Ink.WithAlpha(0.62f)).Fill(4).As(out var cooldown),
            Kit.Panel(Cover).Named("No Mana").Colored(Color.Hex("#1c2f7aa0")).Fill(4).Inactive().As(out var noMana),
            Kit.Outlined("", 30).Named("Seconds").Fill().As(out var seconds),
            Kit.Pill(Theme.Blue, out var cost).Named("Cost").CenteredAt(Anchor.BottomRight, -18, 7)).Sized(Side).At(Anchor.Center);
        // The mana mark is a child of the overlay, so it appears and vanishes with it. The overlay
        // itself starts inactive.
        noMana.Holding(Kit.Icon("icons/ui/mana", 28).CenteredAt(Anchor.TopLeft, 14, -14));
        cooldown.fillDirection = FillDirection.CounterClockwise;

        var hud = button.Attach(new SpellHUD
        {
            spellIcon = icon,
            cooldownVisual = cooldown,
            cooldownText = seconds,
            oomOverlay = noMana.Owner,
            manaCostText = cost,
            showDragHint = Kit.Hint(button, "Drag it onto the field, and let go where it should strike.", width: 280),
        });
        // SpellHUD gets its pointer events through this relay; without these bindings a press or
        // hover would not reach it.
        var pointer = button.Attach(new PointerRelay());
        pointer.Down.Bind(_ => hud.OnPointerDown());
        pointer.Enter.Bind(_ => hud.OnPointerEnter());
        pointer.Exit.Bind(_ => hud.OnPointerExit());
        return button.Owner;
    });

    public static Box Build(SceneObject scene, out SpellHUDManager spells)
    {
        scene.Child("Spells").Add<SpellManager>();
        var bar = Kit.Group("Spell Bar").Sized(Side).At(Anchor.Bottom, y: 14);
        // Buttons are centred on the bar, so the step between them is a full side plus the gap: 88
        // plus Theme.Gap leaves exactly the gap between neighbours.
        spells = bar.Attach(new SpellHUDManager { hudTemplate = Button, distBetweenHUD = Side + Theme.Gap });
        return bar;
    }
}
