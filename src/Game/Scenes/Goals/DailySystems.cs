/*
 * Builds the hub's daily features and wires them together. AddTo makes the popup manager first,
 * because the attendance and review windows take it, and then the quest, achievement and
 * attendance windows. The DailiesManager and the NotificationScheduler come last, since they hold
 * those windows.
 */
using Ashvale.Game.Scenes.Hub;
using Ashvale.Game.Scenes.Services;

namespace Ashvale.Game.Scenes.Goals;

/// <summary>Adds to the hub what brings the player back: the reset clock, its boards, the reminders and the popups on arrival.</summary>
public static class DailySystems
{
    public static void AddTo(HubFrame hub)
    {
        var systems = hub.Root.Child("Dailies");
        var autoPopup = systems.Add<AutoPopupManager>();
        hub.Reveals.onAnimEnd.Bind(autoPopup.OnAutoPopup);

        var shop = hub.Shop;
        shop.questList = QuestWindow.AddTo(hub);
        shop.achievementList = AchievementWindow.AddTo(hub);
        var attendance = AttendanceWindow.AddTo(hub, autoPopup);
        hub.Add(ReviewWindow.Build(autoPopup));

        shop.dailiesManager = systems.Add(new DailiesManager { dailyRewards = attendance, dailyQuests = shop.questList });

        shop.notifications = systems.Add(new NotificationScheduler { attendance = attendance });
        // These three parts are looked up by type in a callback handed to Link, not while AddTo
        // runs, so AddTo itself leaves the fields unset.
        hub.Link(() =>
        {
            shop.dailiesManager.freeSummon = hub.Get<HeroSummonManager>();
            shop.dailiesManager.rubyAd = hub.Get<RubyAd>();
            shop.notifications.heroTab = hub.Get<HelperTab>();
        });
    }
}
