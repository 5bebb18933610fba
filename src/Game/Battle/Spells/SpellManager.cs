/*
 * AddSpell parents spells to the manager that woke last, so one must wake before buttons start.
 */
namespace Ashvale.Game.Battle.Spells;

/// <summary>The parent of a battle's spells.</summary>
public class SpellManager : Component
{
    public static SpellManager instance = null!;

    public static Spell AddSpell(Template template) => template.Spawn(instance.Owner).Get<Spell>();

    protected override void OnWake() => instance = this;
}
