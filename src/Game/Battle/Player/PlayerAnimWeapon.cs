namespace Ashvale.Game.Battle.Player;

/// <summary>What is seen of a weapon: the things in the character's hands, and what floats beside it.</summary>
public class PlayerAnimWeapon : Component
{
    public Template? lArmTemplate;
    public Template? rArmTemplate;
    public Template? floatingTemplate;

    private readonly List<Animator> animators = [];

    public void Init(SceneObject lArm, SceneObject rArm, SceneObject floating)
    {
        Place(lArmTemplate, lArm);
        Place(rArmTemplate, rArm);
        Place(floatingTemplate, floating);
    }

    /// <summary>Lets strings snap and barrels kick.</summary>
    public void OnVolley()
    {
        foreach (var animator in animators)
            animator.Trigger("Fire");
    }

    private void Place(Template? template, SceneObject anchor)
    {
        if (template is not null)
            animators.AddRange(template.Spawn(anchor).AllBelow<Animator>());
    }
}
