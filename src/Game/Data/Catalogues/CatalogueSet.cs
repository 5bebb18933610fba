using System.Text.Json.Serialization.Metadata;

namespace Ashvale.Game.Data.Catalogues;

/// <summary>The catalogues of content/catalogues. Each is read when it is first asked for, and never changes.</summary>
public sealed class CatalogueSet
{
    public static CatalogueSet Shipped { get; } = new();

    public StatDirectory stat => field ??= Read("stats", Json.StatDirectory);
    public SkillDirectory skill => field ??= Read("skills", Json.SkillDirectory);
    public SpellDirectory spell => field ??= Read("spells", Json.SpellDirectory);
    public WeaponDirectory weapon => field ??= Read("weapons", Json.WeaponDirectory);
    public RuneDirectory rune => field ??= Read("runes", Json.RuneDirectory);
    public HeroDirectory hero => field ??= Read("heroes", Json.HeroDirectory);
    public HeroBannerDirectory banner => field ??= Read("banners", Json.HeroBannerDirectory);
    public CatalystDirectory catalyst => field ??= Read("catalysts", Json.CatalystDirectory);
    public WallDirectory wall => field ??= Read("walls", Json.WallDirectory);
    public QuestDirectory quest => field ??= Read("quests", Json.QuestDirectory);
    public AchievementDirectory achievement => field ??= Read("achievements", Json.AchievementDirectory);
    public ResourceDirectory economy => field ??= Read("economy", Json.ResourceDirectory);
    public CinematicDirectory story => field ??= Read("story", Json.CinematicDirectory);
    public CinematicDirectory expeditionStory => field ??= Read("expedition_story", Json.CinematicDirectory);

    private static CatalogueJson Json => CatalogueJson.Default;

    public static string FileOf(string catalogue) => $"catalogues/{catalogue}.json";

    private static T Read<T>(string catalogue, JsonTypeInfo<T> type) => ContentJson.Read(FileOf(catalogue), type);
}
