/*
 * Builds the full-screen summoning sequence and wires it to a HeroRevealAnim, whose events drive
 * it. For each hero, onStageSet tints the light and brings back the crystal, onFirstTap charges
 * it, and onReveal hides it and adds a fanfare for the higher rarities. The shared lerp then plays
 * the hero, name, pillar and waves together. Clouds makes a separate overlay that closes, parts
 * and disables itself, and Overview makes the row of cards for a bulk summon. The handlers capture
 * the pieces made in Build, so those are reused from one hero to the next and must be reset at
 * each stage.
 */
namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>The shrine where summoned heroes arrive: clouds part, a crystal waits for a tap, and the hero steps out of its light.</summary>
public static class SummonReveal
{
    private const float AltarY = -104;
    private const float CrystalY = 60;
    private const float CardSize = 78;
    private const float CloudTravel = 1180;
    /// <summary>
    /// The time of one roll, closing or parting. The closing group is given 0.12 more than this.
    /// </summary>
    private const float CloudSeconds = 0.42f;

    private static readonly Sound Arrival = "rewards/summon";
    private static readonly Sound Charging = "rewards/reveal_charge";

    /// <summary>
    /// Tracks find their parts by name in the crystal's figure, so a renamed part needs the same
    /// change here. Key times are fractions of the clip: in the 0.32 second charge, the crystal's
    /// squeeze to 0.82 at 0.35 comes after about 0.11 seconds, before it swells to 1.35.
    /// </summary>
    private static readonly AnimationGraph CrystalMoves = new AnimationGraph()
        .State("Idle", new Clip(4, loop: true)
            .MoveY("body", 0, 5, 0, 5, 0).Rotate("crystal", -3, 3, -3).Scale("heart", 0.85f, 1.1f, 0.85f, 1.1f, 0.85f)
            .Spin("ring", -90).Spin("shards", 120))
        .Triggered("Charge", new Clip(0.32f)
            .Scale("crystal", (0, 1), (0.35f, 0.82f), (1, 1.35f, Ease.In)).Rotate("crystal", 0, -7, 8, -10, 11, -12, 12, 0)
            .Scale("heart", (0, 1), (1, 5, Ease.In)).Fade("cracks", 0, 1).Show("cracks")
            .Scale("ring", (0, 1), (1, 0.35f, Ease.In)).Spin("ring", -200).Scale("shards", (0, 1), (1, 0.2f, Ease.In)).Spin("shards", 260));

