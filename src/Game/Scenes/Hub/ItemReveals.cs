/*
 * Builds the full-screen overlays that present a won weapon or won runes. Canvas hands out
 * templates whose functions build the catalyst and rune overlays, while Weapon builds its overlay
 * straight away, because it must be wired to the weapon tab it sells through. Each overlay goes
 * through Kit.Reveal, and handlers bound to its animation events then show and hide parts as the
 * animation moves from begin to reveal, hold end and pre-end. The one-rune and many-rune overlays
 * share RuneOverlay for the wiring and RuneNode for the look.
 */
using Ashvale.Game.Scenes.Hub.Heroes;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>The overlays that show a new weapon or new runes, wherever they came from.</summary>
public static class ItemReveals
{
    /// <summary>
    /// Runes builds two rows of this many cards, and the same number cuts the flat array into rows,
    /// so both stay in step.
    /// </summary>
    private const int RunesInARow = 5;
    /// <summary>
    /// Sets how long the band takes to widen and also the delay before the weapon preview starts to
    /// bob, so changing it moves both.
    /// </summary>
    private const float PopTime = 0.5f;
    /// <summary>
    /// Used as both the start and the target height of the band, so only its width is animated.
    /// </summary>
    private const float BandHeight = 116;

    public static UnlocksCanvas Canvas() => Kit.Layer("Unlocks", Depth.Reveal).Attach(new UnlocksCanvas
    {
        catalystAnimTemplate = new Template("Catalyst reveal", () => CatalystScreens.Reveal().Owner),
        runeAnimTemplate = new Template("Rune reveal", () => Rune().Owner),
        multiRuneAnimTemplate = new Template("Runes reveal", () => Runes().Owner),
    });

    /// <summary>
    /// Call this once per tab: each call binds another reveal to the tab's onWeaponSold event.
    /// </summary>
    public static WeaponRevealAnim Weapon(WeaponTab tab)
    {
        var stage = Kit.RevealStage().At(Anchor.Center, y: 70);
        var preview = Kit.Icon(null, 270).Named("Preview").At(Anchor.Center, y: 70);
        // Starts disabled so that the bobbing does not move the preview while it is still popping
        // in. The enabler on the next line switches it on after PopTime, half a second.
        var bob = preview.Attach(new Bobber { bobRate = 2, bobScale = 6, Enabled = false });
        preview.With(new ComponentEnabler { component = bob, delay = PopTime }, new ComponentDisabler { component = bob });
        // The band opens sideways, from no width to the width of the largest screen, so it reaches
        // both edges whatever the actual screen is.
        var band = Kit.Panel(Theme.Shade with { Radius = 0 }).Named("Band").At(Anchor.Center, y: -137)
            .With(new SizeDeltaLerp
            {
                start = new Vector2(0, BandHeight),
                target = new Vector2(Screen.Largest.X, BandHeight),
                lerpTime = PopTime,
            });
        var header = Kit.Outlined("", 48).Named("Header").Colored(Color.White).At(Anchor.Center, y: 285);
        var name = Kit.Outlined("", 58).Named("Name").Colored(Color.White).At(Anchor.Center, y: -116);
        var passive = Kit.Text("", Theme.Body with { Outline = 3 }).Named("Passive").Sized(900, 34).At(Anchor.Center, y: -168);
        var stats = Kit.Text("", Theme.Body with { Outline = 3 }).Named("Stats").Centered().Sized(1000, 32).At(Anchor.Center, y: -214);
        var better = Kit.Pill(Theme.Gold, out var betterText).Named("Better").CenteredAt(Anchor.Center, y: 228).Inactive();
        betterText.FontSize(20);
        // The reveal gets two alternative sets of buttons: Sell with Keep, or OK alone. This one
        // starts inactive, so the two do not show together before the reveal has chosen.
        var sellable = Kit.Row(InventoryParts.SellButton(out var price).Wide(200).As(out var sell), Dismiss("Keep")).Spaced(20).Inactive();
        var unsellable = Dismiss("OK");
        var choices = Kit.Row(sellable, unsellable).Named("Choices").At(Anchor.Center, y: -276);
        LerpComponent[] entrance =
        [
            Kit.Pop(preview), Kit.Pop(header, 0.15f), Kit.Pop(better, 0.45f), Kit.Pop(name, 0.3f), Kit.Fade(passive, 0.3f, 0.6f),
            Kit.Fade(stats, 0.3f, 0.7f),
        ];

        // The gradients come in the order of the RARITY values, so the array can be indexed by a
        // weapon's rarity.
        var reveal = new WeaponRevealAnim
        {
            entrance = Kit.Group("Entrance").As(out var tweens).Attach(new LerpList { onActivate = false, lerpList = [.. entrance] }),
            explosionAnim = stage,
            headerText = header,
            weaponNameText = name,
            passiveText = passive,
            statsText = stats,
            betterText = betterText,
            previewAnim = preview,
            gradient = InventoryParts.RarityLetters,
            sellableButton = sellable.Owner,
            unsellableButton = unsellable.Owner,
            sellButton = sell,
            sellPrice = price,
        };
        // Comes before the prompt lookup below, which goes through reveal.gesture, a member that
        // the initializer above does not set.
        Kit.Reveal(reveal, "Weapon reveal", tweens, stage, band, preview, header, better, name, passive, stats, choices)
            .Teaser(Kit.IconOf(Resource.CRATE));
        reveal.onAnimBegin.Bind(reveal.OnWeaponRevealAnimBegin);
        // The band is switched on at the reveal and off only here, so without this a second run
        // would begin with the band of the first still showing.
        reveal.onAnimBegin.Bind(() => choices.Owner.Active = band.Owner.Active = false);
        reveal.onReveal.Bind(() => band.Owner.Active = true);
        // The buttons wait for the end of the hold, so the weapon is seen before a choice is asked
        // for. They go again just before the animation ends.
        reveal.onHoldEnd.Bind(() => choices.Owner.Active = true);
        reveal.onAnimPreEnd.Bind(() => choices.Owner.Active = false);

        // Once the weapon is out, the buttons say how to go on.
        var prompt = reveal.gesture.Owner.FindBelow<Label>()!.Owner.Parent!;
        // Needed on each run, because the handler for onReveal leaves the prompt hidden.
        reveal.onAnimBegin.Bind(() => prompt.Active = true);
        reveal.onReveal.Bind(() => prompt.Active = false);
        // The sale itself is the tab's work. The reveal hears of it through the tab's onWeaponSold
        // and only then reacts in OnSold.
        sell.OnClick(tab.SellLastWeapon);
        tab.onWeaponSold.Bind(reveal.OnSold);
        return reveal;

        // Any tap closes the overlay, so these only have to look the part.
        static Button Dismiss(string text) => Kit.Button(text, Theme.Green, "icons/ui/ok").Wide(200);
    }

