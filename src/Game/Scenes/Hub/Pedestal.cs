namespace Ashvale.Game.Scenes.Hub;

/// <summary>The player's character on its stone, above the day it has come to.</summary>
public static class Pedestal
{
    private static readonly Clip Breathing = new Clip(2.6f, loop: true)
        .ScaleY("torso", (0, 1), (0.5f, 1.03f), (1, 1))
        .Rotate("head", (0, 0), (0.55f, 2), (1, 0))
        .Rotate("feather", (0, -3), (0.6f, 7), (1, -3))
        .Rotate("cape", (0, 2), (0.5f, -5), (1, 2))
        .ScaleY("eyes", (0, 1), (0.9f, 1), (0.93f, 0.1f), (0.96f, 1));

    public static Box Build()
    {
        var plaque = Kit.Row(Kit.Outlined("", 22).Named("Day").Gilded().As(out var day)).On(Theme.Capsule).Padded(22, 0).Tall(38);
        return Kit.Group("Pedestal", Kit.Group("Stone",
            Kit.Glow(Color.Hex("#ffb34755"), 420).At(Anchor.Center, y: 110),
            Kit.Picture("backdrops/pedestal").At(Anchor.Center, y: -23),
            Kit.Figure(Archer(), zoom: 2.5f).At(Anchor.Center, x: -12),
            plaque.At(Anchor.Center, y: -68).With(new CurrentDayText { text = day })).At(Anchor.Bottom, y: 108));
    }

    private static SceneObject Archer()
    {
        var (figure, weapon) = (new Figure("player/archer"), new Sprite());
        figure.Part("weapon").Visible = false;
        figure.Part("hand").Hold(weapon);

        var archer = new SceneObject("Archer").With(figure, new Animator(Breathing));
        archer.Child("Weapon").With(weapon, new HeldWeapon { sprite = weapon });
        return archer;
    }
}
