using System.Runtime.CompilerServices;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>
/// What all the hub's screens share: the header with its counters, the place of the tabs, the bar of buttons, the popups and the
/// queue of reveals. A screen adds a tab, a corner button or an overlay to it.
/// </summary>
public sealed partial class HubFrame
{
    /// <summary>The width of a tab at every window size. Its height is 532 at least.</summary>
    public const float TabWidth = 852;

    /// <summary>Room between a tab and the bar of buttons. A list may take it, so that it runs on behind the bar.</summary>
    public const float TabFoot = 12;

    private const float HeaderHeight = 76;
    private const float BarHeight = 100;
    private const float CornerPitch = 88;
    private const float VeilEdge = 70;

    // How far the badges, shadows and scrollbar of a tab may reach beyond it before they are cut off.
    private static readonly Insets TabOverhang = new(Left: 14, Top: 6, Right: Theme.Margin, Bottom: TabFoot);

    private readonly List<Action> links = [];
    private readonly List<(Func<object?> Field, string Name)> expected = [];
    private readonly Box pages = Kit.Group("Pages").Fill(TabOverhang);
    private readonly Box counters = Kit.Row().Named("Counters").Spaced(18);
    private readonly Image tabIcon = Kit.Icon(null, 50);
    private readonly Label tabName = Kit.Title().Colored(Palette.Muted);
    private readonly Box tabBar = Kit.Row().Named("Tabs").Spaced(6);
    private readonly Box cornerButtons = Kit.Row().Named("Buttons").Spaced(CornerPitch - 70);

    public HubFrame(SceneObject root)
    {
        Root = root;
        Reveals = root.Child("Reveals").Add(new UnlockAnimQueue());
        var heading = Kit.Row(tabIcon, Kit.Heading().Named("Header").As(out var header), tabName).Spaced(12).Tall(56).At(Anchor.Left);
        var unlockable = Kit.Group("Buttons").Attach(new UnlockableButtonList
        {
            unlockAnim = Reveals,
            unlock = [],
            padding = new Vector2(35, -36),
            spacing = new Vector2(CornerPitch, 0),
        });
        var scene = Add(Kit.Layer("Home", Depth.Scene,
            Kit.Backdrop("backdrops/hub"),
            Veil(),
            Pedestal.Build(out var archer).Fill(new Insets(Right: TabWidth + Theme.Margin + 10, Bottom: BarHeight)),
            cornerButtons.At(Anchor.TopLeft, Theme.Margin + 4, -16),
            unlockable.At(Anchor.TopLeft, Theme.Margin + 4, -16 - CornerPitch),
            TabArea(),
            Kit.Group("Top", heading, counters.At(Anchor.Right)).Sized(TabWidth, HeaderHeight).At(Anchor.TopRight, -Theme.Margin),
            BottomBar()));

        Shop = scene.Attach(new Shop
        {
            headerText = header,
            headerLerp = Kit.Fade(heading, 0.25f),
            headerLerp2 = heading.Attach(new EaseOutBackPosition { onActivate = false, speed = 4, start = new Vector3(30, 0, 0) }),
            changeTabAudio = scene.Attach(new AudioSourceClipArray { audioSource = root.Add<AudioSource>(), audioClip = ["ui/tab"] }),
            transitionDelta = new Vector3(0, 790, 0),
            unlockableButtons = unlockable,
            unlockAnim = Reveals,
            tabLock = tabBar.Attach(new TabLockManager()),
        });
        Add(Confirmation).With(new ShopEscapeKey { confirmationPopup = Confirmation });
        var tune = root.Add(new AudioSource { clip = "music/hub", loop = true, playOnActivate = true });
        Music = root.Add(new AudioBGM { audioSource = tune });
        Cheer = Kit.Bump(archer, 1.1f);
        Add(Purchase);
        Add(Transition);
        Reveals.buttonUnlockAnim = Add(Kit.ElementReveal(new ButtonUnlockAnim(), Reveals, "Something New!"));
        Reveals.tabUnlockAnim = Add(Kit.ElementReveal(new TabUnlockAnim { shop = Shop }, Reveals, "New Tab Unlocked!"));
    }

    public SceneObject Root { get; }
    public Shop Shop { get; }
    public AudioBGM Music { get; }

