namespace Ashvale.Game.Home.Weapons;

/// <summary>
/// Opens one crate at a time. A conveyor of freshly drawn weapons speeds up behind two doors, slows down and creeps on until a card
/// is under the pick, and that card is the prize.
/// </summary>
public class WeaponCrate : Component
{
    private const float ConveyorStep = 1 / 60f;

    public required WeaponTab tab;
    public required CanvasEvents canvasEvents;
    public required WeaponRevealAnim revealAnim;
    public required WeaponCrateButton openButton;
    public required Button closeButton;
    public required Button storeButton;
    public float delay = 2;
    public float topSpeed = 1000;
    public float baseAcceleration;
    public float accelerationGain = 1000;
    public float baseDeceleration;
    public float decelerationGain = 100;
    public float secondWindSpeed = 5;
    public float secondWindDeceleration = 5;
    public float secondWindMinSpeed = 5;

    /// <summary>The more crates are left, the faster game time runs during a spin.</summary>
    public float baseTimeScale = 1;

    public float timeScalePerCrate = 0.1f;
    public float maxTimeScale = 8;
    public required PositionLerp door1;
    public required PositionLerp door2;
    public float crateResetDelay = 1;
    public float delayBetweenOpens = 1;
    public required WeaponConveyor travelator;
    public required WeaponCratePick pick;
    public required ConfirmationPopup confirmationPopup;
    public Sound? doorSound = "rewards/crate_open";
    public Sound? stopSound = "rewards/crate_stop";
    private float currentSpeed;
    private float physicsStepBefore;

    /// <summary>From the press of the button to the reveal.</summary>
    public bool IsBusy { get; private set; }

    public void OpenCrate()
    {
        if (IsBusy || GameData.resource.data.crate < 1 || !HasRoom())
            return;

        physicsStepBefore = Clock.PhysicsStep;
        SetBusy(true);
        Run(OnOpenCrate());
        Run(StartAccelerate());
    }

    public void OnClosePopup()
    {
        EndOpening();
        door1.SetToOriginal();
        door2.SetToOriginal();
    }

    protected override void OnDeactivate() => EndOpening();

    private bool HasRoom()
    {
        if (tab.HasEmptySlot(1))
            return true;
        WeaponTab.TellNoRoom(confirmationPopup, canvasEvents.Disable);
        return false;
    }

    private void SetBusy(bool busy)
    {
        IsBusy = busy;
        openButton.SetButton(!busy);
        closeButton.Interactable = storeButton.Interactable = !busy;
    }

    private IEnumerator<Wait> OnOpenCrate()
    {
        if (door1.GetState() != PositionLerp.LerpState.ORIGINAL_POSITION)
        {
            door1.LerpBack();
            door2.LerpBack();
            yield return Wait.Seconds(door1.completionTime + crateResetDelay);
        }

        travelator.Deal();
        door1.LerpToTarget();
        door2.LerpToTarget();
        doorSound?.Play();
    }

    private IEnumerator<Wait> StartAccelerate()
    {
        yield return Wait.Seconds(delay);
        while (door1.GetState() != PositionLerp.LerpState.ORIGINAL_TARGET)
            yield return Wait.NextFrame;

        int cratesLeft = GameData.resource.data.crate - 1;
        Clock.TimeScale = Math.Min(maxTimeScale, baseTimeScale + timeScalePerCrate * (cratesLeft - 1));
        Clock.PhysicsStep = ConveyorStep;
        var conveyor = Run(StartOpen());

        for (float acceleration = baseAcceleration; currentSpeed < topSpeed; acceleration += Clock.GameStep * accelerationGain)
        {
            yield return Wait.NextFrame;
            currentSpeed += acceleration * Clock.GameStep;
        }
        Run(StartDecelerate(conveyor));
    }

    private IEnumerator<Wait> StartDecelerate(Routine conveyor)
    {
        for (float deceleration = baseDeceleration; currentSpeed > 0; deceleration += Clock.GameStep * decelerationGain)
        {
            yield return Wait.NextFrame;
            currentSpeed -= deceleration * Clock.GameStep;
        }

        currentSpeed = secondWindSpeed;
        while (!pick.IsPick())
        {
            currentSpeed = Math.Max(secondWindMinSpeed, currentSpeed - Clock.GameStep * secondWindDeceleration);
            yield return Wait.NextFrame;
        }

        conveyor.Stop();
        travelator.Halt();
        int prize = pick.GetID();
        pick.pickedWeapon!.Cheer();
        stopSound?.Play();
        yield return Wait.Seconds(delayBetweenOpens);

        // A day that turns during the spin brings its reward to the front, and that may have taken the last slot.
        if (HasRoom())
            Award(prize);
        EndOpening();
    }

    private IEnumerator<Wait> StartOpen()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            travelator.Advance(currentSpeed);
        }
    }

    // The crate leaves the wallet only now, together with the weapon's arrival, so no save made during the spin can lose it.
    private void Award(int id)
    {
        var found = tab.AddWeapon(id);
        Shop.OpenCrate(1);
        GameData.resource.Save();
        PlayGameService.SaveData(loadingVisual: false);
        revealAnim.SetWeapon(GameDirectory.weapon.Get(id), found);
        revealAnim.SetSellable(true);
        revealAnim.OnAnimBegin(beginDelay: false);
    }

    private void EndOpening()
    {
        if (!IsBusy)
            return;
        StopRoutines();
        travelator.Halt();
        currentSpeed = 0;
        (Clock.TimeScale, Clock.PhysicsStep) = (1, physicsStepBefore);
        SetBusy(false);
    }
}