    public static HeroRevealAnim Build(HelperTab tab, HeroPool pool)
    {
        var halo = Kit.Glow(Color.White, 640).With(new ScaleBobber { bobRate = 3, bobScale = 0.07f });
        // The crystal's animator is taken off game time, so its movement does not depend on the
        // game's clock.
        var crystal = new SceneObject("Crystal").With(new Figure("summon/crystal"), new Animator(CrystalMoves) { gameTime = false });
        var omen = Kit.Group("Omen", halo, Kit.Figure(crystal, zoom: 1.9f).At(Anchor.Center)).At(Anchor.Center, y: CrystalY);
        var circle = Kit.Picture("summon/circle").At(Anchor.Center, y: AltarY);
        // The centre is 280 above the altar line and the picture is 640 high, so it runs from -144
        // to 496 and its foot sinks 40 below that line.
        var pillar = Kit.Picture("summon/pillar").Sized(430, 640).At(Anchor.Center, y: AltarY + 280);
        var stage = Kit.RevealStage(1150).At(Anchor.Center, y: CrystalY);
        var fanfare = Kit.RevealStage(1900).At(Anchor.Center, y: CrystalY).With(new CanvasGroup { alpha = 0.6f });
        var motes = HeroParts.Motes(28, 30).Sized(1100, 620).At(Anchor.Center, y: 130);
        var preview = HeroParts.Preview(zoom: 3).At(Anchor.Center);
        var hero = Kit.Group("Hero", preview).At(Anchor.Center, y: AltarY);
        var header = Kit.Outlined("", 52).Named("Rarity").Colored(Color.White).At(Anchor.Center, y: 300);
        var ribbon = Kit.Ribbon("", 480, out var name).At(Anchor.Center, y: AltarY - 80);
        Image[] waves = [Wave(), Wave(), Wave()];
        var overview = Overview();
        var flash = Kit.Flash(out var white);
        (flash.Enabled, white.time, white.alpha) = (true, 0.45f, new Vector2(0, 0.9f));
        circle.additive = pillar.additive = true;

        // Later children lie over earlier ones: the backdrop and bursts are at the back, the hero
        // stands before the pillar and crystal, and the flash covers them all. The tap hint is
        // kept outside, because the shrine is a canvas of its own that the reveal handles as
        // backgroundCanvas.
        var shrine = Box.Create(new Canvas { Enabled = false }, "Shrine")
            .Holding(Kit.Backdrop("backdrops/shrine"), fanfare, stage)
            .Holding(Kit.Picture("summon/altar").At(Anchor.Center, y: AltarY - 34), circle)
            .Holding(waves).Holding(pillar, motes, omen, hero, header, ribbon, overview, flash);
        var hint = Kit.TapPrompt().At(Anchor.Bottom, y: 26);
        var canvas = Box.Create(new Canvas { sortOrder = Depth.Reveal, modal = true, Enabled = false }, "Hero reveal")
            .Holding(shrine, hint);
        // The five times and the five clips both run from common to god, so a new rarity needs an
        // entry in each. In the lerp the hero pops at once, the header after 0.15 seconds and the
        // ribbon after 0.25.
        var reveal = new HeroRevealAnim
        {
            canvas = canvas,
            gesture = Kit.Fade(hint, 0.25f),
            pool = pool,
            revealOverview = overview,
            heroPreview = preview,
            explosion = stage,
            headerText = header,
            heroNameText = name.FontSize(40).Named("Name").Colored(Color.White),
            gradient = InventoryParts.RarityLetters,
            rarityAnimTime = [0.5f, 0.7f, 1.2f, 1.8f, 1.8f],
            audioSource = canvas.Attach(new AudioSourceClipArray
            {
                audioSource = canvas.Attach(new AudioSource()),
                audioClip =
                [
                    "rewards/reveal_common", "rewards/reveal_rare", "rewards/reveal_epic", "rewards/reveal_legendary", "rewards/reveal_god",
                ],
            }),
            lerp = Kit.Together(
                shrine, [Kit.Pop(hero), Kit.Pop(header, 0.15f), Kit.Pop(ribbon, 0.25f), Widen(pillar), .. waves.SelectMany(Spread)]),
            white = white,
            heroAudioSource = HeroParts.Voice(canvas),
            transition = Clouds(),
            backgroundCanvas = shrine,
            tab = tab,
        };

        reveal.onAnimBegin.Bind(reveal.OnHeroRevealAnimBegin);
        // The arrival sound plays when the overview reports that a reveal is beginning. Otherwise
        // the choice is null and nothing is played.
        reveal.onAnimBegin.Bind(() => (overview.IsRevealBegin() ? Arrival : null)?.Play());
        // Besides tinting the light, this undoes the last hero's onReveal: the crystal returns and
        // the fanfare is switched off. Without it, the second hero of a bulk summon would have no
        // crystal to tap.
        reveal.onStageSet.Bind(next =>
        {
            // The light gives away how rare the hero will be.
            var light = motes.color = Color.Lerp(Palette.Of(next.rarity), Color.White, 0.15f);
            (halo.color, circle.color, pillar.color) = (light, light, Color.Lerp(light, Color.White, 0.5f).WithAlpha(0.5f));
            Array.ForEach(waves, wave => wave.color = light);
            (omen.Owner.Active, fanfare.Owner.Active) = (true, false);
        });
        reveal.onFirstTap.Bind(() =>
        {
            crystal.Get<Animator>().Trigger("Charge");
            Charging.Play();
        });
        reveal.onReveal.Bind(() =>
        {
            omen.Owner.Active = false;
            // Epic gives a blue fanfare and anything above it a red one. Below Epic the fanfare is
            // left switched off, as onStageSet put it.
            if (overview.GetHero().rarity is >= RARITY.Epic and var rarity)
                fanfare.Play(rarity == RARITY.Epic ? Palette.Blue : Palette.Red);
        });
        // The hint fades in when the hold ends and out just before the animation does, so it shows
        // while a tap is awaited.
        reveal.onHoldEnd.Bind(() => reveal.gesture.OnLerp(fadeIn: true));
        reveal.onAnimPreEnd.Bind(() => reveal.gesture.OnLerp(fadeIn: false));
        reveal.onAnimEnd.Bind(reveal.OnClose);

        // The clouds outlast the overlay, so they hang beside it.
        return Kit.Group("Summoning", canvas, reveal.transition).Fill().With(new Canvas()).Attach(reveal);

        static Image Wave() => Kit.Picture("summon/wave").At(Anchor.Center, y: AltarY);

        // Starts at no width and full height, so the pillar opens sideways from a line. It does
        // not play on activation, because the shared lerp starts it.
        static ScaleScript Widen(Image pillar) =>
            pillar.Attach(new ScaleScript { onActivate = false, time = 0.25f, fromScale = Vector2.UnitY, toScale = Vector2.One });

        // Each wave starts 0.16 seconds after the one before. The fade starts 0.2 later than the
        // growth and lasts 0.7, so both end together: at 0.9, 1.06 and 1.22 seconds for the three
        // waves. Change one time and the other must follow.
        static LerpComponent[] Spread(Image wave, int index) =>
        [
            wave.Attach(new ScaleScript { onActivate = false, time = 0.9f, delay = index * 0.16f, toScale = new Vector2(3.4f) }),
            Kit.Fade(wave, 0.7f, 0.2f + index * 0.16f, fadeIn: false),
        ];
    }

