using System.Text.Json.Serialization;

namespace Ashvale.Game.Data.Catalogues;

/// <summary>The types that the catalogue files are read into.</summary>
[JsonSerializable(typeof(AchievementDirectory))]
[JsonSerializable(typeof(CatalystDirectory))]
[JsonSerializable(typeof(CinematicDirectory))]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(HeroBannerDirectory))]
[JsonSerializable(typeof(HeroDirectory))]
[JsonSerializable(typeof(HeroContent.Skill), TypeInfoPropertyName = "HeroSkill")] // Its default name clashes with SKILL.
[JsonSerializable(typeof(QuestDirectory))]
[JsonSerializable(typeof(ResourceDirectory))]
[JsonSerializable(typeof(RuneDirectory))]
[JsonSerializable(typeof(SkillDirectory))]
[JsonSerializable(typeof(SpellDirectory))]
[JsonSerializable(typeof(StatDirectory))]
[JsonSerializable(typeof(WallDirectory))]
[JsonSerializable(typeof(WeaponDirectory))]
internal sealed partial class CatalogueJson : JsonSerializerContext;
