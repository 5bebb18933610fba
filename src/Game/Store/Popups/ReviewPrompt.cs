namespace Ashvale.Game.Store.Popups;

/// <summary>Asks for a review at each hub visit from <see cref="promptDay"/> on, until the player answers either way.</summary>
public class ReviewPrompt : Component
{
    public int promptDay = 31;
    public required AutoPopupManager autoPopup;
    public required CanvasEvents reviewCanvas;

    public void OnReviewAccept() => MarkAnswered();

    public void OnReviewClose() => MarkAnswered();

    protected override void OnStart()
    {
        if (!GameData.profile.data.reviewPrompt && GameData.resource.data.stage >= promptDay)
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
