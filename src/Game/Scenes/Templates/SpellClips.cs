/*
 * Defines the motion of spell effects as shared clips and graphs, whose tracks address a figure's
 * parts by name and whose key times are fractions of the clip's length. Impact makes the common
 * shape of fall, blow and remains, and BurnOut and Lick rework its result for fire. Lasting and
 * the Pillar graph chain an opening, a standing and a closing clip, and raise events that the
 * spell's components listen for. Static fields are initialised from top to bottom, so a clip that
 * another one reads, such as Swell, Rush or PillarBegin, must stay above its reader.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>How spells and spell-like attacks move. Each clip ends with nothing left to see.</summary>
internal static class SpellClips
{
    /// <summary>Seconds that a missile or a gathering cloud takes before it strikes.</summary>
    public const float Fall = 0.3f;

    /// <summary>Seconds that a pillar of light takes to come down.</summary>
    public const float Dawn = 0.35f;

    /// <summary>Seconds that a mark stays on the ground.</summary>
    public const float MarkLife = 1.8f;

    /// <summary>
    /// Spikes are keyed by name from spike0 to spike11; a figure's spike with a higher number would
    /// get no motion from Impact or Lick.
    /// </summary>
    private const int MostSpikes = 12;
    private const int TornadoRings = 7;

    /// <summary>
    /// The first argument is the wait before the blow. Clips given 0 strike at once; those given
    /// Fall must be paired with an area that is delayed by Fall too, or picture and damage drift
    /// apart.
    /// </summary>
    public static readonly Clip Pop = Impact(0, 0.45f);
    public static readonly Clip Snare = Impact(0, 0.9f);
    public static readonly Clip Strike = Impact(Fall, 0.6f);
    public static readonly Clip Erupt = Impact(0, 1.1f);
    public static readonly Clip Shatter = Impact(Fall, 1.1f);
    public static readonly Clip Imprison = Impact(0, MarkLife);
    /// <summary>
    /// BurnOut and Lick change the clip they are handed, so each is given a fresh Impact and not
    /// one of the shared fields.
    /// </summary>
    public static readonly Clip Blaze = BurnOut(Impact(Fall, 0.9f));
    public static readonly Clip Inferno = Lick(Impact(0, 1.1f));
    public static readonly Clip Mark = MarkAfter(0);
    public static readonly Clip MarkAfterFall = MarkAfter(Fall);

    /// <summary>A sun is too big to stay: it flares, and shrinks away from what it covers.</summary>
    public static readonly Clip Sunfall = Impact(Fall, 0.7f).MoveX("missile", 0)
        .Spin("burst", 60).Fade("burst", 1).Scale("burst", (0.3f, 0.3f), (0.45f, 1, Ease.Out), (0.65f, 0.95f), (0.92f, 0, Ease.In))
        .Scale("disc", (0.3f, 0), (0.38f, 1.1f, Ease.Out), (0.5f, 1), (0.72f, 1), (0.97f, 0, Ease.In));

    /// <summary>Strikes the enemy that it sits on.</summary>
    public static readonly Clip Bite = Impact(0, 0.5f)
        .MoveY("jawUpper", (0, 22), (0.2f, -7, Ease.In), (0.35f, -3)).MoveY("jawLower", (0, -18), (0.2f, 7, Ease.In), (0.35f, 3))
        .Rotate("bell", 35, -28, 18, -10, 0).Fade(Figure.Root, (0, 0), (0.08f, 1), (0.7f, 1), (1, 0))
        .Raise(0.2f, TargetedEnemySpell.Strike).Raise(1, AnimAutoDestroy.Finished);

    /// <summary>
    /// The bolts flicker over the whole clip, while the root fades during its last 0.4.
    /// </summary>
    public static readonly Clip Crackle =
        Flicker(new Clip(0.35f), 0, 1).Fade(Figure.Root, (0.6f, 1), (1, 0)).Scale("flash", 0.6f, 1.3f, 0.5f);

    /// <summary>Comes and goes over a whole-field spell.</summary>
    public static readonly Clip Swell = new Clip(2.6f).Fade(Figure.Root, (0, 0), (0.12f, 1), (0.75f, 1), (1, 0));

    /// <summary>
    /// The fade comes from Swell. Both clips last 2.6 seconds, so its fractions mean the same
    /// moments here.
    /// </summary>
    public static readonly Clip Gather =
        new Clip(2.6f).Including(Swell).MoveY(Figure.Root, (0, 70), (0.15f, 0, Ease.Out)).MoveX(Figure.Root, -20, 20);

    public static readonly Clip Sweep = new Clip(1.3f)
        .Fade(Figure.Root, (0, 0), (0.08f, 1), (0.85f, 1), (1, 0)).ScaleY("wave", (0, 0.4f), (0.12f, 1, Ease.Out))
        .MoveX("streaks", 20, -10, 12, -14, 10, -10).MoveY("leaves", 0, 12, -10, 12, -10, 0).Rotate("leaves", 0, 14, -14, 14, 0);

    public static readonly Clip Rush = new Clip(0.9f)
        .MoveX(Figure.Root, (0, -100), (1, 1150, Ease.Linear)).MoveY(Figure.Root, 0, 14, -10, 8)
        .Fade(Figure.Root, (0, 0), (0.12f, 1), (0.8f, 1), (1, 0));

    /// <summary>
    /// Takes Rush's travel and fade, but restates the vertical track as a constant 0 in place of
    /// Rush's bobbing.
    /// </summary>
    public static readonly Clip Squall = new Clip(0.9f).Including(Rush)
        .MoveY(Figure.Root, 0).ScaleY(Figure.Root, (0, 0.5f), (0.25f, 1, Ease.Out));

    public static readonly Clip Flurry = new Clip(1.3f)
        .MoveX(Figure.Root, (0, -380), (1, 520, Ease.Linear)).MoveY(Figure.Root, (0, 110), (1, -120, Ease.Linear))
        .Fade(Figure.Root, 0, 1, 1, 0);

    public static readonly Clip Crystallise = new Clip(1.3f)
        .Scale(Figure.Root, (0, 0.2f), (0.25f, 1, Ease.Out), (1, 1.25f)).Spin(Figure.Root, -60)
        .Fade(Figure.Root, (0, 0), (0.15f, 1), (0.55f, 1), (1, 0));

    public static readonly Clip Shine = new Clip(0.16f, loop: true).ScaleY("beam", 1, 0.8f, 1).Scale("flash", 1, 1.25f, 1);
    /// <summary>
    /// A whole turn per loop, so the jump back to the start cannot be seen.
    /// </summary>
    public static readonly Clip Whirl = new Clip(0.7f, loop: true).Spin(Figure.Root, 360);
    public static readonly Clip Wheel = new Clip(12, loop: true).Spin(Figure.Root, 360);

    /// <summary>
    /// The loop is seamless only if the ticks look the same after a quarter turn and the arrows
    /// repeat after a shift of 144.
    /// </summary>
    public static readonly Clip Aim = new Clip(3, loop: true)
        .Spin("ticks", 90).Fade("disc", 1, 0.8f, 1, 0.8f, 1).MoveX("arrows", (0, 0), (1, 144, Ease.Linear));

    /// <summary>
    /// Begun is raised at the first moment of the opening, whereas Heavens raises its own Begun
    /// when the opening is over.
    /// </summary>
    public static readonly Clip PillarBegin = new Clip(Dawn)
        .ScaleX("beam", (0, 0.05f), (1, 1, Ease.Out)).Fade(Figure.Root, (0, 0), (0.5f, 1))
        .MoveY("halo", (0, 200), (1, 0, Ease.Out)).Scale("crown", (0.3f, 0), (1, 1, Ease.Out)).Raise(0, GenesisSpellAnim.Begun);

    /// <summary>
    /// Starts from the resting values that the standing clip ends on, so beam, core, crown and halo
    /// do not jump. Ended is raised only once all has faded.
    /// </summary>
    public static readonly Clip PillarEnd = new Clip(0.5f)
        .ScaleX("beam", 1, 0).ScaleX("core", 1, 0).Scale("crown", 1, 0).MoveY("halo", (0, 0), (1, 160, Ease.In)).Fade(Figure.Root, 1, 0)
        .Raise(1, GenesisSpellAnim.Ended);

    /// <summary>Its standing clip lasts one second, and is slowed to the spell's duration.</summary>
    public static readonly AnimationGraph Pillar = new AnimationGraph()
        .State("Begin", PillarBegin, then: "Stand").State("Stand", Shimmer(new Clip(1), 10), GenesisSpellAnim.Pace, then: "End")
        .State("End", PillarEnd);

    /// <summary>A ray that comes and goes again and again while the heavens are open.</summary>
    public static readonly Clip Ray = Shimmer(new Clip(1.6f, loop: true), 3)
        .ScaleX(Figure.Root, 0.1f, 1, 1, 0.1f).Fade(Figure.Root, (0, 0), (0.2f, 0.9f), (0.7f, 0.9f), (1, 0));

    /// <summary>
    /// Lasting adds the root's fades to the first and last clips. The middle one loops, so the
    /// graph stays there until it gets the trigger "End".
    /// </summary>
    public static readonly AnimationGraph Heavens = Lasting(
        new Clip(Dawn).Raise(1, RevelationSpellAnim.Begun).ScaleY("halo", 0.1f, 1).Rotate("wingFront", 60, 0).Rotate("wingBack", -60, 0),
        new Clip(2, loop: true).Spin("rays", 20).Rotate("wingFront", 0, -12, 0).Rotate("wingBack", 0, 12, 0).MoveY("halo", 0, 6, 0),
        new Clip(0.5f).ScaleY("halo", 1, 0.1f).Raise(1, RevelationSpellAnim.Ended));

    /// <summary>
    /// The closing clip raises AnimAutoDestroy.Finished at its end, so "End" must be triggered for
    /// that event to come.
    /// </summary>
    public static readonly AnimationGraph Tornado = Lasting(
        new Clip(Dawn).Scale(Figure.Root, (0, 0.1f), (1, 1, Ease.Out)),
        Twist(),
        new Clip(0.5f).ScaleX(Figure.Root, 1, 0.2f).ScaleY(Figure.Root, 1, 1.3f).Raise(1, AnimAutoDestroy.Finished));

    /// <summary>A missile or a cloud for <paramref name="fall"/> seconds, then the blow and what it leaves standing.</summary>
    private static Clip Impact(float fall, float life)
    {
        // Turns seconds into fractions. For Strike, fall 0.3 and life 0.6 give a total of 0.9 and
        // a hit at 0.333; At counts from the blow, so At(0.3) is 0.667.
        float total = fall + life, hit = fall / total;
        float At(float seconds) => (fall + seconds) / total;
        // Caps flash, ring and debris at 0.6 seconds, so that a long life such as Imprison's 1.8
        // prolongs what is left standing and not the blow itself.
        float boom = Math.Min(life, 0.6f);

        // With a fall of 0, hit is 0 too and the missile's window is empty. Parts shown from hit
        // stay hidden while the missile is on its way.
        var clip = new Clip(total)
            .Show("missile", 0, hit).MoveX("missile", (0, -300), (hit, 0, Ease.In)).MoveY("missile", (0, 520), (hit, 0, Ease.In))
            .Scale("cloud", (0, 0.2f), (hit * 0.7f, 1, Ease.Out)).Fade("cloud", (At(life * 0.6f), 1), (1, 0))
            .Show("flash", hit).Fade("flash", (hit, 0.9f), (At(boom * 0.7f), 0))
            .Show("ring", hit).Scale("ring", (hit, 0.3f), (At(boom * 0.5f), 1, Ease.Out)).Fade("ring", (At(boom * 0.4f), 1), (At(boom), 0))
            .Scale("blast", (hit, 0), (At(0.07f), 1, Ease.Out), (At(0.14f), 1), (At(0.3f), 0, Ease.In))
            .Show("burst", hit).Scale("burst", (hit, 0.3f), (At(0.16f), 1, Ease.Out), (1, 1.06f))
            .Fade("burst", (At(life * 0.5f), 1), (1, 0))
            .Show("debris", hit).Scale("debris", (hit, 0.3f), (At(boom), 1.1f, Ease.Out))
            .Fade("debris", (At(boom * 0.6f), 1), (At(boom), 0));
        for (int i = 0; i < MostSpikes; i++)
        {
            // Each spike starts 0.012 seconds after the one before. The last, spike11, starts at
            // 0.132 and settles at 0.332 seconds after the blow, so a life shorter than that would
            // push its keys past the end of the clip.
            float rise = i * 0.012f;
            clip.Scale($"spike{i}", (At(rise), 0), (At(rise + 0.1f), 1.12f, Ease.Out), (At(rise + 0.2f), 1))
                .Fade($"spike{i}", (At(life * 0.8f), 1), (1, 0));
        }
        // The bolts stop flickering at three quarters of the boom, while the ring and debris are
        // still fading.
        return Flicker(clip, hit, At(boom * 0.75f));
    }

    /// <summary>Fire that fades looks muddy, so it rises and shrinks into its smoke instead.</summary>
    private static Clip BurnOut(Clip impact)
    {
        // Right only for a clip built with a fall of Fall. For Blaze, 1.2 seconds long, hit is
        // 0.25 and the burst is full at 0.36; the later keys are fixed fractions, so hit must stay
        // below 0.41 to keep them in order.
        float hit = Fall / impact.Seconds;
        return impact.Fade("burst", 1).MoveY("burst", (hit, 0), (0.75f, 46, Ease.In))
            .Scale("burst", (hit, 0.3f), (hit + 0.11f, 1, Ease.Out), (0.52f, 1.04f), (0.75f, 0, Ease.In))
            .Show("smoke", 0.45f).Scale("smoke", (0.45f, 0.5f), (1, 1.15f, Ease.Out)).MoveY("smoke", (0.45f, -20), (1, 50, Ease.Linear))
            .Fade("smoke", (0.7f, 1), (1, 0));
    }

    /// <summary>Makes spikes into flames, which waver and die down. The first is the column in their midst.</summary>
    private static Clip Lick(Clip impact)
    {
        for (int i = 1; i < MostSpikes; i++)
        {
            // Neighbours waver in opposite ways: an even flame swells to 1.125 and then sinks to
            // 0.875, an odd one does the reverse. Their starts are 0.01 apart, and the last, at
            // 0.11, still comes before the key at 0.2.
            float sway = i % 2 == 0 ? 1 : -1;
            impact.Fade($"spike{i}", 1).Rotate($"spike{i}", 0, 7 * sway, -7 * sway, 6 * sway, -6 * sway, 0)
                .Scale($"spike{i}", (i * 0.01f, 0), (0.2f, 1.1f, Ease.Out), (0.4f, 1 + sway / 8), (0.65f, 1 - sway / 8), (1, 0, Ease.In));
        }

        return impact.ScaleX("spike0", (0, 0.2f), (0.14f, 1.05f, Ease.Out), (0.5f, 1), (0.8f, 0, Ease.In))
            .ScaleY("spike0", (0, 0), (0.12f, 0.95f, Ease.Out), (0.5f, 1.08f), (0.8f, 1.35f, Ease.In));
    }

    /// <summary>Swaps between the two shapes of a bolt.</summary>
    private static Clip Flicker(Clip clip, float from, float to)
    {
        // Spreads the values evenly between from and to, holding each until the next. The extra
        // key at from - 1 is at or before the clip's start and keeps the bolt unseen until from.
        // For Strike, six values run from 0.333 to 0.833 in steps of 0.1. At least two values are
        // needed, as the spacing divides by their count less one.
        Key[] Steps(params float[] values) =>
            [(from - 1, 0), .. values.Select((value, i) => new Key(Maths.Lerp(from, to, i / (values.Length - 1f)), value, Ease.Hold))];
        return clip.Show("boltB").Fade("boltA", Steps(1, 0, 1, 0, 0.6f, 0)).Fade("boltB", Steps(0, 1, 0, 1, 0, 0));
    }

    private static Clip MarkAfter(float fall)
    {
        // The wait is taken out of MarkLife, not added to it: after a fall of 0.3 seconds, hit is
        // 0.167 and the mark shows for 1.5 of its 1.8 seconds.
        float hit = fall / MarkLife;
        return new Clip(MarkLife).Show(Figure.Root, hit).Scale(Figure.Root, (hit, 0.6f), (hit + 0.08f, 1, Ease.Out))
            .Fade(Figure.Root, (0.6f, 1), (1, 0));
    }

    private static Clip Shimmer(Clip clip, int pulses)
    {
        // An odd number of keys makes the part begin and end at rest: 3 pulses give 7 keys, with
        // peaks at the second, fourth and sixth. That lets a clip loop, or hand over to the next,
        // without a jump.
        Key[] Pulse(float rest, float peak) => [.. Enumerable.Range(0, pulses * 2 + 1).Select(i => (Key)(i % 2 == 0 ? rest : peak))];
        return clip.ScaleX("beam", Pulse(1, 0.94f)).ScaleX("core", Pulse(1, 1.25f)).ScaleY("crown", Pulse(1, 1.1f))
            .Fade("motes", Pulse(1, 0.4f)).MoveY("motes", (0, 0), (1, 130, Ease.Linear)).MoveY("halo", 0, -16, 0, -16, 0);
    }

    private static Clip Twist()
    {
        const int Samples = 12;
        // Samples one full sine turn at 13 points. The first and last are equal whatever the
        // phase, which keeps the loop seamless; the keys are linear because the curve is already
        // in the samples.
        Key[] Wave(float size, float phase) =>
            [.. Enumerable.Range(0, Samples + 1).Select(i => i / (float)Samples)
                .Select(at => new Key(at, size * MathF.Sin(MathF.Tau * at + phase), Ease.Linear))];

        var clip = new Clip(0.6f, loop: true).ScaleX("dust", 1, 1.15f, 0.9f, 1)
            .ScaleX("orbitA", Wave(1.1f, 0)).MoveY("orbitA", Wave(14, 1.5f)).ScaleX("orbitB", Wave(1.1f, 2))
            .MoveY("orbitB", Wave(18, 3.5f));
        // Higher rings sway wider, from 5 for ring0 to 20 for ring6, and each lags the one before
        // by 0.9 radians, so the bend travels along the funnel.
        for (int i = 0; i < TornadoRings; i++)
            clip.MoveX($"ring{i}", Wave(5 + 2.5f * i, -0.9f * i)).Rotate($"ring{i}", Wave(3, 1 - 0.9f * i));
        return clip;
    }

    /// <summary>Fades in, loops until the trigger "End", and fades out.</summary>
    private static AnimationGraph Lasting(Clip begin, Clip loop, Clip end) => new AnimationGraph()
        .State("Begin", begin.Fade(Figure.Root, 0, 1), then: "Stand").State("Stand", loop)
        .State("End", end.Fade(Figure.Root, 1, 0)).From("Stand", "End", When.Trigger("End"));
}
