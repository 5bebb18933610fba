/*
 * Drives the boss through summoning, charging and a flurry of blows. Summon and Charge start on
 * triggers, while the flags "Move" and "Attack" pick the way onwards from the state he is in. The
 * charge runs from Brace through Strain to Rush, and these share the pose from Crouch so that they
 * join without a jolt. A second layer keeps the crest burning over whatever the first one plays.
 */
using static Ashvale.Game.Scenes.Templates.Enemies.Clips.EnemyClips;

namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>The Gatekeeper rings his door on the ground to summon, and crouches behind it, blazing, before he charges.</summary>
internal static class GatekeeperClips
{
    /// <summary>
    /// "Move" means Walk from Idle or Retreat but Rush from Charge or Strain, so its edges name
    /// their sources instead of using FromAny. Walk, Summon and Rush have no edge out, and a
    /// trigger such as "Idle" must end them. The flag "Attack" is heeded in Idle alone, and turning
    /// it off ends the flurry. The top layer rotates the crest and the clips below just scale it,
    /// so the two do not clash.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .Triggered("Idle", Breathe(1.8f, depth: 0.02f), blend: 0.2f)
        .State("Walk", March(), Pace)
        .Triggered("Summon", Summon(), Pace)
        .Triggered("Charge", Brace(), Pace, then: "Strain", blend: 0.3f)
        .State("Strain", Strain(), Pace)
        .State("Rush", Rush(), Pace)
        .State("Attack", Flurry(), Pace)
        .State("Retreat", March())
        .Dying(Topple(1.6f).Scale("crest", (0, 1), (0.4f, 0)))
        .From("Idle", "Walk", When.Is("Move"))
        .From("Retreat", "Walk", When.Is("Move"))
        .From("Charge", "Rush", When.Is("Move"))
        .From("Strain", "Rush", When.Is("Move"))
        .From("Idle", "Attack", When.Is("Attack"))
        .From("Attack", "Retreat", When.Is("Attack", false))
        .Layer()
        .State("Burn", new Clip(0.5f, loop: true).Rotate("crest", -5, 6, -2, 4, -5));

    /// <summary>
    /// The zero for the tail stills the sway that Walk gives it.
    /// </summary>
    private static Clip March() => Stomp(1.1f, swing: 18, bounce: 5).Rotate("armBack", 2, -2, 2).Rotate("tail", 0);

    /// <summary>
    /// The back arm rises by 46 and strikes the ground at 0.52, or 0.88 seconds in, and Special is
    /// raised at that very moment. Move the key and the cue together.
    /// </summary>
    private static Clip Summon() => new Clip(1.7f)
        .MoveY("armBack", (0, 0), (0.4f, 46), (0.52f, -4, Ease.In), (0.7f, 0))
        .Rotate("armFront", (0, 0), (0.35f, 135), (0.75f, 135), (1, 0))
        .Rotate("weapon", (0, 0), (0.35f, -125), (0.75f, -125), (1, 0))
        .Squash("body", (0, 1), (0.4f, 1.05f), (0.55f, 0.92f), (0.75f, 1))
        .Rotate("head", (0, 0), (0.4f, -10), (0.6f, 5), (1, 0))
        .Scale("crest", (0.45f, 1), (0.56f, 1.8f), (1, 1))
        .Show("glow", 0.5f)
        .Scale("glow", (0.5f, 0.5f), (1, 1.6f, Ease.Out))
        .Fade("glow", (0.6f, 1), (1, 0))
        .Raise(0.52f, EnemyCues.Special)
        .Raise(1, EnemyCues.SpecialEnd);

    /// <summary>
    /// Single values hold the pose for the whole of any clip that includes it. The arm's -11
    /// cancels the body's lean of 11. The legs are left out, so each user can move them.
    /// </summary>
    private static Clip Crouch() => new Clip(1)
        .Rotate("body", 11)
        .Rotate("armBack", -11)
        .MoveX("armBack", 6)
        .MoveY("armBack", 12)
        .Rotate("head", 6)
        .Rotate("armFront", 28)
        .Rotate("cape", 18)
        .Scale("crest", 1.7f)
        .Show("glow");

    /// <summary>
    /// Ends where Strain begins: body at 18, front leg at -10, glow at 1.1. A change to one of
    /// these last values needs the same change there.
    /// </summary>
    private static Clip Brace() => new Clip(1.6f)
        .Including(Crouch())
        .MoveX("body", 0, 18)
        .Rotate("legFront", -10, 24, -10, 24, -10, 24, -10)
        .Scale("crest", 1, 1.7f)
        .Scale("glow", 0.2f, 1.1f)
        .Show("lane")
        .Fade("lane", 0, 0.8f, 0.2f, 0.8f, 0.2f, 1)
        .Raise(0, EnemyCues.WindUp);

    private static Clip Strain() => new Clip(0.24f, loop: true)
        .Including(Crouch())
        .MoveX("body", 18, 22, 16, 21, 18)
        .Rotate("legFront", -10)
        .Scale("glow", 1.1f, 1.35f, 1.1f)
        .Show("lane")
        .MoveX("lane", (0, 0), (1, -46, Ease.Linear));

    /// <summary>
    /// The crouch comes after the stomp to set body, arms and head, while the steps of the legs
    /// remain.
    /// </summary>
    private static Clip Rush() => Stomp(0.4f, swing: 36, bounce: 7).Including(Crouch()).Rotate("cape", 28, 40, 28);

    /// <summary>Three blows of the key.</summary>
    private static Clip Flurry()
    {
        const int blows = 3;
        // Blows land at 0.24, 0.52 and 0.8 of the clip, which is 0.77, 1.66 and 2.56 seconds. A
        // fourth would land at 1.08, past the end, so more blows need a smaller spacing.
        static float Landing(int blow) => 0.24f + 0.28f * blow;
        static Key[] Thrice(float raised, float struck, float rest = 0)
        {
            // One key opens the track, three serve each blow and one closes it: 11 for three
            // blows, with blow 1 filling places 4 to 6.
            var keys = new Key[2 + 3 * blows];
            keys[0] = (0, 0);
            for (int blow = 0; blow < blows; blow++)
            {
                float at = Landing(blow);
                keys[1 + 3 * blow] = (at - 0.06f, raised);
                keys[2 + 3 * blow] = (at, struck, Ease.In);
                keys[3 + 3 * blow] = (at + 0.07f, struck);
            }

            keys[^1] = (1, rest);
            return keys;
        }

        // Rests of 360 and -360 are full turns, the same pose as 0, so arm and key swing on round
        // instead of unwinding.
        var clip = new Clip(3.2f)
            .Rotate("armFront", Thrice(135, 290, rest: 360))
            .Rotate("weapon", Thrice(-165, -185, rest: -360))
            .Rotate("body", Thrice(-6, 10))
            .MoveX("body", Thrice(8, -22))
            .MoveX("armBack", Thrice(0, 26));
        // The loop drops what Raise returns, so it relies on Raise changing the clip itself.
        for (int i = 0; i < blows; i++)
            clip.Raise(Landing(i) - 0.06f, EnemyCues.Swing).Raise(Landing(i), EnemyCues.Blow);
        return clip.Raise(1, EnemyCues.AttackEnd);
    }
}
