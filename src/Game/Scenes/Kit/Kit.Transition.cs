/*
 * Builds the curtain between scenes as a hidden modal canvas whose parts fade together through one
 * CanvasGroup, and hands its tween, progress bar and cloud marks to the SceneTransition it
 * returns.
 */
namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    /// <summary>
    /// Shared by the fade and the list that holds it, so that both last equally long.
    /// </summary>
    private const float CurtainTime = 0.35f;
    private static readonly Sound CurtainSound = "ui/transition";

    /// <summary>The curtain between scenes. Every scene after the splash holds one.</summary>
    public static SceneTransition Transition(bool receive = true)
    {
        var canvas = Box.Create(new Canvas { sortOrder = Depth.Transition, modal = true, Enabled = false }, "Transition").Holding(
            Backdrop("backdrops/splash"),
            Picture("backdrops/logo").Sized(440, 150).At(Anchor.Center, y: 50),
            Bar(Theme.Gold, out var progress, height: 22).Wide(320).At(Anchor.Center, y: -64),
            CloudMark("icons/ui/cloud_save", "Cloud save on").As(out var online),
            CloudMark("icons/ui/warning", "Saving on this device only").As(out var offline));
        // With onActivate off here and on the list below, showing the canvas does not start the
        // fade; it waits to be told.
        var fade = canvas.Attach(new FadeScript
        {
            canvasGroup = canvas.Attach(new CanvasGroup()),
            fadeIn = true,
            time = CurtainTime,
            onActivate = false,
        });
        var transition = canvas.Attach(new SceneTransition
        {
            receiveTransition = receive,
            transition = canvas.Attach(new LerpList { lerpList = [fade], time = CurtainTime, onActivate = false }),
            cloudEnabled = online.Owner,
            cloudWarning = offline.Owner,
            loadingProgress = progress,
            canvas = canvas,
        });
        transition.onCover.Bind(() => CurtainSound.Play());
        return transition;
    }

    /// <summary>
    /// Both marks get the same corner and offset, so they would overlap if shown together. The text
    /// also names the object.
    /// </summary>
    private static Box CloudMark(Art icon, string text) =>
        Row(Icon(icon, 34), Caption(text)).Named(text).At(Anchor.BottomRight, -Theme.Margin, 18);
}
