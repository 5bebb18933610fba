/*
 * Builds the wall that the player defends. Build puts a figure, a hidden group of smoke puffs, a
 * BaseWall and a Base on one object, and the latter two share the same smoke. The Base receives
 * the animator for the graph below and, when it crumbles, calls Crumble, which plays a sound and
 * throws rubble. Breaches ties the effects together: smoke and rubble appear at the same heights.
 */
namespace Ashvale.Game.Scenes.Battle;

/// <summary>The wall in the world: its figure, its damaged look and its smoke.</summary>
public static class WallBuilder
{
    private const float WallDepth = 20;
    private static readonly float[] Breaches = [2.1f, 0.35f, -1.45f, -3.3f];
    private static readonly Sound Crumbling = "battle/wall_break";

    // Layer 1 is the damaged look, which the base switches on by its weight.
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Idle", new Clip(1, loop: true))
        .Triggered("Hit", new Clip(0.18f).MoveX("body", 0, -4, 2, 0), then: "Idle", blend: 0)
        .Layer(weight: 0).State("Damaged", new Clip(1, loop: true).Show("damaged"))
        .Layer().State("Flicker", Scenery.Flicker);

    /// <summary>
    /// Opacity is zero at both ends of the loop, so the jump from the top back to the start is not
    /// seen. In between, the puff drifts up and sideways while it grows.
    /// </summary>
    private static readonly Clip Rising = new Clip(2.4f, loop: true)
        .MoveY(Figure.Root, (0, 0), (1, 95, Ease.Linear))
        .MoveX(Figure.Root, (0, 0), (1, 26, Ease.Linear))
        .Scale(Figure.Root, (0, 0.3f), (1, 1.25f, Ease.Out))
        .Fade(Figure.Root, (0, 0), (0.15f, 0.8f), (1, 0));

    public static Base Build(SceneObject root, GameStateHandler gameState)
    {
        var wall = root.Child("Wall", new Vector3(Base.xPos, 0, WallDepth));
        var figure = wall.Add(new Figure("walls/greystone"));
        var smoke = wall.Child("Smoke", new Vector3(-0.25f, 0, -1));
        // Smoke starts switched off; the components that hold it as their damage particles can
        // turn it on.
        smoke.Active = false;
        // Two puffs to a breach: with four breaches i runs from 0 to 7, and i / 2 gives 0, 0, 1, 1
        // and so on up to 3, 3.
        for (int i = 0; i < Breaches.Length * 2; i++)
        {
            var puff = new Figure("walls/smoke");
            // Multiplying by 3 modulo 8 yields 0, 3, 6, 1, 4, 7, 2, 5, so the eight puffs all
            // differ in speed, from 0.8 to 1.29, and the two at one breach drift out of step.
            smoke.Child("Puff", new Vector3(0, Breaches[i / 2], 0))
                .With(puff, new Animator(Rising) { speed = 0.8f + i * 3 % 8 * 0.07f }, new WallSmoke { puff = puff })
                .Add(new HorizontalBobber { bobRate = 2 + i * 0.17f, bobScale = 0.08f });
        }
        wall.Add(new BaseWall { figure = figure, damageParticles = smoke });

        var defended = wall.Add(new Base
        {
            gameState = gameState,
            anim = wall.Add(new Animator(Graph)),
            baseDamageParticles = smoke,
            statusEffects = wall.Add(new StatusEffectColorManager { sr = figure, strength = 0.2f }),
            damageAudio = wall.Add(new AudioSourceRandomClip { audioClip = new RandomAudioClip("battle/wall_hit"), cooldown = 0.08f }),
        });
        defended.onCrumble.Bind(Crumble);
        return defended;
    }

    private static void Crumble()
    {
        Crumbling.Play();
        // One burst for each breach, shifted sideways at random by -0.4 to 0.1 from the wall's
        // position, so that the rubble does not fall in a straight column.
        foreach (float y in Breaches)
            WorldPool.Show(Templates.HitEffects.Rubble, new Vector2(Base.xPos + Rng.Range(-0.4f, 0.1f), y));
    }
}
