/*
 * Gives access to the catalogues, each through a property that reads its JSON file on first use
 * and keeps the result in its own backing field. FileOf turns a catalogue's name into its path,
 * and Read passes that path to ContentJson with the type information of CatalogueJson.
 */
namespace Ashvale.Game.Data.Catalogues;

/// <summary>The catalogues of content/catalogues. Each is read when it is first asked for, and never changes.</summary>
public sealed class CatalogueSet
{
    public static CatalogueSet Shipped { get; } = new();

    /// <summary>
    /// If Read throws, the field stays null and the next access tries again. After a success,
    /// callers share one instance.
    /// </summary>
    public StatDirectory stat => field ??= Read<StatDirectory>("stats");
    public SkillDirectory skill => field ??= Read<SkillDirectory>("skills");
    public SpellDirectory spell => field ??= Read<SpellDirectory>("spells");
    public WeaponDirectory weapon => field ??= Read<WeaponDirectory>("weapons");
    public RuneDirectory rune => field ??= Read<RuneDirectory>("runes");
    public HeroDirectory hero => field ??= Read<HeroDirectory>("heroes");
    public HeroBannerDirectory banner => field ??= Read<HeroBannerDirectory>("banners");
    public CatalystDirectory catalyst => field ??= Read<CatalystDirectory>("catalysts");
    public WallDirectory wall => field ??= Read<WallDirectory>("walls");
    public QuestDirectory quest => field ??= Read<QuestDirectory>("quests");
    public AchievementDirectory achievement => field ??= Read<AchievementDirectory>("achievements");
    public ResourceDirectory economy => field ??= Read<ResourceDirectory>("economy");
    public CinematicDirectory story => field ??= Read<CinematicDirectory>("story");
    public CinematicDirectory expeditionStory => field ??= Read<CinematicDirectory>("expedition_story");

    /// <summary>
    /// CatalogueCheck reports against this same path, so faults name the file that was read.
    /// </summary>
    public static string FileOf(string catalogue) => $"catalogues/{catalogue}.json";

    private static T Read<T>(string catalogue) => ContentJson.Read<T>(FileOf(catalogue), CatalogueJson.Default);
}
