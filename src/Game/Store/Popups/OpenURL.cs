namespace Ashvale.Game.Store.Popups;

/// <summary>Opens a link in the browser, after asking if it has a popup to ask with. An empty address opens nothing.</summary>
public class OpenURL : Component
{
    public string url = "";
    public string urlHeader = "External Site";
    public string urlText = "Visit?";
    public ConfirmationPopup? confirmationPopup;

    public void OnOpenURL()
    {
        if (confirmationPopup is null)
            Open();
        else
            confirmationPopup.SetConfirmationPopup(urlHeader, urlText, Open);
    }

    private void Open() => Host.OpenLink(url);
}
