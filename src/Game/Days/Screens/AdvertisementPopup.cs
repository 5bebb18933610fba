/*
 * Serves one question at a time: SetAdvertisementPopup replaces the texts and both callbacks
 * before showing the canvas, and either choice closes the popup and raises its own signal.
 */
namespace Ashvale.Game.Days.Screens;

/// <summary>Offers a choice between going on plainly and going on with a bonus.</summary>
public class AdvertisementPopup : Component
{
    public required CanvasEvents canvasEvent;
    public required Label headerText;
    public required Label descText;
    public readonly Signal onConfirm = new();
    public readonly Signal onAdvertisement = new();

    public void SetAdvertisementPopup(string header, string desc, Action? onConfirm, Action? onAdvertisement)
    {
        headerText.Text = header;
        descText.Text = desc;
        // The popup is reused, so without clearing, the actions of an earlier question would run
        // too.
        this.onConfirm.Clear();
        this.onConfirm.Add(onConfirm);
        this.onAdvertisement.Clear();
        this.onAdvertisement.Add(onAdvertisement);
        canvasEvent.Enable();
    }

    public void OnConfirmation()
    {
        // Closes before raising, so a callback that opens the popup again is not shut straight
        // away.
        OnClose();
        onConfirm.Raise();
    }

    public void OnAdvertisement()
    {
        OnClose();
        onAdvertisement.Raise();
    }

    public void OnClose() => canvasEvent.Disable();

    public bool IsOpen() => canvasEvent.IsEnabled();
}
