namespace Ashvale.Game.Battle.Pickups;

/// <summary>A pickup of any kind. It lies on the field until it is swept up, its time is over or the battle ends.</summary>
public class Coin : Component
{
    public const string Tag = "Coin";

    public Resource resource;
    public int value = 1;
    public float lifetime = 5;

    /// <summary>How far above the pickup its gain is shown.</summary>
    public float textOffset = 0.5f;

    private float age;

    /// <summary>Shows a gain and credits it.</summary>
    public static void OnPickup(Vector2 point, float textOffset, Resource resource, int value)
    {
        Action<Vector2, int> show = resource switch
        {
            Resource.CRATE => WorldCanvas.AddCrateText,
            Resource.TICKET => WorldCanvas.AddTicketText,
            Resource.FOSSIL => WorldCanvas.AddFossilText,
            Resource.KEY => WorldCanvas.AddKeyText,
            _ => WorldCanvas.AddGoldText,
        };
        show(point + new Vector2(0, textOffset), value);
        GoldManager.OnPickup(resource, value);
    }

    public void Pickup()
    {
        if (!Owner.Active)
            return;

        OnPickup(Owner.Point, textOffset, resource, value);
        PooledObject.Despawn(Owner);
    }

    /// <summary>At the end of a battle. A ticket is left lying, for the player to see.</summary>
    public void AutoPickup()
    {
        if (resource != Resource.TICKET)
            Pickup();
    }

    protected override void OnActivate() => age = 0;

    protected override void OnFrame()
    {
        age += Clock.GameStep;
        if (age >= lifetime)
            Pickup();
    }
}
