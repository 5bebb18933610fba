/*
 * Plays the interface's sounds through one shared source. Callers use the static methods, which
 * pass the call on to the current instance and do nothing before one has woken.
 */
namespace Ashvale.Game.Toolkit.Audio;

/// <summary>The one player of interface sounds: the first to wake, for as long as it lives.</summary>
public class UIAudio : Component
{
    public static UIAudio? instance;

    public required AudioSource audioSource;
    public Sound? buttonDownClip = "ui/button_down";
    public Sound? buttonUpClip = "ui/button_up";
    public Sound? tooltipClip = "ui/tooltip";
    public float tooltipVol = 1;

    public static void OnButtonDown() => instance?._OnButtonDown();

    public static void OnButtonUp() => instance?._OnButtonUp();

    public static void OnTooltip() => instance?._OnTooltip();

    public void _OnButtonDown() => audioSource.PlayOneShot(buttonDownClip);

    public void _OnButtonUp() => audioSource.PlayOneShot(buttonUpClip);

    public void _OnTooltip() => audioSource.PlayOneShot(tooltipClip, tooltipVol);

    protected override void OnWake()
    {
        // A destroyed player is still referenced here, hence the second test: it lets the next one
        // to wake take over, while a living one keeps its place.
        if (instance is null || instance.IsDestroyed)
            instance = this;
    }
}
