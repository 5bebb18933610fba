/*
 * Holds which summon banner is chosen and shows that choice on the buttons, the frame and the
 * rate-up fade. OnStart comes first: it loads the featured hero from the directory, restores the
 * stored choice and only then registers the callback. Later choices go through OnBannerSelect,
 * which updates selectedBanner, stores it, calls back and starts the fade.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>The choice between the standard banner and this week's, on which every legendary draw is the featured hero.</summary>
public class HeroBannerManager : Component
{
    private const string BannerPreference = "HeroBanner";

    public Banner selectedBanner;

    // By banner.
    public required Button[] bannerButton;
    public required Graphic[] bannerGloss;

    /// <summary>The frame around the chosen button.</summary>
    public required SceneObject bannerSelect;

    public required HeroBannerDirectory banner;
    public required Image bannerImage;
    public required Label bannerHeroText;
    public required Label timeRemainingText;
    public required Label rateUpText;
    public required FadeScript rateUpFade;

    private HeroContent bannerHero = null!;
    private Action? onBannerUpdate;

    public enum Banner
    {
        STANDARD,
        RATE_UP,
        NUM_BANNER,
    }

    /// <summary>
    /// Shows whole days while at least one is left, otherwise the hours: 2 days 5 hours gives "2d",
    /// 40 minutes gives "0h".
    /// </summary>
    public static string GetTimeLeftString(TimeSpan left) =>
        $"<b><color=white>{(left.Days > 0 ? $"{left.Days}d" : $"{left.Hours}h")}</color></b> 剩余";

    public bool IsStandard() => selectedBanner == Banner.STANDARD;

    public bool IsRateUp() => selectedBanner == Banner.RATE_UP;

    public HeroContent GetBanner() => bannerHero;

    public void OnStart(Action onBannerUpdate)
    {
        SetBanner(banner.GetBanner());
        int stored = Preferences.GetInt(BannerPreference);
        // A stored index with no button falls back to the standard banner. The callback is still
        // unset here, so restoring the choice notifies nobody.
        OnBannerSelect(IsBanner(stored) ? stored : (int)Banner.STANDARD);
        this.onBannerUpdate = onBannerUpdate;
    }

    public void SetBanner(HeroBannerDirectory.HeroBannerData data)
    {
        bannerHero = data.hero;
        bannerImage.Art = data.sprite;
        bannerHeroText.Text = bannerHero.heroName;
        rateUpText.Text = $"保证 <color=yellow>{bannerHero.heroName.ToUpperInvariant()}</color> 来自传说中的召唤.";
        timeRemainingText.Text = GetTimeLeftString(banner.GetBannerTimeLeft());
    }

    public void OnBannerSelect(int banner)
    {
        if (!IsBanner(banner))
            return;

        selectedBanner = (Banner)banner;
        bannerSelect.SetParent(bannerButton[banner].Owner, keepWorldPlacement: false);
        // The chosen button cannot be pressed again and loses its gloss. bannerGloss needs an
        // entry for each button.
        for (int i = 0; i < bannerButton.Length; i++)
            bannerButton[i].Interactable = bannerGloss[i].Enabled = i != banner;
        Preferences.SetInt(BannerPreference, banner);
        onBannerUpdate?.Invoke();
        OnBannerLerp();
    }

    public void OnBannerLerp() => rateUpFade.OnLerp(fadeIn: IsRateUp());

    private bool IsBanner(int index) => index >= 0 && index < bannerButton.Length;
}
