namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    private const int RevealSparks = 18;

    // A piece of the hub is revealed with its place dimly in sight; anything else has the screen to itself.
    private static readonly PanelStyle Gauze = new(Color.Hex("#0d0818f2"));
    private static readonly PanelStyle Night = new(Color.Hex("#0d0818"), Color.Hex("#241544"));

    /// <summary>
    /// Builds the overlay of a reveal around its content: it fades in and out, carries the tap hint and closes itself.
    /// The children fill or are anchored to the whole view.
    /// </summary>
    public static T Reveal<T>(T anim, string name, params ReadOnlySpan<Component> content) where T : UnlockAnim
    {
        var hint = TapPrompt();
        var curtain = Group("Curtain", Panel(anim is ElementUnlockAnim ? Gauze : Night).Named("Scrim").Fill(-2))
            .Fill().Holding(content).Holding(hint);
        var fade = Fade(curtain, anim.animEndDelay * 0.8f);
        fade.SetLerpBegin();

        anim.gesture = Fade(hint, 0.25f);
        anim.canvas = Box.Create(new Canvas { sortOrder = Depth.Reveal, modal = true, Enabled = false }, name).Holding(curtain);
        anim.onAnimBegin.Bind(() => Raise(fade));
        anim.onHoldEnd.Bind(() => Raise(anim.gesture));
        anim.onAnimPreEnd.Bind(() => fade.OnLerp(fadeIn: false));
        anim.onAnimEnd.Bind(anim.OnClose);
        return anim.canvas.Attach(anim);

        // One that is still up from the reveal before must not blink.
        static void Raise(FadeScript fade)
        {
            if (fade.canvasGroup.alpha < 1)
                fade.OnLerp(fadeIn: true);
        }
    }

    /// <summary>The line at the head of a reveal, which springs up with its subject.</summary>
    public static T Headlined<T>(this T anim, string text, float y = 285) where T : UnlockAnim
    {
        var headline = Outlined(text, 48).Named("Headline").Gilded().At(Anchor.Center, y: y).PoppingIn().Inactive();
        anim.gesture.Owner.Parent!.Adopt(headline.Owner);
        anim.onAnimBegin.Bind(() => headline.Owner.Active = false);
        anim.onReveal.Bind(() => headline.Owner.Active = true);
        return anim;
    }

    /// <summary>The pulsing line at the foot of a reveal that asks for a tap.</summary>
    public static Box TapPrompt()
    {
        var prompt = Row(Icon("icons/ui/hand", 34), Outlined("Tap to continue", 24)).At(Anchor.Center).Attach(new CanvasGroup());
        prompt.Attach(new FlashingAlphaScript { canvasGroup = prompt, speed = 4, min = 0.65f });
        return Group("Hint", prompt).At(Anchor.Bottom, y: 52).Untouchable();
    }

    /// <summary>Makes the target spring up from nothing when it is told to.</summary>
    public static EaseOutBackScale Pop(Component target, float delay = 0) =>
        target.Attach(new EaseOutBackScale { onActivate = false, time = 0.5f, delay = delay });

    /// <summary>A quick swell that settles again, for whatever has just changed. It plays when it is told to.</summary>
    public static ScaleScript Bump(Component target, float scale = 1.22f) =>
        target.Attach(new ScaleScript { onActivate = false, time = 0.25f, fromScale = new Vector2(scale), toScale = Vector2.One });

    /// <summary>Plays tweens as one when it is told to.</summary>
    public static LerpList Together(Component holder, params ReadOnlySpan<LerpComponent> tweens) =>
        holder.Attach(new LerpList { onActivate = false, lerpList = [.. tweens] });

    /// <summary>Shows something trembling in the middle of a reveal until the moment it is revealed.</summary>
    public static T Teaser<T>(this T anim, Art art) where T : UnlockAnim
    {
        var teaser = Group("Teaser", Glow(Palette.Gold.WithAlpha(0.5f), 520),
            Icon(art, 220).At(Anchor.Center).With(new RotateBobber { rotation = 5, speed = 12 }))
            .At(Anchor.Center, y: 60).With(new EaseInScale { easeInTime = 0.15f });
        anim.gesture.Owner.Parent!.Adopt(teaser.Owner);
        anim.onAnimBegin.Bind(() => teaser.Owner.Active = true);
        anim.onReveal.Bind(() => teaser.Owner.Active = false);
        return anim;
    }

    /// <summary>The overlay that reveals one kind of the hub's elements, in rays of light, under a headline.</summary>
    public static T ElementReveal<T>(T anim, UnlockAnimQueue queue, string headline) where T : ElementUnlockAnim
    {
        var stage = RevealStage(620);
        var notice = Column(Icon("icons/ui/lock", 120).As(out var padlock), Outlined(headline, 48).Gilded()).At(Anchor.Center);
        var swap = padlock.Attach(new SpriteSwap { image = padlock, spriteList = ["icons/ui/unlock"] });
        Reveal(anim, typeof(T).Name, stage, notice);
        anim.gesture.Get<Box>().At(Anchor.Center);
        anim.unlockAnimQueue = queue;
        anim.unlockAudio = anim.Attach(new AudioSourceClip { audioClip = "ui/unlock" });
        anim.onAnimBegin.Bind(() =>
        {
            stage.Owner.Active = false;
            swap.Swap(0);
            StandClear();
        });
        anim.onReveal.Bind(() =>
        {
            swap.Swap(1);
            stage.Owner.Point = anim.Element!.Owner.Point;
            stage.Play(Palette.Gold);
            StandClear();
        });
        return anim;

        // The words keep to the half of the screen that the element is not in.
        void StandClear()
        {
            float y = anim.Element?.Owner.Point.Y switch { > 200 or < -200 or null => 40, > 0 => -150, _ => 215 };
            notice.AnchoredPosition = new Vector2(0, y);
            anim.gesture.Get<Box>().AnchoredPosition = new Vector2(0, y - 125);
        }
    }

    /// <summary>Gives an element of the hub what its reveal needs: a tween from hidden to shown, and a group to mute its taps.</summary>
    public static T Revealable<T>(this T element) where T : Component
    {
        if (element.Find<CanvasGroup>() is null)
            element.Attach(new CanvasGroup());
        return element.With(new EaseOutBackScale { onActivate = false, time = 0.6f });
    }

    /// <summary>Rays, a burst and sparks around the middle of the parent. It is inactive until it is played.</summary>
    public static RevealStage RevealStage(float size = 900)
    {
        Image[] rays = [Light("effects/rays", size), Light("effects/rays", size * 0.72f)];
        Image[] sparks = [.. Enumerable.Range(0, RevealSparks).Select(i => Light("effects/sparkle", size * (0.03f + i % 3 * 0.012f)))];
        var (glow, burst) = (Light("effects/glow", size * 0.75f), Light("effects/burst", size * 0.6f));
        return Group("Stage", glow).Holding(rays).Holding(burst).Holding(sparks).At(Anchor.Center).Inactive()
            .Attach(new RevealStage { glow = glow, rays = rays, burst = burst, sparks = sparks, reach = size * 0.36f });

        static Image Light(Art art, float size) => Icon(art, size).Named("Light").At(Anchor.Center);
    }

    /// <summary>A flash over the whole view, which dies away each time it is enabled with its tween.</summary>
    public static Panel Flash(out FadeScript fade)
    {
        var flash = Panel(PanelStyle.Plain).Named("Flash").Fill().Untouchable();
        fade = Fade(flash, 0.35f, fadeIn: false);
        fade.alpha = new Vector2(0, 0.6f);
        flash.Enabled = false;
        return flash;
    }
}
