namespace Ashvale.Game.Data;

/// <summary>
/// Publishes the seven catalogues that the whole game looks up. They are the shipped ones unless a scene sets others;
/// the records need them for their repairs before any scene has woken.
/// </summary>
public class GameDirectory : Component
{
    public static GameDirectory? instance;

    public StatDirectory statDirectory = stat;
    public SpellDirectory spellDirectory = spell;
    public WeaponDirectory weaponDirectory = weapon;
    public RuneDirectory runeDirectory = rune;
    public HeroDirectory heroDirectory = hero;
    public SkillDirectory skillDirectory = skill;
    public WallDirectory wallDirectory = wall;

    public static StatDirectory stat { get => field ??= CatalogueSet.Shipped.stat; set; }
    public static SpellDirectory spell { get => field ??= CatalogueSet.Shipped.spell; set; }
    public static WeaponDirectory weapon { get => field ??= CatalogueSet.Shipped.weapon; set; }
    public static RuneDirectory rune { get => field ??= CatalogueSet.Shipped.rune; set; }
    public static HeroDirectory hero { get => field ??= CatalogueSet.Shipped.hero; set; }
    public static SkillDirectory skill { get => field ??= CatalogueSet.Shipped.skill; set; }
    public static WallDirectory wall { get => field ??= CatalogueSet.Shipped.wall; set; }

    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false })
            return;
        instance = this;
        (stat, spell, weapon, rune) = (statDirectory, spellDirectory, weaponDirectory, runeDirectory);
        (hero, skill, wall) = (heroDirectory, skillDirectory, wallDirectory);
    }
}