    /// <summary>Makes the archer on the pedestal swell for a moment, to show off a new weapon.</summary>
    public LerpComponent Cheer { get; }
    public UnlockAnimQueue Reveals { get; }
    public ConfirmationPopup Confirmation { get; } = Kit.ConfirmationPopup();
    public PurchasePopup Purchase { get; } = Kit.PurchasePopup();
    public SceneTransition Transition { get; } = Kit.Transition();
    public Button Battle { get; } =
        Kit.Button(Theme.Red, Kit.Row(Kit.Icon("icons/ui/swords", 60), Kit.Outlined("BATTLE", 42))).Named("Battle");

    /// <summary>The counter that is shown with every tab. Each tab's own is in <see cref="Shop.resourceBar"/>.</summary>
    public ResourceBar Rubies { get; } = Kit.ResourceBar(Resource.RUBY, 150);

    /// <summary>Adds an overlay, a page, a reveal or any other object of the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        Root.Adopt(component.Owner);
        return component;
    }

    /// <summary>Puts off wiring that needs a screen which may not be built yet.</summary>
    public void Link(Action wire) => links.Add(wire);

    /// <summary>
    /// Names a field that is filled in after its component is made, so that the scene fails as it is built, and not later in play,
    /// if the screens were put together in a way that left it empty.
    /// </summary>
    public void Expect(Func<object?> field, [CallerArgumentExpression(nameof(field))] string name = "") => expected.Add((field, name));

    /// <summary>A component of any screen that has been added.</summary>
    public T Get<T>() where T : Component =>
        Root.FindBelow<T>() ?? throw new InvalidOperationException($"The hub has no {typeof(T).Name}.");

    /// <summary>Adds a button to the upper row in the corner, which is there from the first day.</summary>
    public Button AddButton(Art icon, string caption, Action press)
    {
        var button = Kit.CaptionButton(icon, caption).OnClick(press);
        cornerButtons.Holding(button);
        return button;
    }

    /// <summary>Adds a button to the lower row in the corner, where each is revealed on its own day.</summary>
    public Button AddButton(Art icon, string caption, Action press, UnlockableButton unlockable)
    {
        var button = Kit.CaptionButton(icon, caption).OnClick(press).CenteredAt(Anchor.TopLeft).Revealable().With(unlockable);
        var list = Shop.unlockableButtons.Holding(button);
        list.unlock = [.. list.unlock, unlockable];
        return button;
    }

    /// <summary>Completes the scene once every screen has been added.</summary>
    public void Finish()
    {
        counters.Holding(Rubies);
        foreach (var button in Shop.tabs)
            tabBar.Holding(button.Owner.Parent!.Get<Box>());
        Shop.tabLock.ascendingList = [.. tabBar.Owner.AllBelow<TabLockVisual>().OrderBy(badge => badge.tab.dayUnlock)];
        links.ForEach(wire => wire());
        foreach (var (field, name) in expected)
        {
            if (field() is null)
                throw new InvalidOperationException($"The hub was built with '{name}' still empty.");
        }
    }

    private static Box Veil() => Kit.Group("Veil",
        Kit.SoftEdge(Theme.Veil.Top).Fill(new Insets(Right: TabWidth + Theme.Margin)),
        Kit.Panel(Theme.Veil).Fill(new Insets(Left: VeilEdge, Right: -2))).At(Anchor.RightEdge).Wide(VeilEdge + TabWidth + Theme.Margin);

    private Box TabArea()
    {
        var area = Kit.Group("Tab area", pages).Clipped().At(Anchor.RightEdge, y: (BarHeight - HeaderHeight + TabOverhang.Top) / 2);
        area.SizeOffset = new Vector2(TabWidth + TabOverhang.Total.X, TabOverhang.Top - HeaderHeight - BarHeight);
        return area;
    }

    private Box BottomBar() => Kit.Group("Bar",
        Kit.Panel(Theme.Strip).Fill(new Insets(-6, 0, -6, -6)),
        Kit.Row(Battle.Tall(82).Grow(), tabBar.Sized(TabWidth, 76)).Spaced(Theme.Margin).Fill(new Insets(Theme.Margin, 4, Theme.Margin)))
        .At(Anchor.BottomEdge).Tall(BarHeight);
}
