/*
 * Fills a spell's root object with what it does and what it shows. Each method adds a trigger to
 * the root, opens one or more areas that report to that trigger, and lays figures, marks and veils
 * over them with clips from SpellClips. Bolt, Bomb and RaisePillar hold the set-ups that several
 * spells share, and take the trigger as an argument so that many parts can report to one. Delays
 * of areas and timings of clips are set separately here, so a change to one usually calls for a
 * change to the other.
 */
using static Ashvale.Game.Scenes.Templates.EffectParts;
using static Ashvale.Game.Scenes.Templates.SpellClips;

namespace Ashvale.Game.Scenes.Templates;

/// <summary>What each spell puts on the field. The trigger sits on the root; the areas below it report to it.</summary>
internal static class SpellEffects
{
    /// <summary>
    /// Sets the height of the storm clouds and also the length of the bolts that hang from them.
    /// </summary>
    private const float CloudHeight = 4.2f;

    public static readonly Color Wind = Color.Hex("#9df0d0");
    public static readonly Color Ice = Color.Hex("#8fe8ff");
    public static readonly Color Light = Color.Hex("#fff0a0");
    public static readonly Color Lightning = Color.Hex("#d9b8ff");
    public static readonly Color Fire = Color.Hex("#ffa04a");

    /// <summary>Where the three pillars stand about the aim.</summary>
    public static readonly Vector2[] Pillars = [new(0, 1.3f), new(-2, -0.8f), new(2, -0.8f)];

    /// <summary>
    /// Makes a new effect at each read, so no two triggers share an instance.
    /// </summary>
    public static DoTEffect Burn => new() { tickRate = 0.5f, damageColor = Fire, statusEffectColor = Color.Hex("#ff460a80") };

    public static void Gust(SceneObject root) =>
        root.Sweeps(root.Add(new TravellingKnockbackTrigger { damageColor = Wind }), "spells/gust", new Vector2(1, 2.75f));

    public static void Gale(SceneObject root)
    {
        // The area opens 0.3 seconds in, when the front has already stretched to full height at a
        // quarter of Squall's 0.9 seconds.
        root.Lives(1.8f).Area(root.Add(new GaleKnockbackTrigger { damageColor = Wind }), WholeField(), delay: 0.3f);
        root.Look("spells/gale_front", Squall, at: new Vector2(-5.5f, -0.2f));
        // Stepping by 3 modulo 7 visits all seven lanes once in a scattered order: 3, 6, 2, 5, 1,
        // 4, 0. The heights therefore run -0.35, 2.5, -1.3 and so on, between -3.2 and 2.5.
        var streams = Enumerable.Range(0, 7).Select(i => new Vector2(-8.5f, (i * 3 + 3) % 7 * 0.95f - 3.2f));
        root.Staggered(0.08f, streams, part => part.Look("spells/gale", Rush));
    }

    public static void Tornado(SceneObject root, float radius)
    {
        var trigger = root.Add(new TornadoAoETrigger { damageColor = Wind, pullRate = 0.3f });
        var window = root.TickingArea(trigger, Circle(radius), tickRate: 0.25f).Landing(null, shake: 0.06f);
        // The ticker sits on the area, so the trigger can be given it only after TickingArea has
        // made the area.
        trigger.tick = window.area.Get<TriggerTicker>();

        // Qualified because the bare name means this method. The animator is on the root, as the
        // graph's last clip raises the event for the AnimAutoDestroy beside it.
        var anim = root.Add(new Animator(SpellClips.Tornado));
        root.With(new AnimAutoDestroy()).Child("Funnel", new Vector3(0, -0.3f, WorldPool.EffectDepth)).Add(new Figure("spells/tornado"));
        window.area.Mark("spells/mark_wind", Whirl, radius);
        // The root gets no fixed life here: when the window closes, "End" plays the closing clip,
        // and that clip raises Finished.
        window.onClose.Bind(() => anim.Trigger("End"));
    }

    public static void IceShard(SceneObject root, float radius)
    {
        // Area, Shatter and MarkAfterFall all wait for Fall, so damage, burst and frost come
        // together.
        root.Lives(MarkLife).Area(Freezing(root), Circle(radius), Fall).Landing("spells/ice_impact");
        root.Look("spells/ice_shard", Shatter);
        root.Mark("spells/mark_frost", MarkAfterFall, radius);
    }

