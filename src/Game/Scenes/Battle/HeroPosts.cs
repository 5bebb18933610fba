namespace Ashvale.Game.Scenes.Battle;

/// <summary>The six places on the wall where heroes stand, around the player.</summary>
public static class HeroPosts
{
    private static readonly Vector2[] Feet =
        [new(-7.45f, 0.75f), new(-7.45f, -2.55f), new(-8.25f, -0.05f), new(-8.25f, -1.75f), new(-8.2f, 1.7f), new(-8.2f, -3.5f)];

    public static HeroManager Build(SceneObject scene)
    {
        var heroes = scene.Child("Heroes");
        return heroes.Add(new HeroManager { heroParent = [.. Feet.Select(feet => heroes.Child("Post", feet.WithZ()).With(new ZSort()))] });
    }
}
