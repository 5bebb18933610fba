/*
 * Builds the small things that battles show in the field, mostly through shared recipes. PrizeText
 * makes an icon with an amount, and Pickup makes a collectable whose look is supplied by the
 * caller; PrizePickup is Pickup with a hovering icon over turning rays. Static fields are set from
 * top to bottom, so the styles and clips stand above the templates that use them.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>What floats over the field or lies on it: numbers, health bars and pickups.</summary>
public static class FieldTemplates
{
    // Bars and texts are drawn over even the nearest spell.
    private const int BarOrder = 1;
    /// <summary>
    /// Boss and gold texts add 1 to this, which puts them at 3, over ordinary numbers at 2 and bars
    /// at 1.
    /// </summary>
    private const int TextOrder = 2;

    /// <summary>
    /// Must stay above Prize, which copies it and changes only the size and the shadow.
    /// </summary>
    private static readonly TextStyle Number = new() { Font = FontFamily.Title, Size = 25, Outline = 3, Wrap = false };
    private static readonly TextStyle Prize = Number with { Size = 34, Shadow = 2 };

    /// <summary>
    /// The coin keeps its full width for 0.6 of the loop, about 0.78 seconds, narrows to 0.2 at
    /// about 1.04, and is wide again at the end, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip CoinGleam = new Clip(1.3f, loop: true)
        .ScaleX("body", (0, 1), (0.6f, 1), (0.8f, 0.2f), (1, 1))
        .MoveY("body", 0, 3, 0);

    private static readonly Clip Hover = new Clip(1.4f, loop: true).MoveY(Figure.Root, 0, 8, 0).Rotate(Figure.Root, -5, 5, -5);

    public static readonly Template DamageText = new("Damage Text", root => root.Add(new FloatingText
    {
        label = root.Add(new WorldText(Number with { Size = 22 }) { order = TextOrder }),
        scatter = new(0.5f, 0.3f),
        rise = 0.45f,
        lifetime = 0.6f,
    }));

    /// <summary>A hit on a boss: drawn over the crowd's numbers, and slower to go.</summary>
    public static readonly Template BossDamageText = new("Boss Damage Text", root => root.Add(new FloatingText
    {
        label = root.Add(new WorldText(Number with { Shadow = 2 }) { order = TextOrder + 1 }),
        scatter = new(1.1f, 0.5f),
        rise = 0.7f,
        lifetime = 0.9f,
    }));

    /// <summary>
    /// Sets no scatter or lifetime, so FloatingText's own defaults apply.
    /// </summary>
    public static readonly Template GoldText = new("Gold Text", root => root.Add(new FloatingText
    {
        label = root.Add(new WorldText(Number with { Size = 24, Shadow = 2 }) { color = Palette.Gold, order = TextOrder + 1 }),
        rise = 0.5f,
    }));

    public static readonly Template KeyText = PrizeText("Key Text", "icons/key", Palette.Of(Resource.KEY));
    public static readonly Template CrateText = PrizeText("Crate Text", "icons/crate", Palette.Of(Resource.CRATE));
    public static readonly Template TicketText = PrizeText("Ticket Text", "icons/ticket", Palette.Of(Resource.TICKET));
    public static readonly Template FossilText = PrizeText("Fossil Text", "icons/fossil", Palette.Of(Resource.FOSSIL));
    public static readonly Template PortalText = PrizeText("Portal Text", "icons/ui/campaign", Palette.Violet);

    /// <summary>
    /// Has no size here; EnemyFrame and the portal give each enemy its own bar dimensions.
    /// </summary>
    public static readonly Template HealthBar = new("Health Bar", root => root.Add(new EnemyHealthBar
    {
        barFill = root.Add(new WorldBar { color = Palette.Red, frameColor = Palette.Ink.WithAlpha(0.8f), order = BarOrder }),
    }));

    /// <summary>
    /// The look sits 0.18 below the Hop object, which itself starts 0.2 above the ground, so the
    /// coin rests almost on the root.
    /// </summary>
    public static readonly Template Gold = Pickup(Resource.GOLD, textOffset: 0.5f, look =>
        look.With(new Figure("pickups/coin"), new Animator(CoinGleam)).LocalPosition = new(0, -0.18f, 0));

    public static readonly Template Crate = PrizePickup(Resource.CRATE, "icons/crate");
    public static readonly Template Ticket = PrizePickup(Resource.TICKET, "icons/ticket");
    public static readonly Template Fossil = PrizePickup(Resource.FOSSIL, "icons/fossil");
    public static readonly Template Key = PrizePickup(Resource.KEY, "icons/key");

    private static Template PrizeText(string name, Art icon, Color color) => new(name, root =>
    {
        var label = root.Child("Amount", new(0.3f, 0, 0)).Add(new WorldText(Prize) { color = color, order = TextOrder });
        // Kept in a variable because the colour lerp must be told which sprite to fade.
        var picture = new Sprite(icon) { order = TextOrder };
        // The icon slides 0.4 to the left while the amount stands 0.3 to the right. Its fade
        // starts at 1.05 and takes 0.45, so it ends at 1.5, just when the text's lifetime does;
        // change these together.
        root.Child("Icon").With(
            picture,
            new DisplacementScript { displacement = new(-0.4f, 0, 0), time = 0.15f },
            new RotationLerp { time = 0.3f, timeScale = true },
            new SpriteColorLerp { sprite = picture, targetColor = Color.White.WithAlpha(0), delay = 1.05f, time = 0.45f, timeScale = true })
            .LocalScale = new(0.6f);
        root.Add(new FloatingText { label = label, lifetime = 1.5f, rise = 0.9f });
    });

    private static Template PrizePickup(Resource resource, Art icon) => Pickup(resource, textOffset: 0.7f, look =>
    {
        look.With(new Figure(icon), new Animator(Hover)).LocalScale = new(0.8f);
        // Scales by the picture's width, so other art keeps the same size: a width of 260 gives
        // 0.5, and the pulse then aims at 0.6. The look's own scale of 0.8 applies on top, as the
        // rays are its child.
        float raysScale = 130 / Art.Named("effects/rays").Bounds.Width;
        look.Child("Rays", new(0, 0.05f, 0.001f))
            .With(new Sprite("effects/rays") { color = Palette.Of(resource).WithAlpha(0.7f), additive = true })
            .With(new Rotator { rotationSpeed = 40 }, new ScaleUpAndDown { targetedScale = raysScale * 1.2f, scalingSpeed = raysScale / 3 })
            .LocalScale = new(raysScale);
    });

    /// <summary>
    /// The caller's dress receives only the innermost object, so it can set position or scale there
    /// without touching the collider or the hop.
    /// </summary>
    private static Template Pickup(Resource resource, float textOffset, Action<SceneObject> dress) => new($"{resource} Pickup", root =>
    {
        (root.Layer, root.Tag) = ((int)Layer.COIN, Coin.Tag);
        // The box sits on the root, not on the hopping child, so the drop animation does not carry
        // it along; ItemDropAnim is given it by reference.
        var box = root.Add(new BoxCollider { size = new(0.5f), offset = new(0, 0.2f) });
        root.With(new Coin { resource = resource, textOffset = textOffset }, new ZSort());

        // Two nested objects keep the movements apart: the drop animation works on Hop, while Look
        // holds the resting offset or scale and the looping clip.
        var hop = root.Child("Hop", new(0, 0.2f, 0));
        hop.Add(new ItemDropAnim { box = box, oscillations = 1, floatDistance = 0.7f, floatExponent = 0.5f, fallExponent = 2 });
        dress(hop.Child("Look"));
    });
}
