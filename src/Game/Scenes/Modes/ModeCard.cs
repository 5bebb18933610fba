/*
 * Composes one card of the mode panel and keeps the parts that others need to reach. The
 * constructor layers a clipped view of the field, the words and a frame into a panel and makes it
 * pressable. Amount starts empty for the owner of the card to fill. AddLock and LightWhileOpen are
 * optional steps after construction, for a mode that can be locked or that has a drawer.
 */
namespace Ashvale.Game.Scenes.Modes;

/// <summary>A mode's button in the mode panel: a glimpse of its field, one of its dwellers, its name and one number.</summary>
public sealed class ModeCard
{
    private const float ViewScale = 0.5f;

    private static readonly PanelStyle Frame = new(Color.Clear) { Radius = 17, Outline = 5, OutlineColor = Palette.Ink };

    private readonly Panel frame = Kit.Panel(Frame).Named("Frame").Fill();
    private readonly string name;

    public ModeCard(string name, string blurb, Art field, Art dweller, Art amountIcon)
    {
        this.name = name;
        Amount = Kit.Outlined("", 22).Named("Amount");
        var counter = Kit.Row(Kit.Icon(amountIcon, 30), Amount).On(Theme.Capsule).Padded(new Insets(Left: 8, Right: 18)).Tall(40);
        Words = Kit.Group(
            "Words",
            Kit.Outlined(name.ToUpperInvariant(), 42).Gilded().At(Anchor.TopLeft, 22, -10),
            Kit.Outlined(blurb, 19).At(Anchor.TopLeft, 24, -66),
            counter.At(Anchor.BottomLeft, 20, 16),
            Kit.Figure(Scenery.Bystander(dweller), zoom: 1.3f).Sized(320).CenteredAt(Anchor.BottomRight, -104, 20)).Fill();

        // A horizontal scale of -1 mirrors the soft edge, so that its fade runs the other way.
        var behindWords = Kit.SoftEdge(Theme.Shade.Top).Fill(new Insets(Left: -90));
        behindWords.Owner.LocalScale = new Vector2(-1, 1);
        var view = Kit.Group("View", Kit.Figure(Scenery.Backdrop(field), ViewScale).At(Anchor.Center, -100, -92), behindWords);
        var card = Kit.Panel(Theme.Card).Named(name).Grow().Holding(view.Clipped().Fill(4), Words, frame);
        Button = Kit.Pressable(card, Words);
    }

    public Button Button { get; }

    /// <summary>All that a locked card hides.</summary>
    public Box Words { get; }

    public Label Amount { get; }

    /// <summary>
    /// Lays a shade with the name and the opening day over the button and returns it. It does not
    /// hide Words; the caller gets both objects and switches between them. A second call would add
    /// a second shade.
    /// </summary>
    public SceneObject AddLock(int firstDay)
    {
        var shade = Kit.Row(
            Kit.Icon("icons/ui/lock", 72),
            Kit.Column(
                Kit.Outlined(name.ToUpperInvariant(), 34).LeftAligned().Colored(Palette.Muted),
                Kit.Outlined($"Opens on day {firstDay}", 22).LeftAligned()).Spaced(0).Aligned(Alignment.Center))
            .Named("Lock").On(Theme.Shade).Spaced(18).Aligned(Alignment.Center).Fill();
        Button.Holding(shade);
        return shade.Owner;
    }

    /// <summary>
    /// Swaps the frame's style for a gilded copy. Frame itself is shared by the cards, so it must
    /// stay unchanged.
    /// </summary>
    public void LightWhileOpen(CanvasEvents drawer)
    {
        drawer.onOpen.Bind(() => frame.style = Frame with { OutlineColor = Palette.Gold });
        drawer.onClose.Bind(() => frame.style = Frame);
    }
}
