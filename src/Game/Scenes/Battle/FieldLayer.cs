/*
 * Builds the parts of a battle scene that belong to no fighter. Build hangs a Field object under
 * the scene, gives it the text, particle and collector children, and ends by handing a Pickups
 * child to the helper that fills the gold manager. Pooled things go through Pool, which makes one
 * named child for each template. The caller gets back only the GoldManager, since its counters
 * still have to be linked.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Battle;

/// <summary>What every battle has besides its fighters: the field's edges, the pointer, floating texts, effects and pickups.</summary>
public static class FieldLayer
{
    /// <summary>Builds the layer. The gold manager's counters are left for the battle's interface to link.</summary>
    public static GoldManager Build(SceneObject scene, Camera camera)
    {
        var field = scene.Child("Field").With(new WorldBorder { cam = camera }, new Cursor(), new WorldPool());

        // The same object holds the text pools and serves as the canvas's pickupLayer, so it has
        // to exist before the canvas is built.
        var texts = field.Child("Texts");
        texts.Add(new WorldCanvas
        {
            pickupLayer = texts,
            damageTextPool = Pool(texts, FieldTemplates.DamageText, limit: 32),
            bossTextPool = Pool(texts, FieldTemplates.BossDamageText, limit: 8),
            goldTextPool = Pool(texts, FieldTemplates.GoldText, limit: 24),
            keyTextPool = Pool(texts, FieldTemplates.KeyText),
            enemyHPPool = Pool(texts, FieldTemplates.HealthBar),
            crateText = FieldTemplates.CrateText,
            ticketText = FieldTemplates.TicketText,
            fossilText = FieldTemplates.FossilText,
            portalText = FieldTemplates.PortalText,
        });

        field.Add(new ParticlesManager
        {
            sparkClips = HitEffects.SparkClips,
            sparkPool = Pool(field, HitEffects.Spark, limit: 40),
            bloodClips = HitEffects.SplashClips,
            bloodPool = Pool(field, HitEffects.Splash, limit: 60),
            freezeClips = HitEffects.FreezeClips,
            freezePool = Pool(field, HitEffects.Freeze),
        });

        var collector = field.Child("Collector").With(new CoinCollector { mainCamera = camera }, new CircleCollider { radius = 1 });
        collector.Layer = (int)Layer.COIN_COLLECTOR;
        return Pickups(field.Child("Pickups"));
    }

    private static GoldManager Pickups(SceneObject holder)
    {
        var gold = holder.Add(new GoldManager());
        (Resource, Template, Sound)[] kinds =
        [
            (Resource.GOLD, FieldTemplates.Gold, "pickups/gold"),
            (Resource.CRATE, FieldTemplates.Crate, "pickups/crate"),
            (Resource.TICKET, FieldTemplates.Ticket, "pickups/ticket"),
            (Resource.FOSSIL, FieldTemplates.Fossil, "pickups/fossil"),
            (Resource.KEY, FieldTemplates.Key, "pickups/key"),
        ];
        // Both arrays are indexed by the numeric value of the resource, not by the position in
        // this list, so the rows may be reordered freely.
        foreach (var (kind, template, sound) in kinds)
        {
            gold.pickupTemplate[(int)kind] = template;
            // Each kind gets an audio source of its own, so the 0.05 cooldown of one kind does not
            // silence another.
            gold.pickupAudio[(int)kind] = holder.Add(new AudioSourceRandomClip { audioClip = new(sound), cooldown = 0.05f });
        }

        // Of the pickups, gold alone is given a pool here, capped at 300; the other kinds have
        // just their template.
        gold.pickupPool[(int)Resource.GOLD] = Pool(holder, FieldTemplates.Gold, limit: 300);
        return gold;
    }

    /// <summary>
    /// The pool sits on its own child, named after the template, such as "X Pool" for a template
    /// named X. A caller that names no limit passes 0.
    /// </summary>
    private static ObjectPool Pool(SceneObject parent, Template template, int limit = 0) =>
        parent.Child($"{template.Name} Pool").Add(new ObjectPool { template = template, limit = limit });
}
