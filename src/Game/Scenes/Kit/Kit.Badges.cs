namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    /// <summary>The counter of a currency. Its grant animation flies above everything else, for as long as the counter is shown.</summary>
    public static ResourceBar ResourceBar(Resource resource, float width = 172)
    {
        var capsule = Row(Title().Named("Amount").FontSize(24).RightAligned().Colored(Palette.Of(resource)).Grow().As(out var amount))
            .Named(resource.ToString()).On(Theme.Capsule).Padded(new Insets(Left: 44, Right: 16)).Sized(width, 42)
            .Holding(Icon(resource, 48).CenteredAt(Anchor.Left, x: 17).As(out var icon))
            .Holding(Layer("Flying", Depth.Flying).Fill().As(out var flying));
        return capsule.Attach(new ResourceBar
        {
            currentResource = resource,
            text = amount,
            animCanvas = flying,
            animEndPoint = icon.Owner,
            changeLerp = Bump(icon),
            purchaseAnimTemplate = new Template("Grant",
                () => Icon(resource, 42).With(new PurchaseAnimScript { initialForce = 380 }).Owner),
            audioSource = capsule.Attach(new AudioSource()),
            purchaseAudio = new RandomAudioClip(resource switch
            {
                Resource.GOLD => "rewards/coins",
                Resource.RUBY => "rewards/gems",
                _ => "rewards/grant",
            }),
        });
    }

    /// <summary>Puts a red dot on the target's corner for a bubble to show and hide, and returns the bubble.</summary>
    public static T Bubble<T>(this Component target, T bubble) where T : NotificationBubble
    {
        target.Holding(Dot().Inactive().As(out var dot));
        bubble.bubbleGo = dot.Owner;
        return target.Attach(bubble);
    }

    /// <summary>
    /// A lock with its day, to lie where the locked item will be; it fills its parent. One that is not shown for good appears for a
    /// moment when its place is tapped.
    /// </summary>
    public static T LockBadge<T>(T visual, float textSize = 22) where T : LockVisual
    {
        var badge = Row(
            Icon("icons/ui/lock", textSize * 1.4f).As(out var padlock),
            Title().FontSize(textSize).As(out var day),
            Icon("icons/ui/day", textSize * 1.2f).As(out var sun))
            .Named("Badge").On(Theme.Shade).Spaced(6).Padded(6, 0).Aligned(Alignment.Center).Fill().Untouchable();
        var hitbox = Panel(PanelStyle.Plain).Named("Hitbox").Colored(Color.Clear).Fill();
        (visual.dayText, visual.lockImage, visual.hitboxImage, visual.plate) =
            (day.Colored(Palette.Muted), padlock, hitbox, badge.Get<Panel>());
        visual.dayImage = sun;
        visual.fadeScript = Fade(badge, time: 0.5f, delay: 1);
        hitbox.Attach(new PointerRelay()).Click.Bind(_ => visual.fadeScript.OnLerp());
        return Group("Lock", hitbox, badge).Fill().Attach(visual);
    }

    public static SortButton SortButton(string text, Action choose)
    {
        var content = Row(Outlined(text, 18), Outlined("", 14).Named("Order").As(out var order)).Spaced(3);
        var style = Theme.Quiet with { Radius = 12, Lip = 4 };
        return Button(style, content, sidePadding: 6).Named(text).Tall(Theme.SmallButtonHeight).OnClick(choose)
            .Attach(new SortButton { indicator = order, selectedSprite = Theme.Gold with { Radius = style.Radius, Lip = style.Lip } });
    }

    /// <summary>A hand that taps for ever with its fingertip on the middle of its parent.</summary>
    public static Box TapHint(float size = 64)
    {
        var hand = Hand(size).With(new DirectionalBobber { direction = new Vector2(0.4f, -1), bobRate = 6, bobScale = 7 });
        return Group("Tap hint", hand).At(Anchor.Center).Untouchable();
    }

    /// <summary>A hand that shows a drag from one box to another, again and again while it is enabled.</summary>
    public static DragGesture DragHint(Component from, Component to)
    {
        var hand = Group("Hand", Hand(64)).At(Anchor.Center);
        var carrier = Group("Drag hint", hand).At(Anchor.Center).Untouchable();
        var path = hand.Attach(new TransformPositionScript
        {
            start = from.Owner,
            end = to.Owner,
            onActivate = false,
            time = 0.9f,
            delay = 0.6f,
        });
        var show = carrier.Attach(new LerpList
        {
            onActivate = false,
            lerpList = [Fade(carrier, 0.2f), Fade(hand, 0.25f, 1.7f, fadeIn: false), path],
        });
        return carrier.Attach(new DragGesture { lerp = show, gestureFrequency = 2.6f });
    }

    /// <summary>A fade of the target that plays only when it is told to.</summary>
    public static FadeScript Fade(Component target, float time, float delay = 0, bool fadeIn = true) => target.Attach(new FadeScript
    {
        canvasGroup = target.Find<CanvasGroup>() ?? target.Attach(new CanvasGroup()),
        onActivate = false,
        fadeIn = fadeIn,
        time = time,
        delay = delay,
    });

    private static Image Hand(float size) => Icon("icons/ui/hand", size).At(Anchor.Center, size * 0.08f, size * -0.45f);
}
