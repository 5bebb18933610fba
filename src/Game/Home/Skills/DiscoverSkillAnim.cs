/*
 * Shows a drawn skill in steps: SetSkill fills in the picture and texts, OnDiscoverSkillAnimBegin
 * hides everything, BeginAnim plays the reveal, and closing it lets the tab update its list.
 */
namespace Ashvale.Game.Home.Skills;

/// <summary>Reveals the skill that a discovery or a reroll drew.</summary>
public class DiscoverSkillAnim : UnlockAnim
{
    public SkillTab tab = null!;
    public required FadeScript headerFade;
    public required FadeScript skillNameFade;
    public required FadeScript skillValueFade;
    public required SceneObject explosionAnim;
    public required SceneObject iconGo;
    public required Image iconImage;
    public required Label skillNameText;
    public required Label skillValueText;
    public required AudioSourceComponent audioSource;

    private FadeScript[] Fades => [headerFade, skillNameFade, skillValueFade];

    public void SetSkill(SkillContent skill)
    {
        iconImage.Art = skill.icon;
        skillNameText.Text = skill.skillName;
        // Level 1, since a drawn skill has just been raised by one level from nothing.
        skillValueText.Text = skill.value.GetString(1);
    }

    public void OnDiscoverSkillAnimBegin()
    {
        foreach (var fade in Fades)
            fade.SetLerpBegin();
        iconGo.Active = explosionAnim.Active = false;
    }

    public override void BeginAnim()
    {
        foreach (var fade in Fades)
            fade.OnLerp();
        iconGo.Active = explosionAnim.Active = true;
        audioSource.Play();
    }

    public override void OnClose()
    {
        base.OnClose();
        // The record changed when the skill was drawn, but its row appears only now. The call does
        // nothing when no discovery is pending.
        tab.UpdateSkillList();
    }
}
