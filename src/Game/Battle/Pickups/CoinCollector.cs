/*
 * Follows the held pointer at each physics step and picks up the coins it touches.
 */
namespace Ashvale.Game.Battle.Pickups;

/// <summary>The area under a held finger, which sweeps up pickups.</summary>
public class CoinCollector : Component, IContactReceiver
{
    public required Camera mainCamera;

    /// <summary>
    /// Stay is handled too, so a press that begins on top of a coin still collects it.
    /// </summary>
    public void OnContactEnter(Collider other) => OnContactStay(other);

    public void OnContactStay(Collider other)
    {
        if (Pointer.IsHeld && other.Owner.Layer == (int)Layer.COIN)
            other.Get<Coin>().Pickup();
    }

    protected override void OnPhysicsStep()
    {
        if (Pointer.IsHeld)
            Owner.Point = mainCamera.ScreenToWorld(Pointer.Position);
    }
}
