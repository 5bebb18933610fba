namespace Ashvale.Game.Scenes.Templates;

/// <summary>The pieces that the effects of spells and heroes are put together from.</summary>
internal static class EffectParts
{
    public const float GroundDepth = 10;

    /// <summary>The middle of the field, where whole-field effects stand.</summary>
    public static readonly Vector2 FieldCenter = new(1.5f, -0.3f);

    private static readonly Vector2 FieldSize = new(15, 8.8f);

    /// <summary>Adds a moving picture in front of the figures.</summary>
    public static SceneObject Look(this SceneObject effect, Art art, Clip clip, float scale = 1, Vector2 at = default)
    {
        var look = effect.Child("Look", at.WithZ(WorldPool.EffectDepth + at.Y * 0.01f)).With(new Figure(art), new Animator(clip));
        look.LocalScale = new Vector2(scale);
        return look;
    }

    /// <summary>Adds a round picture that lies on the ground, under the figures.</summary>
    public static Figure Mark(this SceneObject effect, Art art, Clip clip, float radius)
    {
        var mark = effect.Child("Mark", new Vector3(0, 0, GroundDepth)).With(new Animator(clip));
        mark.LocalScale = new Vector2(1, 0.8f) * radius * Art.PixelsPerUnit * 2 / art.Bounds.Width;
        return mark.Add(new Figure(art));
    }

    /// <summary>Colours the whole view for a while.</summary>
    public static Figure Veil(this SceneObject effect, string color)
    {
        var veil = effect.Look("spells/veil", SpellClips.Swell, scale: 36);
        veil.LocalPosition += new Vector3(0, 0, 0.5f);
        veil.Get<Figure>().color = Color.Hex(color);
        return veil.Get<Figure>();
    }

    /// <summary>Adds an area that reports to a trigger for a moment, or for as long as the window is then told.</summary>
    public static HitWindow Area(this SceneObject effect, SpellTrigger trigger, Collider shape, float delay = 0)
    {
        shape.receiver = trigger;
        var area = effect.Child("Area").With(shape);
        (area.Layer, area.Active) = ((int)Layer.SPELL, false);
        return effect.Add(new HitWindow { area = area, delay = delay });
    }

    /// <summary>Adds an area that ticks for as long as its spell lasts.</summary>
    public static HitWindow TickingArea(this SceneObject effect, SpellTrigger trigger, Collider shape, float tickRate)
    {
        var window = effect.Area(trigger, shape, SpellClips.Dawn);
        window.lastsAs = trigger;
        window.area.Add(new TriggerTicker { col = shape, tickRate = tickRate });
        return window;
    }

    /// <summary>Adds an area that crosses the whole field from the wall outwards, a third at a time.</summary>
    public static void AdvancingArea(this SceneObject effect, SpellTrigger trigger, float delay, float interval)
    {
        var size = FieldSize with { X = FieldSize.X / 3 };
        var area = effect.Child("Area");
        area.Layer = (int)Layer.SPELL;
        effect.Add(new MovingColliderAnim
        {
            col = area.Add(new BoxCollider { size = size, receiver = trigger }),
            position = [new(-size.X, 0, 0), Vector3.Zero, new(size.X, 0, 0)],
            initialDelay = delay,
            delayBetweenMovement = interval,
        });
    }

    /// <summary>Adds the area that opens at a shot's first hit.</summary>
    /// <param name="layer">Only on the spells' layer does it reach the stealthed.</param>
    public static void Splash(
        this SceneObject root, SplashProjectile shot, Layer layer, float radius, Template? effect,
        params ProjectileSplashResponse[] responses)
    {
        var area = root.Child("Splash").With(responses);
        area.Layer = (int)layer;
        var circle = area.Add(Circle(radius));
        area.Add(new ProjectileSplash { projectile = shot, splashArea = circle, splashResponse = responses, effect = effect });
    }

    public static CircleCollider Circle(float radius) => new() { radius = radius };

    public static BoxCollider WholeField() => new() { size = FieldSize };

    /// <summary>Sounds when the area opens, and shakes the camera by <paramref name="shake"/> units.</summary>
    public static HitWindow Landing(this HitWindow window, Sound? sound, float shake = 0)
    {
        if (sound is not null)
            window.onOpen.Bind(window.Owner.Add(new AudioSourceClip { audioClip = sound }).Play);
        if (shake > 0)
            window.onOpen.Bind(window.Owner.Add(new CameraShakeTrigger { shakeAmount = shake, shakeDuration = 0.3f }).Shake);
        return window;
    }

    /// <summary>Builds one part at each place, and has them begin one after another.</summary>
    public static void Staggered(
        this SceneObject effect, float interval, IEnumerable<Vector2> places, Action<SceneObject> build, float delay = 0)
    {
        var parts = places.Select(place => effect.Child("Part", place.WithZ(place.Y * 0.01f))).ToList();
        parts.ForEach(build);
        effect.Add(new MultiSpellAnim { spell = parts, initialDelay = delay, delayBetweenSpell = interval });
    }

    /// <summary>Places that cover the field about its middle, from the wall outwards, a little out of line so that no grid shows.</summary>
    public static IEnumerable<Vector2> Scatter(int columns, int rows) =>
        from column in Enumerable.Range(0, columns)
        from step in Enumerable.Range(0, rows)
        let row = (step + column) % rows
        let cell = new Vector2((column + 0.5f) / columns - 0.5f, (row + 0.5f) / rows - 0.5f)
        select cell * new Vector2(14.2f, 7.4f) + Maths.Direction(137.5f * (column * rows + row)) * new Vector2(0.5f, 0.3f);

    public static SceneObject Lives(this SceneObject effect, float seconds) => effect.With(new EffectFlight { lifetime = seconds });

    /// <summary>Sends the effect the way it faces.</summary>
    public static void Sweeps(this SceneObject effect, SpellTrigger trigger, Art art, Vector2 size)
    {
        float seconds = SpellClips.Sweep.Seconds;
        effect.With(new Body(), new EffectFlight { speed = 12.5f, lifetime = seconds }).Look(art, SpellClips.Sweep);
        effect.Area(trigger, new BoxCollider { size = size }).duration = seconds;
    }
}
