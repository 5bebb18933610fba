namespace Ashvale.Game.Battle;

/// <summary>Dresses the wall in the skin that the player has equipped.</summary>
public class BaseWall : Component
{
    /// <summary>From 0 up, the skin to show whatever is equipped.</summary>
    public int overwriteSkin = -1;

    public required Figure figure;
    public required SceneObject damageParticles;

    public void SetSkin(WallContent skin)
    {
        figure.Art = skin.anim;
        foreach (var particle in damageParticles.AllBelow<Figure>())
            particle.Art = skin.particleAnim;
    }

    protected override void OnStart() => SetSkin(GameDirectory.wall.Get(overwriteSkin >= 0 ? overwriteSkin : GameData.wall.data.equipped));
}

/// <summary>A wisp of smoke from a damaged wall. It thins out as the wall mends.</summary>
public class WallSmoke : Component
{
    public required Drawable puff;

    protected override void OnFrame() => puff.color = Color.White.WithAlpha(Maths.Clamp01(2 * (1 - Base.GetHealthPercentage())));
}