    public static void GlacialPrison(SceneObject root, float radius)
    {
        root.Lives(MarkLife).Area(Freezing(root), Circle(radius), delay: 0.1f).Landing("spells/ice_impact", shake: 0.07f);
        root.Look("spells/glacial_prison", Imprison);
        // Drawn a tenth wider than the area that strikes: radius 2.5 gives a mark of 2.75.
        root.Mark("spells/mark_frost", SpellClips.Mark, radius * 1.1f);
    }

    public static void Blizzard(SceneObject root)
    {
        // Damage comes from this one area over the whole field. The flakes, flurries and clusters
        // below are only for show.
        root.Lives(Swell.Seconds).Area(Freezing(root), WholeField(), delay: 0.5f).Landing("spells/ice_impact", shake: 0.1f);
        root.Veil("#a8dcff59");
        root.Look("spells/snowflake", Crystallise, scale: 1.2f, at: new Vector2(0, 0.4f)).LocalPosition -= Vector3.UnitZ;
        root.Staggered(0.09f, Scatter(3, 3), part => part.Look("spells/blizzard", Flurry));
        root.Staggered(0.02f, Scatter(7, 3), IceCluster, delay: 0.3f);
    }

    /// <summary>
    /// Adds no area of its own. The part must already be in its place, since X sets the size: X 0
    /// gives 1, and other places give between 0.7 and 1.3.
    /// </summary>
    public static void IceCluster(SceneObject part)
    {
        // Sizes follow from the places, so that a field of them does not look stamped.
        part.Look("spells/ice_cluster", Erupt, scale: 1 + 0.3f * MathF.Sin(part.LocalPosition.X * 7));
        part.Mark("spells/mark_frost", SpellClips.Mark, 1.2f);
    }

    public static void Genesis(SceneObject root, float radius)
    {
        // Made first, because RaisePillar reads the slow's duration from it to set how long the
        // area ticks.
        var trigger = Slowing(root);
        root.Add(new GenesisSpellAnim { anim = RaisePillar(root, trigger, "spells/genesis", radius), spellTrigger = trigger });
    }

    public static void Deuteronomy(SceneObject root, float radius)
    {
        // One trigger on the root serves all three pillars, though each has an area of its own.
        var trigger = Slowing(root);
        // ToList creates the rays here and once only; a lazy sequence would add new children
        // whenever it was walked again.
        var rays = Pillars.Select(place => root.Child("Ray", place.WithZ()).With(new DeuteronomyRaySpellAnim())).ToList();
        root.Add(new DeuteronomySpellAnim
        {
            anim = [.. rays.Select(ray => RaisePillar(ray, trigger, "spells/deuteronomy", radius))],
            genesisBegin = PillarBegin,
            genesisEnd = PillarEnd,
            spellTrigger = trigger,
        });
    }

    public static void Revelation(SceneObject root)
    {
        var trigger = Slowing(root);
        var anim = root.Add(new Animator(Heavens));
        root.Add(new RevelationSpellAnim { anim = anim, spellTrigger = trigger });
        root.Child("Eye", new Vector3(0, 2.2f, -3)).Add(new Figure("spells/revelation"));
        // Shares the root's animator, so the veil follows the same opening, standing and closing
        // states.
        root.Veil("#ffd25e40").Animator = anim;

        var area = root.TickingArea(trigger, WholeField(), trigger.slow.duration).Landing(null, shake: 0.06f).area;
        // Stretches the round mark into an ellipse, about 6.7 by 4.3 in half-widths, to suit a
        // field wider than it is high.
        area.Mark("spells/mark_light", Wheel, 4.3f).Owner.LocalScale *= new Vector2(1.55f, 1);
        area.Staggered(0.16f, Scatter(5, 2), part => part.Look("spells/ray", Ray));
    }

    public static void Zap(SceneObject root, float radius) => Bolt(root.Lives(MarkLife), Shocking(root), "spells/zap", radius, shake: 0);

    public static void Thunderbolt(SceneObject root, float radius) =>
        Bolt(root.Lives(MarkLife), Shocking(root), "spells/thunderbolt", radius, shake: 0.12f);