    private static HeroRevealOverview Overview()
    {
        List<HeroReveal> cards = [.. Enumerable.Range(0, HeroSummonManager.BulkCount).Select(_ => Card())];
        // Ten cards of 78 with gaps of 8 come to 852 across, and the row is centred at -270, below
        // the ribbon.
        var canvas = Box.Create(new Canvas(), "Overview").Holding(Kit.Row([.. cards]).Spaced(8).At(Anchor.Center, y: AltarY - 166));
        return canvas.Attach(new HeroRevealOverview { canvas = canvas, revealList = cards });
    }

    private static HeroReveal Card()
    {
        var frame = HeroParts.Portrait(out var icon).Fill();
        // Reaches 1 beyond the frame on each side, so no edge of the portrait shows before the
        // curtain fades the back away.
        var back = Kit.Picture("summon/card_back").Named("Back").Fill(-1);
        var card = Kit.Group("Card", frame, back).Sized(CardSize);
        return card.Attach(new HeroReveal
        {
            iconImage = icon,
            frame = frame,
            frames = InventoryParts.RarityFrames,
            curtain = Kit.Together(card, Kit.Fade(back, 0.25f, fadeIn: false), Kit.Pop(frame, 0.1f)),
        });
    }

    /// <summary>Two banks of cloud that roll together when they are shown, and then part and put themselves away.</summary>
    private static CanvasEvents Clouds()
    {
        Image[] banks = [Kit.Picture("summon/clouds").At(Anchor.Center), Kit.Picture("summon/clouds").At(Anchor.Center)];
        banks[1].Owner.LocalRotation = 180;
        var events = Box.Create(new Canvas { sortOrder = Depth.Reveal + 1, modal = true }, "Clouds").Holding(banks).Events();
        // Each bank carries two position scripts, one to close and one to part. Neither plays on
        // activation, since they would fight over the same position; the open handler below runs
        // them in turn.
        var close = Kit.Together(events, Roll(banks[0], -1, closing: true), Roll(banks[1], 1, closing: true));
        var part = Kit.Together(events, Roll(banks[0], -1, closing: false), Roll(banks[1], 1, closing: false));
        (close.time, part.time) = (CloudSeconds + 0.12f, CloudSeconds);
        // Parting starts from the closing group's callback, and the canvas is disabled from the
        // parting group's. The group's 0.54 seconds against the roll's 0.42 keeps the banks shut
        // for 0.12 seconds, time for the screen behind to change.
        events.onOpen.Bind(() => close.OnLerp(() => part.OnLerp(events.Disable)));
        events.onOpen.Bind(events.Attach(new AudioSourceClip { audioClip = "ui/page" }).Play);
        return events;

        // Side is -1 for left and 1 for right. The left bank rests at -380 when shut and at -1560
        // when open, and the right bank mirrors it.
        static AnchoredPositionScript Roll(Image bank, int side, bool closing)
        {
            var shut = new Vector3(side * 380, 0, 0);
            var open = shut + new Vector3(side * CloudTravel, 0, 0);
            return bank.Attach(new AnchoredPositionScript
            {
                onActivate = false,
                time = CloudSeconds,
                start = closing ? open : shut,
                end = closing ? shut : open,
            });
        }
    }
}
