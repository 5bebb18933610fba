namespace Ashvale.Game.Scenes.Battle;

/// <summary>The six places on the wall where heroes stand, around the player.</summary>
public static class HeroPosts
{
    // A zigzag down the whole walk, with the player as its third step.
    private static readonly Vector2[] Feet =
        [new(-8.25f, 0.55f), new(-8.3f, -2.15f), new(-7.4f, 1.55f), new(-7.35f, -2.85f), new(-8.3f, -3.95f), new(-7.35f, -4.6f)];

    public static HeroManager Build(SceneObject scene)
    {
        var heroes = scene.Child("Heroes");
        return heroes.Add(new HeroManager { heroParent = [.. Feet.Select(feet => heroes.Child("Post", feet.WithZ()).With(new ZSort()))] });
    }
}
