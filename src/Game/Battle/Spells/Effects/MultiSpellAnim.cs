/*
 * Activation switches the listed parts off, and physics steps then switch them on in list order as
 * their times come.
 */
namespace Ashvale.Game.Battle.Spells.Effects;

/// <summary>Activates the parts of an effect one after another.</summary>
public class MultiSpellAnim : Component
{
    public float initialDelay;
    public float delayBetweenSpell = 0.2f;
    public List<SceneObject> spell = [];

    private float age;
    private int begun;

    protected override void OnActivate()
    {
        foreach (var part in spell)
            part.Active = false;
        (age, begun) = (0, 0);
        BeginDueParts();
    }

    protected override void OnPhysicsStep()
    {
        age += Clock.PhysicsStep;
        BeginDueParts();
    }

    private void BeginDueParts()
    {
        // With no initial delay and 0.2 between, part 0 begins on activation and part 2 at 0.4.
        while (begun < spell.Count && age >= initialDelay + delayBetweenSpell * begun)
            spell[begun++].Active = true;
    }
}
