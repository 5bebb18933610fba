/*
 * Builds the spells that hero shooters spawn in place of a thrown shot. Most builders add a damage
 * trigger to the root, give it a lifetime and an area, and then add the look. Where the lifetime
 * is read from the look's own clip, damage and drawing end together. The stings need no area and
 * are left to their animation to finish. HeroTemplates hands these templates to the shooters.
 */
using static Ashvale.Game.Scenes.Templates.EffectParts;
using static Ashvale.Game.Scenes.Templates.SpellClips;

namespace Ashvale.Game.Scenes.Templates;

/// <summary>The attacks of the heroes that fight with spells rather than shots.</summary>
internal static class HeroAttacks
{
    public static readonly Template FanWind = new("Fan Wind", root =>
    {
        var trigger = root.Add(new TravellingKnockbackTrigger { damageColor = SpellEffects.Wind });
        root.Sweeps(trigger, "projectiles/zephyra_wind", size: new Vector2(0.8f, 1.7f));
    });

    public static readonly Template Arc = new("Arc", root =>
    {
        // The offset is half the length, so the box runs from 0 to 16.6 ahead of the root instead
        // of lying centred on it. Change both numbers together.
        var line = new BoxCollider { size = new Vector2(16.6f, 0.7f), offset = new Vector2(8.3f, 0) };
        root.Lives(Crackle.Seconds).Area(root.Add(new ZapAoETrigger { damageColor = SpellEffects.Lightning }), line);
        root.Look("projectiles/thrum_arc", Crackle);
    });

    public static readonly Template Star = new("Star", root =>
    {
        var trigger = root.Add(new AoETrigger { damageColor = Color.Hex("#c0ccff") });
        root.Lives(Strike.Seconds).Area(trigger, Circle(1.5f), Fall).Landing("impacts/magic");
        root.Look("effects/strix_star", Strike);
    });

    public static readonly Template Toll = Sting("Toll", "effects/vesper_toll", "#8ff8e8");
    public static readonly Template BatBite = Sting("Bite", "effects/morwen_bite", "#f0d8ff");
    public static readonly Template Feast = Sting("Feast", "effects/morwen_feast", "#ff4a6e");

    public static readonly Template Winter = new("Winter", root =>
    {
        // This lifetime is a plain number, not the length of Snare, so check it again if that clip
        // or the interval changes.
        root.Lives(2.1f).AdvancingArea(root.Add(new IceShardAoETrigger { damageColor = SpellEffects.Ice }), delay: 0.05f, interval: 0.1f);
        root.Staggered(0.02f, Scatter(5, 3), part => part.Look("spells/ice_cluster", Snare, scale: 0.7f));
    });

    public static readonly Template Sun = new("Sun", root =>
    {
        // The root lives for MarkLife and not for Sunfall.Seconds, because the scorch mark belongs
        // to the same root and would vanish with it.
        root.Lives(MarkLife).Area(root.Add(new FireballAoETrigger { damageColor = SpellEffects.Fire }), Circle(4), Fall)
            .Landing("spells/fire_impact");
        root.Look("effects/aldous_sun", Sunfall);
        root.Mark("spells/mark_scorch", MarkAfterFall, 3);
    });

    public static readonly Template Eclipse = new("Eclipse", root =>
    {
        root.Lives(Sunfall.Seconds).Area(root.Add(new DarkAoETrigger { damageColor = Palette.Violet }), WholeField(), Fall);
        root.Look("effects/aldous_eclipse", Sunfall);
    });

    /// <summary>
    /// No lifetime is set here: AnimAutoDestroy ends the sting, so its end hangs on the Bite clip.
    /// </summary>
    private static Template Sting(string name, Art art, string color) => new(name, root =>
        root.With(new Figure(art) { crowd = true }, new Animator(Bite), new AnimAutoDestroy(), new TargetedEnemySpell { damageColor = Color.Hex(color) }));
}
