/*
 * Turns a press on a summon button into payment, draws and a reveal. SummonHero1 and SummonHero10
 * take the price first and draw only if that succeeds; each drawn hero is queued with the tab, and
 * the whole set is then handed to revealAnim. Dailies.freeSummoned decides whether the free summon
 * may be taken, while freeSummonAvailable drives what the button and timer show. OnFrame keeps the
 * display current while the tab's canvas is enabled.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>Summons heroes for tickets, or once a day for nothing. All is paid, granted and saved before the reveal begins.</summary>
public class HeroSummonManager : Component
{
    public const int BulkCount = 10;

    public required HeroRevealAnim revealAnim;
    public required HelperTab tab;
    public required HeroPool heroPool;
    public required HeroSummonButton button1;
    public required HeroSummonButton button10;
    public required Label timerText;
    public CanvasEvents storePopup = null!;
    public Store.Offers.Store store = null!;
    public required HeroBannerManager banner;
    public required NotificationBubble freeSummonNotif;
    public bool freeSummonAvailable;

    private static DailiesData Dailies => GameData.dailies.data;

    public void OnDailyReset()
    {
        timerText.Text = "免费召唤 <b>可用</b>";
        SetFreeSummonAvailable(true);
    }

    public void OnBannerUpdate()
    {
        // The free summon belongs to the standard banner, so on the rate-up banner the single
        // button shows its ticket price even when one is available.
        if (banner.IsStandard() && freeSummonAvailable)
            button1.SetFree();
        else
            button1.UpdateButton(1);
    }

    public void UpdateButtons()
    {
        OnBannerUpdate();
        button10.UpdateButton(BulkCount);
    }

    public void OnUpdate()
    {
        UpdateButtons();
        // Only the hours part is shown, so 5 hours 40 minutes reads "5h". While the free summon is
        // available, the text from OnDailyReset stays.
        if (!freeSummonAvailable && Dailies.nextReset > Host.Now)
            timerText.Text = $"免费召唤 <b>{Dailies.GetTimeTillNextReset().Hours}h</b>";
    }

    public void SummonHero1()
    {
        // The free summon is tried first, so no ticket is spent when it can be used.
        if (TakeFreeSummon() || TakeTickets(1))
            OnSummonHero(1);
    }

    public void SummonHero10()
    {
        if (TakeTickets(BulkCount))
            OnSummonHeroGuaranteedRarity(BulkCount, RARITY.Epic);
    }

    /// <summary>
    /// Takes no payment itself; SummonHero1 has settled the price before calling it.
    /// </summary>
    public void OnSummonHero(int count) => OnSummonHeroGuaranteedRarity(count, RARITY.Common);

    /// <summary>If no draw reaches the rarity, the last is replaced by a hero of it. The rarest is revealed last.</summary>
    public void OnSummonHeroGuaranteedRarity(int count, RARITY rarity)
    {
        List<HeroContent> summoned = [];
        for (int draw = 0; draw < count; draw++)
        {
            Rng.SeedFromClock(draw);
            summoned.Add(GameDirectory.hero.Get(heroPool.GetFromPool(banner.IsRateUp() ? banner.GetBanner() : null)));
            // Checked on the last draw only. If ten draws all fall below Epic, the tenth is
            // swapped for an Epic one. This comes before QueueSummon, so the hero swapped out is
            // not queued.
            if (draw == count - 1 && summoned.TrueForAll(hero => hero.rarity < rarity))
                summoned[draw] = GameDirectory.hero.Get(heroPool.GetFromPool(rarity));
            tab.QueueSummon(summoned[draw].id);
        }

        revealAnim.SetRevealCount(count);
        // The sort is stable, so heroes of equal rarity keep the order in which they were drawn.
        foreach (var (slot, hero) in summoned.OrderBy(hero => hero.rarity).Index())
            revealAnim.SetHero(slot, hero);
        revealAnim.OnAnimBegin(beginDelay: true);
    }

    protected override void OnStart()
    {
        // The banner must be restored first, because the button updates below depend on which one
        // is selected.
        banner.OnStart(OnBannerUpdate);
        if (!Dailies.freeSummoned)
            OnDailyReset();
        OnUpdate();
    }

    // Tickets arrive from the store and from rewards while the tab is open, and the hours run down.
    protected override void OnFrame()
    {
        if (tab.canvas.Enabled)
            OnUpdate();
    }

    private bool TakeFreeSummon()
    {
        if (!banner.IsStandard() || Dailies.freeSummoned)
            return false;

        // Marked and saved before any hero is drawn, so the free summon counts as used from here
        // on.
        Dailies.freeSummoned = true;
        GameData.dailies.Save();
        SetFreeSummonAvailable(false);
        return true;
    }

    private bool TakeTickets(int count)
    {
        // With too few tickets nothing is spent: the store opens on its heroes tab and the summon
        // is dropped.
        if (GameData.resource.data.ticket < count)
        {
            storePopup.Enable();
            store.SetTab((int)Store.Offers.Store.ID.HEROES);
            return false;
        }

        Shop.SpendTicket(count);
        GameData.resource.Save();
        OnUpdate();
        return true;
    }

    private void SetFreeSummonAvailable(bool available)
    {
        freeSummonAvailable = available;
        freeSummonNotif.SetNotificationCount(available ? 1 : 0);
        OnUpdate();
    }
}
