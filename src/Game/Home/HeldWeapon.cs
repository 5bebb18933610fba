namespace Ashvale.Game.Home;

/// <summary>Keeps the equipped weapon in the hand of the character in the hub.</summary>
public class HeldWeapon : Component
{
    private const float RaisedAngle = 58;

    public required Sprite sprite;
    private int shownID = -1;

    protected override void OnFrame()
    {
        int id = GameData.weapon.data.GetEquippedWeapon().id;
        if (id == shownID)
            return;

        // A weapon's art bears the name of its shooter. It points right: the long ones are raised, and bows stand as they are.
        shownID = id;
        Art art = GameDirectory.weapon.Get(id).shooterTemplate;
        sprite.Art = art;
        Owner.LocalRotation = art.Bounds.Width > art.Bounds.Height * 1.3f ? RaisedAngle : 8;
    }
}
