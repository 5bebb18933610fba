namespace Ashvale.Game.Battle.Spells;

/// <summary>One button of the spell bar. It creates its spell, passes the pointer on to it and shows why it cannot be cast.</summary>
public class SpellHUD : Component
{
    public Template spellTemplate = null!;
    public SpellStatsheet stats = null!;
    public float cooldownReduction;

    /// <summary>None until the button has started.</summary>
    public Spell? spell;

    public required Graphic cooldownVisual;
    public required Label cooldownText;

    /// <summary>Shown while the mana is short.</summary>
    public required SceneObject oomOverlay;

    public required Image spellIcon;
    public required Label manaCostText;

    /// <summary>Tells how a spell that is dragged is cast, after a plain tap on its button.</summary>
    public Action? showDragHint;

    private Spell? Listening => spell is { IsRunning: true } ? spell : null;

    public void OnPointerDown() => Listening?.OnPointerDownHUD();

    public void OnPointerEnter() => Listening?.OnPointerEnterHUD();

    public void OnPointerExit() => Listening?.OnPointerExitHUD();

    protected override void OnStart()
    {
        spell = SpellManager.AddSpell(spellTemplate);
        spell.SetStats(stats);
        spell.SetCooldownReduction(cooldownReduction);
        spellIcon.Art = spell.GetIcon();
        manaCostText.Text = $"{spell.GetCost()}";
        if (spell is DraggableSpell dragged && showDragHint is { } hint)
            dragged.onReleasedOnButton.Add(hint);
    }

    protected override void OnActivate() => spell?.Enabled = true;

    protected override void OnDeactivate() => spell?.Enabled = false;

    protected override void OnFrame()
    {
        oomOverlay.Active = !spell!.HasEnoughMana();
        cooldownVisual.fillAmount = 1 - spell.GetCooldownPercentage();
        cooldownText.Owner.Active = spell.IsOnCooldown();
        Span<char> seconds = stackalloc char[16];
        if (spell.IsOnCooldown() && spell.GetCooldownTimeLeft().TryFormat(seconds, out int length, "F1"))
            cooldownText.SetText(seconds[..length]);
    }
}
