namespace Ashvale.Workbench.Driver;

// Casting from the spell bar.
public sealed partial class Headless
{
    public SpellHUD ButtonOf(SPELL id) => Running<SpellHUD>().Single(button => button.stats.content.id == id);

    /// <summary>Ends every cooldown and fills the mana.</summary>
    public void ReadySpells()
    {
        Step();
        Get<SpellHUDManager>().PutOnCooldown(0);
        Base.RecoverMana(Base.GetTotalMana());
    }

    /// <summary>Presses a spell's button and drags to a point of the field. A spell that needs no aim is cast by the press.</summary>
    public void AimSpell(SPELL id, Vector2 worldPoint)
    {
        PressAt(ButtonOf(id).Get<Box>().ScreenRect.Center);
        if (ButtonOf(id).spell is DraggableSpell)
            GlideTo(OnScreen(worldPoint), frames: 3);
    }

    public void Cast(SPELL id, Vector2 worldPoint)
    {
        AimSpell(id, worldPoint);
        Release();
    }
}