    private static RuneRevealAnim Rune()
    {
        var rune = RuneNode(iconSize: 240, nameSize: 54, width: 900).At(Anchor.Center, y: 0);
        var stage = Kit.RevealStage().At(Anchor.Center, y: 70);
        // The order inside the initializer matters: Kit.Flash declares flash while flashImage is
        // set, and lerp uses it afterwards.
        var reveal = new RuneRevealAnim { rune = rune, stage = stage, flashImage = Kit.Flash(out var flash), lerp = flash };
        return RuneOverlay(reveal, rune).Headlined("New Rune!");
    }

    private static MultiRuneRevealAnim Runes()
    {
        // Ten cards in one flat array. Chunk puts indexes 0 to 4 in the upper row and 5 to 9 in
        // the lower one.
        MultiRuneRevealAnimNode[] nodes =
            [.. Enumerable.Range(0, 2 * RunesInARow).Select(_ => RuneCard())];
        var rows = Kit.Column([.. nodes.Chunk(RunesInARow).Select(row => Kit.Row(row).Spaced(14).Aligned(Alignment.Center))]).Spaced(14)
            .At(Anchor.Center, y: -6);
        var reveal = new MultiRuneRevealAnim
        {
            runeAnim = nodes,
            stage = Kit.RevealStage(1200),
            flashImage = Kit.Flash(out var flash),
            lerp = flash,
        };
        return RuneOverlay(reveal, rows).Headlined("New Runes!");
    }

    /// <summary>
    /// Reads reveal.stage and reveal.flashImage, so both must be set before the call. Being
    /// generic, it gives the caller back its own reveal type.
    /// </summary>
    private static T RuneOverlay<T>(T reveal, Component runes) where T : RuneRevealBase
    {
        Kit.Reveal(reveal, "Reveal", reveal.stage, runes, reveal.flashImage).Teaser("icons/ui/rune");
        reveal.onAnimBegin.Bind(reveal.OnRuneRevealAnimBegin);
        return reveal;
    }

    /// <summary>
    /// Five cards of 226 with four gaps of 14 take 1186 across.
    /// </summary>
    private static MultiRuneRevealAnimNode RuneCard() =>
        RuneNode(iconSize: 124, nameSize: 24, width: 226).On(Theme.ChosenCard).Padded(10, 14);

    /// <summary>
    /// Text and gaps scale with the arguments. A name size of 24 gives an effect size of 24 * 0.4 +
    /// 9 = 18.6, and 54 gives 30.6, so the effect shrinks less than the name and stays readable on
    /// small cards.
    /// </summary>
    private static MultiRuneRevealAnimNode RuneNode(float iconSize, float nameSize, float width)
    {
        var node = Kit.Column(
            Kit.Icon(null, iconSize).As(out var icon),
            Kit.Outlined("", nameSize).Named("Name").Tall(nameSize * 1.3f).As(out var name),
            Kit.Outlined("", nameSize * 0.4f + 9).Named("Effect").Tall(nameSize * 0.6f + 12).As(out var effect)).Named("Rune")
                .Spaced(iconSize / 30).Wide(width);
        return node.Attach(new MultiRuneRevealAnimNode
        {
            lerp = Kit.Pop(node),
            runeImage = icon,
            runeNameText = name,
            runeEffectText = effect,
        });
    }
}
