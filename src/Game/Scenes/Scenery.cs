/*
 * Makes world objects for the scenes and the looping clips that move them. Backdrop and Bystander
 * each pair a Figure with an Animator that plays one of two shared graphs, and the clips move
 * parts of the art by name, such as "mote0" or "flag". The clips are computed once, from sine
 * waves sampled by Wave. Both animators have gameTime switched off. Relics and Music stand apart
 * from this and only add children to a given parent.
 */
namespace Ashvale.Game.Scenes;

/// <summary>Backdrops and what stirs in them: fireflies, torches, banners, and figures that only stand and breathe.</summary>
public static class Scenery
{
    private const float BackdropDepth = 50;
    private const int Motes = 14;
    private const int Flames = 8;

    /// <summary>
    /// Must stay above Ambient and Standing: static fields are initialised in the order they are
    /// written, and both graphs take this clip.
    /// </summary>
    public static readonly Clip Flicker = FlickerClip();

    private static readonly Template Relic = new("Relic", root => root.Add(new RuntimeRandomSprite
    {
        spriteRenderer = root.Add(new Sprite()),
        sprite = ["backdrops/relic_arrows", "backdrops/relic_shield", "backdrops/relic_sword", "backdrops/relic_wheel"],
    }));

    /// <summary>
    /// Drift and flicker lie on separate layers, so the clips of length 18 and 2 loop
    /// independently.
    /// </summary>
    private static readonly AnimationGraph Ambient = new AnimationGraph().State("Drift", DriftClip()).Layer().State("Flicker", Flicker);

    /// <summary>
    /// Key times are fractions of the clip. The blink runs from 0.9 to 0.96 of 2.4, so from 2.16 to
    /// 2.304, with the eyes nearly shut at 2.232. Bystander varies the speed between 0.8 and 1.2 by
    /// feet.X alone, so figures at the same X keep the same pace.
    /// </summary>
    private static readonly AnimationGraph Standing = new AnimationGraph()
        .State("Breathe", new Clip(2.4f, loop: true)
            .Squash("body", 1, 1.025f, 1)
            .Rotate("head", 0, 2.5f, 0)
            .Rotate("tail", -4, 6, -4)
            .Rotate("cape", 0, -4, 0)
            .Rotate("lantern", -7, 7, -7)
            .ScaleY("eyes", (0.9f, 1), (0.93f, 0.1f), (0.96f, 1)))
        .Layer().State("Flicker", Flicker);

    /// <summary>A living backdrop, far behind everything else in the world.</summary>
    public static SceneObject Backdrop(Art art) => new SceneObject("Backdrop") { LocalPosition = new Vector3(0, 0, BackdropDepth) }
        .With(new Figure(art), new Animator(Ambient) { gameTime = false });

    /// <summary>Leaves something from an earlier battle at each place on the ground, drawn anew for every visit.</summary>
    public static void Relics(SceneObject parent, params ReadOnlySpan<Vector2> places)
    {
        // A depth of 49 puts the relics just in front of the backdrop at 50.
        foreach (var place in places)
            parent.Child("Place").With(new RunTimeInitializer { template = Relic }).LocalPosition = place.WithZ(BackdropDepth - 1);
    }

    /// <summary>A figure at ease. No two breathe quite in step.</summary>
    public static SceneObject Bystander(Art art, Vector2 feet = default, float scale = 1) =>
        new SceneObject(art.Name) { LocalPosition = feet.WithZ(feet.Y / 10), LocalScale = new Vector2(scale) }
            .With(new Figure(art), new Animator(Standing) { gameTime = false, speed = 1 + MathF.Sin(feet.X * 5) / 5 });

    /// <summary>A looping piece of music that follows the music switch.</summary>
    public static AdvancedAudioBGM Music(SceneObject parent, Sound piece, bool playAtOnce = false)
    {
        var source = new AudioSource { clip = piece, loop = true, playOnActivate = playAtOnce };
        var music = new AdvancedAudioBGM { audioSource = source };
        parent.Child("Music").With(music, source);
        return music;
    }

    /// <summary>
    /// The remainders and phases of i give the motes differing paths. Mote 3 makes 2 cycles across,
    /// 2 up and down and 6 in brightness, which swings between 0 and 1.
    /// </summary>
    private static Clip DriftClip()
    {
        var clip = new Clip(18, loop: true);
        for (int i = 0; i < Motes; i++)
        {
            clip.MoveX($"mote{i}", Wave(0, 34, 1 + i % 2, i * 1.7f))
                .MoveY($"mote{i}", Wave(0, 20, 2 + i % 3, i * 2.9f))
                .Fade($"mote{i}", Wave(0.5f, 0.5f, 3 + i % 4, i));
        }
        return clip;
    }

    private static Clip FlickerClip()
    {
        var clip = new Clip(2, loop: true).ScaleX("flag", Wave(0.93f, 0.07f, 2, 0)).Rotate("flag", Wave(-2, 4, 2, 1.5f));
        for (int i = 0; i < Flames; i++)
        {
            clip.Squash($"flame{i}", Wave(1, 0.1f, 5 + i % 2, i * 2))
                .Rotate($"flame{i}", Wave(0, 6, 3, i))
                .Fade($"glow{i}", Wave(0.85f, 0.15f, 4 + i % 3, i * 2));
        }
        return clip;
    }

    /// <summary>
    /// Samples a sine at 12 steps a cycle, with one key more to close it. Cycles are whole so that
    /// the last key equals the first and the loop has no jump; they must be at least 1, or the time
    /// becomes 0 / 0. Wave(0.93f, 0.07f, 2, 0) gives 25 keys, reaching 1 at step 3 and 0.86 at step
    /// 9.
    /// </summary>
    private static Key[] Wave(float middle, float reach, int cycles, float phase)
    {
        int steps = cycles * 12;
        return [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(at => new Key(at, middle + reach * MathF.Sin(phase + at * cycles * MathF.Tau), Ease.Linear))];
    }
}
