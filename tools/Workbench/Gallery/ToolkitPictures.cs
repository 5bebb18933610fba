/*
 * Photographs the shared interface parts on a bare stage, without the game's own screens. Popups
 * builds the badges, counters, popups and reveal, stages them together and then shows them in
 * turn, answering each popup before it sets the next. The reveal comes last: the queue plays it
 * for a Newcomer, a button made only for this picture.
 */
using Ashvale.Game.Scenes;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The shared popups, counters, badges and the reveal of an element.</summary>
public static class ToolkitPictures
{
    [Pictures]
    public static void Popups(Album album)
    {
        using var game = Headless.Bare(save => save.WithGold(12_480).WithRubies(135).WithElixir(987_654_321_000).WithKeys(40));
        var (confirmation, purchase, rubies) = (Kit.ConfirmationPopup(), Kit.PurchasePopup(), Kit.ResourceBar(Resource.RUBY));
        var (queue, locked, sort) = (new UnlockAnimQueue(), Kit.LockBadge(new LockVisual()), Kit.SortButton("DPS", () => { }));
        var newcomer = Kit.CaptionButton("icons/ui/quests", "Quests").Revealable().Attach(new Newcomer());
        queue.buttonUnlockAnim = Kit.ElementReveal(new ButtonUnlockAnim(), queue, "Something new!");
        var sheet = Kit.Column(
            Kit.Row(newcomer, Kit.Spacer(), Kit.ResourceBar(Resource.GOLD), Kit.ResourceBar(Resource.ELIXIR), rubies).Spaced(20),
            Kit.Row(Kit.Group("Locked", locked).Sized(400, 70), sort.Wide(110), Kit.SortButton("Name", () => { }).Wide(110),
                Kit.Icon("icons/ui/info").Named("Info").Tooltip("A tooltip stays until the next press elsewhere.", Anchor.Bottom)),
            Kit.Row(Kit.Button("Open", Theme.Green).Holding(Kit.TapHint()), Kit.HoldHint("Hold a row to pick it up"))).Spaced(30);
        // The elements are built above but can be tapped by name only once they are on the stage,
        // so this comes before the first Tap. The queue joins the root itself, beside the layer
        // that holds the rest.
        game.Stage(root => root.With(queue).Adopt(Kit.Layer(
            "Sheet", Depth.Scene, Kit.Backdrop("backdrops/hub"), sheet.Fill(Theme.Margin), confirmation, purchase, queue.buttonUnlockAnim)
                .Owner));

        locked.SetDays(15, permanent: true);
        sort.SetSortOrder(SortOrder.Descending);
        game.Tap("Info");
        // Started after the tooltip is opened, so that a single stretch of play brings both into
        // one picture.
        rubies.PurchaseAnim(Vector3.Zero, 20);
        game.Play(0.6);
        album.Take("kit-badges");

        // A press elsewhere dismisses the tooltip before the confirmation appears.
        game.TapAt(Vector2.Zero);
        confirmation.SetConfirmationPopup("退出游戏", "<color=red><b>保存并退出？</b></color>");
        game.Play(1);
        album.Take("kit-confirmation");

        game.Tap("Confirmation/Confirm");
        purchase.SetPurchasePopup("扩展格子", "购买 <b>5</b> 个武器格子?", 250, () => { }, Resource.RUBY);
        game.Play(0.5);
        album.Take("kit-purchase");

        game.Tap("Purchase/Cancel");
        queue.QueueButtonAnim(newcomer);
        // Plays what has been queued, so the newcomer must be in the queue first.
        queue.BeginAnim();
        game.TapAt(Vector2.Zero);
        game.Play(2.2);
        album.Take("kit-unlock");
    }

    /// <summary>
    /// Has no entry in the save: loading and saving its unlock do nothing, so the reveal can play
    /// without any game data behind it.
    /// </summary>
    private sealed class Newcomer : UnlockableButton
    {
        public override void Load() { }

        public override void SaveUnlock() { }
    }
}
