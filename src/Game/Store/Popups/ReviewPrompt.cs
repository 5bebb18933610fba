namespace Ashvale.Game.Store.Popups;

/// <summary>
/// Asks for a review at each hub visit from <see cref="promptDay"/> on, until the player answers either way. While the release
/// has nowhere to write one, it never asks.
/// </summary>
public class ReviewPrompt : Component
{
    public int promptDay = 31;
    public required AutoPopupManager autoPopup;
    public required CanvasEvents reviewCanvas;

    /// <summary>Where a review is written.</summary>
    public required OpenURL link;

    public void OnReviewAccept() => MarkAnswered();

    public void OnReviewClose() => MarkAnswered();

    protected override void OnStart()
    {
        if (link.url.Length > 0 && !GameData.profile.data.reviewPrompt && GameData.resource.data.stage >= promptDay)
            autoPopup.SetAutoPopup(reviewCanvas, AutoPopupManager.Index.ReviewPrompt);
    }

    private static void MarkAnswered()
    {
        if (GameData.profile.data.reviewPrompt)
            return;
        GameData.profile.data.reviewPrompt = true;
        GameData.profile.Save();
    }
}