    public static void Thunderstorm(SceneObject root)
    {
        var trigger = Shocking(root);
        root.Lives(3.8f).Veil("#1d104073");
        // Five clouds from X -7 to 7. In C# the remainder keeps its sign, so i % 2 gives 0, -1, 0,
        // 1, 0 and the heights are 4.2, 4.0, 4.2, 4.4 and 4.2.
        for (int i = -2; i <= 2; i++)
            root.Look("spells/storm_cloud", Gather, at: new Vector2(i * 3.5f, CloudHeight + i % 2 * 0.2f)).LocalPosition -= Vector3.UnitZ;
        root.Staggered(0.12f, Scatter(5, 3), part =>
        {
            Bolt(part, trigger, "spells/storm_strike", 1.6f, shake: 0.08f);

            // Each bolt is stretched to end in the clouds, however far below them it strikes.
            Art bolt = "spells/storm_bolt";
            // A strike at Y 0 needs 4.2 units of bolt, one at Y 2 only 2.2; dividing by the art's
            // height turns that into a scale. Strikes must lie below CloudHeight, or the scale
            // would be zero or negative.
            float length = (CloudHeight - part.LocalPosition.Y) * Art.PixelsPerUnit;
            part.Look(bolt, Strike, at: new Vector2(0, -0.05f)).LocalScale = new Vector2(1, length / bolt.Bounds.Height);
        });
    }

    public static void Fireball(SceneObject root, float radius) =>
        Bomb(root.Lives(MarkLife), Burning(root), "spells/fireball", radius, shake: 0.06f);

    public static void Fireblast(SceneObject root, float radius)
    {
        // Nothing falls here, so the area waits just 0.1 seconds, and Inferno and the scorch start
        // at once.
        root.Lives(MarkLife).Area(Burning(root), Circle(radius), delay: 0.1f).Landing("spells/fire_impact", shake: 0.14f);
        root.Look("spells/fireblast", Inferno);
        root.Mark("spells/mark_scorch", SpellClips.Mark, radius);
    }

    public static void Armageddon(SceneObject root)
    {
        var trigger = Burning(root);
        // Only the root is given a life, so the staggered meteors, with their falls and scorch
        // marks, have to fit into these 3.8 seconds.
        root.Lives(3.8f).Veil("#a3141e59");
        root.Staggered(0.2f, Scatter(5, 2), part => Bomb(part, trigger, "spells/meteor", 2, shake: 0.16f));
    }

    /// <summary>
    /// Sets no lifetime: the caller gives one to the part or to a root above it. Area, Strike and
    /// mark share the wait of Fall, so they must change together.
    /// </summary>
    private static void Bolt(SceneObject part, SpellTrigger trigger, Art art, float radius, float shake)
    {
        part.Area(trigger, Circle(radius), Fall).Landing("spells/bolt_impact", shake);
        part.Look(art, Strike);
        part.Mark("spells/mark_storm", MarkAfterFall, radius);
    }

    private static void Bomb(SceneObject part, SpellTrigger trigger, Art art, float radius, float shake)
    {
        part.Area(trigger, Circle(radius), Fall).Landing("spells/fire_impact", shake);
        part.Look(art, Blaze);
        part.Mark("spells/mark_scorch", MarkAfterFall, radius);
    }

    /// <summary>
    /// The figure hangs on a child while the animator sits on the part itself and is returned, so
    /// that the caller can hand it to the component that runs the spell.
    /// </summary>
    private static Animator RaisePillar(SceneObject part, MultiTickSlowTrigger trigger, Art art, float radius)
    {
        part.Child("Pillar", new Vector3(0, 0, WorldPool.EffectDepth)).Add(new Figure(art));
        part.TickingArea(trigger, Circle(radius), trigger.slow.duration).area.Mark("spells/mark_light", Wheel, radius);
        return part.Add(new Animator(Pillar));
    }

    /// <summary>
    /// This and the three methods below add a new trigger at each call, so a spell calls its one
    /// once and passes the result on.
    /// </summary>
    private static IceShardAoETrigger Freezing(SceneObject root) => root.Add(new IceShardAoETrigger { damageColor = Ice });

    private static MultiTickSlowTrigger Slowing(SceneObject root) => root.Add(new MultiTickSlowTrigger { damageColor = Light });

    private static ZapAoETrigger Shocking(SceneObject root) => root.Add(new ZapAoETrigger { damageColor = Lightning });

    private static FireballAoETrigger Burning(SceneObject root) => root.Add(new FireballAoETrigger { damageColor = Fire, dot = Burn });
}
