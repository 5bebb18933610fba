using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Playthrough;

/// <summary>Casts the dearest spell that is ready at the enemy nearest to the wall.</summary>
public sealed class Caster(Headless game)
{
    /// <summary>An enemy further out than this has only just come into view, and those behind it have not.</summary>
    private const float Reach = 6.5f;

    private readonly SpellHUDManager bar = game.Get<SpellHUDManager>();

    public void CastWhatIsReady()
    {
        var ready = bar.spellHUDList.Where(button => button.spell?.CanUseSpell() == true).MaxBy(button => button.spell!.GetCost());
        if (ready is null || PlayerController.FindEnemy()?.GetCenterPosition().XY() is not { X: < Reach } nearest)
            return;

        // A little behind the leader catches more of the wave, and the lowest ground lies under the spell bar.
        game.PressAt(ready.Get<Box>().ScreenRect.Center);
        if (ready.spell is DraggableSpell)
            game.GlideTo(Headless.OnScreen(new Vector2(nearest.X + 0.5f, Math.Clamp(nearest.Y, -2, 1.5f))));
        game.Release();
    }
}
