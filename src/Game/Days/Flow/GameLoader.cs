namespace Ashvale.Game.Days.Flow;

/// <summary>Readies what every battle has: the skills' multipliers, the player's weapon, the wall, the heroes and the spells.</summary>
public class GameLoader : Component
{
    public GoldManager? gold;
    public SpellHUDManager? spellHUD;
    public required PlayerAnim player;
    public required Base playerBase;
    public required HeroManager hero;

    public virtual void Load()
    {
        PauseScript.globalTimescale = 1;
        GameData.statistic.StartIdle();
        EnemyBase.mobDamage = GameData.GetSkillStat(SKILL.Mob_Damage_Multiplier);
        BossBase.bossDamage = GameData.GetSkillStat(SKILL.Boss_Damage_Multiplier);
        var weapon = GameDirectory.weapon.Get(GameData.weapon.data.GetEquippedWeapon().id);
        player.InitShooter(NamedTemplates.Get(weapon.shooterTemplate)).Get<PlayerController>().Load();
        playerBase.Load();
        hero.Load();
        gold?.Load();
        spellHUD?.Load();
    }

    /// <summary>Loads the battle and lets it run.</summary>
    protected void Begin()
    {
        Load();
        GameStateHandler.GlobalOnState(GameStateHandler.State.Game);
    }

    protected override void OnWake() => Host.Device.KeepScreenAwake = true;

    protected override void OnStart() => Begin();

    /// <summary>However the battle is left, the next scene finds time running at its usual speed.</summary>
    protected override void OnDestroy()
    {
        Host.Device.KeepScreenAwake = false;
        Clock.TimeScale = PauseScript.globalTimescale = 1;
    }
}
