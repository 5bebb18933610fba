/*
 * Opens the leaderboards directly for a signed-in player, and otherwise by way of a confirmation,
 * Reconnect and OnReconnect. Only the way through a sign-in reports the scores first.
 */
namespace Ashvale.Game.Store.Services;

/// <summary>The hub's leaderboard button. A player who is offline is offered a sign-in first.</summary>
public class LeaderboardUI : Component
{
    public required ConfirmationPopup confirmationPopup;

    public void ShowLeaderboard()
    {
        if (PlayGameService.IsOnline())
            OnShowLeaderboard();
        else
            confirmationPopup.SetConfirmationPopup("已断开", "<b>连接 <color=#55ff55>游戏服务</color> 查看你的排名?</b>", Reconnect);
    }

    public void Reconnect() => PlayGameService.SignIn(OnReconnect);

    public void OnReconnect()
    {
        // A refused sign-in ends up here as well.
        if (!PlayGameService.IsOnline())
            return;
        SocialDirectory.UpdateScores();
        OnShowLeaderboard();
    }

    public void OnShowLeaderboard()
    {
        // Until the first prestige only the best-day board opens, without the list of the others.
        if (GameData.statistic.data.prestigeCount <= 0)
            SocialDirectory.ShowCampaignDaysLeaderboard();
        else
            SocialDirectory.ShowLeaderboard();
    }
}
