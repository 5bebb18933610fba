/*
 * Lists the castable spells as templates and ties each to its effect, icon, sound and manner of
 * aiming. Tapped spells play over the centre of the field, while Aimed and Dragged ones also get
 * an indicator that is kept within a rectangle. All of them end in Cast, which wraps the effect in
 * a template of its own and gives it to the spell component. The fields Reach and Lanes must stay
 * above All, because static fields are initialised in order and All reads them.
 */
using static Ashvale.Game.Scenes.Templates.SpellEffects;

namespace Ashvale.Game.Scenes.Templates;

/// <summary>The fifteen spells: how each is cast and aimed.</summary>
public static class SpellTemplates
{
    /// <summary>The ground in front of the wall. Nothing is aimed behind it, where a tornado would pull enemies in.</summary>
    private static readonly Rect Reach = new(new Vector2(-5, -3.8f), new Vector2(8.5f, 3));

    /// <summary>
    /// Both corners have X -6, so the mark can slide only up and down, between -3.2 and 2.4.
    /// </summary>
    private static readonly Rect Lanes = new(new Vector2(-6, -3.2f), new Vector2(-6, 2.4f));

    /// <summary>Named as the catalogue names them.</summary>
    public static readonly Template[] All =
    [
        Dragged<LinearSpell>("gust", Gust, Lanes, mark => Aim(mark, "spells/aim_lane", Wind, scale: 1)),
        Tapped("gale", Gale),
        Aimed("tornado", Tornado, radius: 2.8f, Wind),
        Aimed("ice_shard", IceShard, radius: 1.5f, Ice),
        Aimed("glacial_prison", GlacialPrison, radius: 2.5f, Ice),
        Tapped("blizzard", Blizzard),
        Aimed("genesis", Genesis, radius: 1.6f, Light),
        Aimed("deuteronomy", Deuteronomy, radius: 1.4f, Light, Pillars),
        Tapped("revelation", Revelation),
        Aimed("zap", Zap, radius: 1.3f, Lightning),
        Aimed("thunderbolt", Thunderbolt, radius: 2.2f, Lightning),
        Tapped("thunderstorm", Thunderstorm),
        Aimed("fireball", Fireball, radius: 1.7f, Fire),
        Aimed("fireblast", Fireblast, radius: 2.7f, Fire),
        Tapped("armageddon", Armageddon),
    ];

    private static Template Tapped(string name, Action<SceneObject> effect) => Cast(name, () => new Spell(), root =>
    {
        // Set before the effect runs, so the parts it adds are laid out around the centre.
        root.Point = EffectParts.FieldCenter;
        effect(root);
    });

    /// <summary>
    /// One radius goes to both the effect and the aiming circle, so the player sees the size of the
    /// area that will be hit.
    /// </summary>
    private static Template Aimed(string name, Action<SceneObject, float> effect, float radius, Color color) =>
        Dragged<DraggableSpell>(name, root => effect(root, radius), Reach, mark => AimCircle(mark, radius, color));

    /// <summary>
    /// The offsets in parts only place the circles; the effect places its own parts. Deuteronomy
    /// matches because it reads the same Pillars array.
    /// </summary>
    private static Template Aimed(string name, Action<SceneObject, float> effect, float radius, Color color, Vector2[] parts) =>
        Dragged<DraggableMultiSpell>(name, root => effect(root, radius), Reach, mark =>
        {
            foreach (var place in parts)
                AimCircle(mark.Child("Part", place.WithZ()), radius, color);
        });

    private static Template Dragged<T>(string name, Action<SceneObject> effect, Rect reach, Action<SceneObject> dressMark)
        where T : DraggableSpell, new()
    {
        // Made once for each entry in the list, then shared by the spells built from it.
        var indicator = new Template("Aim", root => dressMark(root.With(new SpellIndicator { reach = reach })));
        // The lambda makes a new T at each build, so spell components are not shared between
        // objects.
        return Cast(name, () => new T { spellRangeIndicator = indicator }, effect);
    }

    /// <summary>
    /// The name is also the key to the icon and the sound: "zap" needs icons/spells/zap and
    /// spells/zap, so renaming an entry means renaming those assets.
    /// </summary>
    private static Template Cast(string name, Func<Spell> create, Action<SceneObject> effect)
    {
        var effectTemplate = new Template($"{name} effect", effect);
        return new Template(name, root =>
        {
            var spell = root.Add(create());
            spell.icon = $"icons/spells/{name}";
            spell.spellAnimTemplate = effectTemplate;
            spell.audioSource = root.Add(new AudioSourceClip { audioClip = $"spells/{name}" });
        });
    }

    // The circle is drawn two units in radius.
    private static void AimCircle(SceneObject mark, float radius, Color color) => Aim(mark, "spells/aim_area", color, radius / 2);

    /// <summary>
    /// Sits one unit nearer than marks on the ground, so they do not cover it. For a circle, scale
    /// is half the radius: 2.8 gives 1.4.
    /// </summary>
    private static void Aim(SceneObject mark, Art art, Color color, float scale) =>
        mark.Child("Look", new Vector3(0, 0, EffectParts.GroundDepth - 1))
            .With(new Figure(art) { color = color }, new Animator(SpellClips.Aim) { gameTime = false }).LocalScale = new Vector2(scale);
}
