namespace Ashvale.Game.Home.Skills;

/// <summary>The skills' bulk modes, on offer once there is a skill to level.</summary>
public class SkillUpgradeModeSelection : UpgradeModeSelection
{
    public SkillTab skill = null!;

    public override void OnOpenTab() => Owner.Active = GameData.skill.data.skill.Any(each => each.level2 > 0);

    public override void SetUpgradeMode(UpgradeMode mode)
    {
        base.SetUpgradeMode(mode);
        skill.SetUpgradeMode(mode);
    }
}
