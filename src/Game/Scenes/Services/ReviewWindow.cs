/*
 * Builds the review window as an overlay with a ReviewPrompt attached, which is told of either
 * answer, while a separate OpenURL on the accept button opens the review page.
 */
namespace Ashvale.Game.Scenes.Services;

/// <summary>The window that asks for a review.</summary>
public static class ReviewWindow
{
    public static ReviewPrompt Build(AutoPopupManager autoPopup)
    {
        // The middle star is the largest: the sizes run 60, 72, 84, 72, 60.
        var stars = Kit.Row([.. Enumerable.Range(0, 5).Select(i => Kit.Icon("icons/ui/star", 84 - 12 * Math.Abs(i - 2)))]);
        var window = Kit.Window("Enjoying Ashvale?", 640, out _,
            stars.Aligned(Alignment.Center),
            Kit.Body("You have held the wall for a whole month. A few kind words would help other defenders find the valley."),
            Kit.Row(
                Kit.Button("No, thanks", Theme.Violet).Grow().As(out var decline),
                Kit.Button("Write a review", Theme.Green).Grow().As(out var accept)).Spaced(16));
        var events = Kit.Overlay("Review prompt", Depth.Window, window).Events().Audible();

        var link = accept.Attach(new OpenURL { url = GameSettings.Current.reviewUrl });
        var prompt = events.Attach(new ReviewPrompt { autoPopup = autoPopup, reviewCanvas = events, link = link });
        // Each answer is reported to the prompt and also disables the overlay. The window is not
        // made closable, so these two buttons are the ways out that are wired here.
        accept.OnClick(prompt.OnReviewAccept).OnClick(link.OnOpenURL).OnClick(events.Disable);
        decline.OnClick(prompt.OnReviewClose).OnClick(events.Disable);
        return prompt;
    }
}
