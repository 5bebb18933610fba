namespace Ashvale.Game.Battle.Spells;

/// <summary>Keeps an aiming mark under the pointer, as far as the spell can reach.</summary>
public class SpellIndicator : Component
{
    /// <summary>Where the mark may stand. With no width, it only slides up and down.</summary>
    public required Rect reach;

    protected override void OnActivate() => OnFrame();

    protected override void OnFrame() => Owner.Point = Vector2.Clamp(Camera.Main!.ScreenToWorld(Pointer.Position), reach.Min, reach.Max);
}
