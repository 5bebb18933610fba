/*
 * Builds the crate window and the WeaponCrate that runs it. AddTo makes the moving parts first
 * (cards, pick, lining and doors), stacks them inside a clipped opening, and sets the odds and
 * buttons below. It then hands them all to the WeaponCrate and binds the clicks and the close
 * event to it. Card, Door and InnerShadow each build one part, already fitted with the component
 * that animates or sizes it. One WeaponPool serves both the odds shown and the conveyor.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The window in which crates are opened: two doors before a conveyor of cards, with the odds and the buttons below.</summary>
public static class CrateScreen
{
    private const int Cards = 6;
    /// <summary>
    /// How far each door slides from its shut place. Shut, its inner edge is at the middle; open,
    /// that edge is 420 out of a half width of 450, so a strip of 30 stays in view on either side.
    /// </summary>
    private const float DoorTravel = 420;
    private static readonly Vector2 Inside = new(900, 280);

    public static WeaponCrate AddTo(HubFrame hub, WeaponTab tab, WeaponRevealAnim reveal)
    {
        var pool = WeaponPool.OfAllWeapons();
        // The pick and the conveyor below get this same array, so both work on the same six cards.
        CrateWeaponUI[] cards = [.. Enumerable.Range(0, Cards).Select(_ => Card())];
        var pick = Box.Create(new WeaponCratePick { cards = cards }, "Pick").On(new PanelStyle(Palette.Gold.WithAlpha(0.55f)))
            .Sized(4, Inside.Y).At(Anchor.Center).Holding(Kit.Icon("interface/crate_pick", 48).CenteredAt(Anchor.Top, y: -16));
        // The picture is 1800 wide and centred at -450, so it spans -1350 to 450: its right edge
        // meets that of the 900-wide opening, and the surplus lies to the left, where the clipping
        // hides it.
        var lining = Kit.Picture("interface/crate_lining").Sized(2 * Inside.X, Inside.Y).At(Anchor.Center, -Inside.X / 2);
        var (left, right) = (Door(-1), Door(1));
        // The doors are listed last so that they cover the belt, the shadow and the pick while
        // shut. The clipping hides cards beyond the opening and the part of each door that has
        // slid out.
        var inside = Kit.Group("Inside",
            Kit.Group("Lining", lining).Sized(Inside.X, Inside.Y).At(Anchor.Center)
                .With(new BackgroundScript { scrollSpeed = 14, scrollDir = BackgroundScript.ScrollDirection.Left }),
            Kit.Group("Belt", cards).At(Anchor.Center).As(out var belt), InnerShadow(), pick, left, right).Clipped()
                .Sized(Inside.X, Inside.Y);

        var open = Kit.Button(Theme.Green, Kit.Row(Kit.Outlined("Open", 30), Kit.Amount(Resource.CRATE, out var cost, 28)).Spaced(14))
            .Named("Open");
        var store = Kit.Button("Get more", Theme.Violet, "icons/ui/store").Named("Store");
        // The cells on either side of Open both grow, so they share the spare width and keep the
        // button, fixed at 280, near the middle.
        var window = Kit.Window("Weapon Crates", Inside.X + 80, out _,
            Kit.Row(inside).On(Theme.Well with { Outline = 5, OutlineColor = Palette.Ink, Rim = 3, RimColor = Palette.Gold }).Padded(8)
                .Hug(),
            InventoryParts.Odds(pool.PercentOf, textSize: 17).Spaced(110).Tall(56),
            Kit.Row(
                Kit.Row(Kit.ResourceBar(Resource.CRATE, 150)).Grow(), open.Sized(280, 76), Kit.Row(store).Aligned(Alignment.End).Grow()))
            .Closable(out var close);

        var events = hub.Add(Kit.Overlay("Crate", Depth.Window, window)).Events().Audible();
        // The WeaponCrate shares the window's object with its events. The conveyor sits on the
        // belt but is also given the opening as its box.
        var crate = events.Attach(new WeaponCrate
        {
            tab = tab,
            canvasEvents = events,
            revealAnim = reveal,
            openButton = open.Attach(new WeaponCrateButton { button = open, costText = cost }),
            closeButton = close,
            storeButton = store,
            door1 = left,
            door2 = right,
            travelator = belt.Attach(new WeaponConveyor { weaponIcon = cards, weaponPool = pool, box = inside }),
            pick = pick,
            confirmationPopup = hub.Confirmation,
        });
        open.OnClick(crate.OpenCrate);
        close.OnClick(events.Disable);
        store.OnClick(events.Disable);
        // OnClosePopup hangs on the window's close event and not on one button, since both close
        // and store shut the window by disabling its events.
        events.onClose.Bind(crate.OnClosePopup);
        return crate;
    }

    private static CrateWeaponUI Card()
    {
        var frame = Kit.Panel(Theme.Frame(RARITY.Common)).Fill().Holding(
            Kit.Glow(Color.White.WithAlpha(0.35f), 190).At(Anchor.Center, y: 22),
            Kit.Icon(null, 128).At(Anchor.Center, y: 22).As(out var icon),
            Kit.Outlined("", 21).Named("Name").Wrapped().Sized(170, 52).At(Anchor.Bottom, y: 8).As(out var name));
        // The cheer scales the frame, not the outer card box, so it leaves alone the box that the
        // belt holds.
        var card = new CrateWeaponUI
        {
            spriteUI = InventoryParts.RarityFrames,
            weaponFrame = frame,
            weaponIcon = icon,
            weaponName = name,
            cheer = frame.Attach(new EaseOutBackScale { onActivate = false, minScale = 1, scale = 0.09f, time = 0.3f }),
        };
        // The card is 10 narrower than the conveyor's spacing, which leaves a gap of 10 between
        // neighbours.
        return Box.Create(card, "Card").Sized(WeaponConveyor.CardSpacing - 10, 216).At(Anchor.Center, y: -6).Holding(frame);
    }

    /// <summary>The door on the left (-1) or on the right (1).</summary>
    private static PositionLerp Door(int side)
    {
        // Each door is half the opening wide and centred a quarter out: 450 wide at -225 or 225,
        // so the two meet exactly at the middle.
        var door = Kit.Picture("interface/crate_door").Named("Door").Sized(Inside.X / 2, Inside.Y).At(Anchor.Center, side * Inside.X / 4);
        // The picture is drawn for the left door: side -1 gives a scale of 1, and side 1 gives -1,
        // which mirrors it.
        door.Owner.LocalScale = new Vector2(-side, 1);
        // With start false the door waits to be told to move. Its target is the shut place plus
        // the travel, so the right door goes from 225 to 645.
        return door.Attach(new PositionLerp
        {
            start = false,
            completionTime = 0.5f,
            targetPosition = new Vector3(side * (Inside.X / 4 + DoorTravel), 0, 0),
        });
    }

    /// <summary>
    /// Frames the opening with eight pieces cut from three pictures. Each call to Piece also adds
    /// its result to the shadow box, which must therefore exist before the BlurBox is filled in.
    /// </summary>
    private static BlurBox InnerShadow()
    {
        var shadow = Kit.Group("Shadow").Fill();
        return shadow.Attach(new BlurBox
        {
            size = 44,
            top = Piece("interface/shadow_top", Anchor.TopEdge),
            bot = Piece("interface/shadow_top", Anchor.BottomEdge),
            left = Piece("interface/shadow_side", Anchor.LeftEdge),
            right = Piece("interface/shadow_side", Anchor.RightEdge),
            topLeft = Piece("interface/shadow_corner", Anchor.TopLeft),
            topRight = Piece("interface/shadow_corner", Anchor.TopRight),
            botLeft = Piece("interface/shadow_corner", Anchor.BottomLeft),
            botRight = Piece("interface/shadow_corner", Anchor.BottomRight),
        });

        // The pictures are drawn for the upper left, and mirrored for the other sides.
        Box Piece(Art art, Anchor anchor)
        {
            // The mirroring goes on this inner picture, so the piece that the BlurBox receives
            // keeps its own scale.
            var picture = Kit.Picture(art).Fill();
            picture.fit = ImageFit.Stretch;
            // A piece anchored at the right flips across and one at the bottom flips down, so the
            // bottom right corner gets (-1, -1) and the top left stays (1, 1).
            picture.Owner.LocalScale = new Vector2(anchor.Min.X == 1 ? -1 : 1, anchor.Max.Y == 0 ? -1 : 1);
            shadow.Holding(Kit.Group("Piece", picture).At(anchor).As(out var piece));
            return piece;
        }
    }
}
