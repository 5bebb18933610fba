/*
 * Draws the sign-in state on a button when the component starts, and again after a sign-in that
 * the button itself began. Both go through UpdateConnected, which asks PlayGameService for the
 * state afresh.
 */
namespace Ashvale.Game.Store.Services;

/// <summary>Shows whether the player is signed in, and signs in when pressed.</summary>
public class ConnectServiceButton : Component
{
    public required Image iconImage;
    public required Art connectedSprite;
    public required Art disconnectedSprite;
    public required Label text;
    public required Button button;

    public void SetConnected(bool connected)
    {
        iconImage.Art = connected ? connectedSprite : disconnectedSprite;
        text.Text = connected ? "已连接到游戏服务" : "连接到游戏服务";
        text.color = connected ? Palette.Green : Color.White;
        button.Interactable = !connected;
    }

    public void Connect()
    {
        // The player may have signed in elsewhere since the button was last drawn; then only its
        // looks need to catch up.
        if (PlayGameService.IsOnline())
            SetConnected(true);
        else
            PlayGameService.SignIn(UpdateConnected);
    }

    /// <summary>
    /// Also the sign-in callback, which runs after a refusal too, so success is not assumed.
    /// </summary>
    public void UpdateConnected() => SetConnected(PlayGameService.IsOnline());

    protected override void OnStart() => UpdateConnected();
}
