/*
 * Builds the stone with the archer, a glow behind it and a plaque for the current day, and hands
 * the figure's view back through the out parameter.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>The player's character on its stone, above the day it has come to.</summary>
public static class Pedestal
{
    public static Box Build(out FigureView archer)
    {
        var plaque = Kit.Row(Kit.Outlined("", 22).Named("Day").Gilded().As(out var day)).On(Theme.Capsule).Padded(22, 0).Tall(38);
        return Kit.Group("Pedestal", Kit.Group("Stone",
            Kit.Glow(Color.Hex("#ffb34755"), 420).At(Anchor.Center, y: 110),
            Kit.Picture("backdrops/pedestal").At(Anchor.Center, y: -23),
            Kit.Figure(Archer(), zoom: 2.4f).At(Anchor.Center, x: -24).As(out archer),
            plaque.At(Anchor.Center, y: -68).With(new CurrentDayText { text = day })).At(Anchor.Bottom, y: 108));
    }

    private static SceneObject Archer()
    {
        var (figure, weapon) = (new Figure("player/archer"), new Sprite());
        // The figure's own weapon part is hidden, and the hand holds a separate sprite instead.
        // HeldWeapon gets that same sprite instance, so what it does to the sprite shows in the
        // hand.
        figure.Part("weapon").Visible = false;
        figure.Part("hand").Hold(weapon);

        var archer = new SceneObject("Archer").With(figure, new Animator(PlayerTemplate.Idle));
        archer.Child("Weapon").With(weapon, new HeldWeapon { sprite = weapon });
        return archer;
    }
}
