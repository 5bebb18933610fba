namespace Ashvale.Game.Battle.Spells;

/// <summary>A spell that is dragged from its button and cast where it is let go. Letting go over the button cancels.</summary>
public class DraggableSpell : Spell
{
    /// <summary>The aiming mark. It follows the pointer by itself.</summary>
    public Template spellRangeIndicator = null!;

    public SceneObject indicator = null!;
    public DraggableSpellState state;

    /// <summary>Raised when a press that could have cast the spell is let go over its button without ever leaving it.</summary>
    public readonly Signal onReleasedOnButton = new();

    private bool leftButton;

    /// <summary>Where the press that began on the button is now.</summary>
    public enum DraggableSpellState
    {
        Null,
        Dragging,
        Cancel,
    }

    public void SetState(DraggableSpellState next)
    {
        state = next;
        indicator.Active = next == DraggableSpellState.Dragging;
    }

    public override void PutOnCooldown(float scale)
    {
        base.PutOnCooldown(scale);
        Shift(DraggableSpellState.Dragging, DraggableSpellState.Null);
    }

    public override void OnPointerDownHUD()
    {
        if (CanUseSpell())
            SetState(DraggableSpellState.Cancel);
        leftButton = false;
    }

    public override void OnPointerEnterHUD() => Shift(DraggableSpellState.Dragging, DraggableSpellState.Cancel);

    public override void OnPointerExitHUD()
    {
        leftButton |= state == DraggableSpellState.Cancel;
        Shift(DraggableSpellState.Cancel, DraggableSpellState.Dragging);
    }

    protected override void OnStart()
    {
        base.OnStart();
        indicator = spellRangeIndicator.Spawn(Owner);
        SetState(DraggableSpellState.Null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointer.IsHeld || state == DraggableSpellState.Null)
            return;
        // A pause or a defeat that came up during the drag covers the field, and nothing is cast under it.
        if (state == DraggableSpellState.Dragging && Clock.TimeScale > 0)
            UseSpell(indicator);
        var released = state;
        SetState(DraggableSpellState.Null);
        if (released == DraggableSpellState.Cancel && !leftButton && Clock.TimeScale > 0)
            onReleasedOnButton.Raise();
    }

    // A disabled spell would not see the release, and would leave its mark on the field.
    protected override void OnDeactivate()
    {
        if (state != DraggableSpellState.Null)
            SetState(DraggableSpellState.Null);
    }

    private void Shift(DraggableSpellState from, DraggableSpellState to)
    {
        if (state == from)
            SetState(to);
    }
}

/// <summary>A dragged spell that sweeps along a lane.</summary>
public class LinearSpell : DraggableSpell;

/// <summary>A dragged spell of several parts, each of which lands where its part of the aiming mark was.</summary>
public class DraggableMultiSpell : DraggableSpell
{
    protected override void PostGenerateSpellAnim(SceneObject effect)
    {
        base.PostGenerateSpellAnim(effect);
        for (int i = 0; i < indicator.Children.Count; i++)
        {
            var (part, mark) = (effect.Children[i], indicator.Children[i]);
            (part.Position, part.Rotation) = (mark.Position, mark.Rotation);
        }
    }
}
