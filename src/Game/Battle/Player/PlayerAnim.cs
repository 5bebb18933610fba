namespace Ashvale.Game.Battle.Player;

/// <summary>
/// The player character. Its body is animated by clips, but its arms are posed here: the visible pair is moved toward one of
/// three unseen reference poses, which are turned to the aim.
/// </summary>
public partial class PlayerAnim : Component
{
    /// <summary>Ends the stab clip.</summary>
    public static readonly Cue StabEnd = new("StabEnd");

    public AnimState state = AnimState.Idle;
    public AnimType type;

    /// <summary>A weapon of the character's own, which it uses whatever is equipped.</summary>
    public Template? shooterTemplate;

    public required SceneObject shooterParent;
    public required Animator anim;
    public required PlayerArms defaultArms;
    public required PlayerArms bowArms;
    public required PlayerArms stabArms;
    public required PlayerArms animArms;
    public required SceneObject lArmWeapon;
    public required SceneObject rArmWeapon;
    public required SceneObject floatingWeapon;
    public Vector3 startPos;
    public Vector3 endPos;
    public float initialRunTime = 1;

    /// <summary>How long a bow stays drawn after the last attack.</summary>
    public float bowDrawActiveTime = 1;

    public float bowDrawAnimTime = 0.2f;
    public float bowUndrawAnimTime = 0.5f;
    public float bowAnimSpeed = 3;
    public float unstabAnimSpeed = 3;

    /// <summary>The length of the stab clip.</summary>
    public float attackAnimTime = 1;

    private float bowDrawActiveTimer;
    private int attackVar;

    public enum AnimState { Run, Idle, Bow, Bow_Undraw, Stab, Unstab, RBow, RBow_Undraw }

    /// <summary>How a weapon is used: stabbed or thrown, drawn with both hands, or aimed with the right hand.</summary>
    public enum AnimType { Default, Bow, RBow }

    /// <summary>Mounts a weapon, once; the template needs a <see cref="PlayerController"/> and a <see cref="PlayerAnimWeapon"/>.</summary>
    public SceneObject InitShooter(Template template)
    {
        if (shooterParent.Children.Count > 0)
            return shooterParent.Children[0];

        var weapon = (shooterTemplate ?? template).Spawn(shooterParent);
        weapon.Get<PlayerController>().SetPlayerAnim(this);
        weapon.Get<PlayerAnimWeapon>().Init(lArmWeapon, rArmWeapon, floatingWeapon);
        return weapon;
    }

    public void SetType(AnimType type)
    {
        this.type = type;
        anim.SetInt("Type", (int)type);
    }

    /// <summary>Takes up the attack pose, and tells whether the weapon may fire: not while the character is still running in.</summary>
    public bool SetAttackTrigger(Vector2 target, float attackTime)
    {
        if (state == AnimState.Run)
            return false;

        if (type == AnimType.Default)
            Stab(target, attackTime);
        else
            RaiseBow(target);
        return true;
    }

    public void OnStabAnimEnd()
    {
        state = AnimState.Unstab;
        ShowWeapons(false);
    }

    // The weapon is loaded before the start step, and must not fire before the run-in.
    protected override void OnWake() => (state, Owner.LocalPosition) = (AnimState.Run, startPos);

    protected override void OnStart()
    {
        if (shooterTemplate is not null)
            InitShooter(shooterTemplate);
        Run(RunIn());
    }

    private static void RotateArm(SceneObject arm, Vector2 target) => arm.Rotation = (target - arm.Point).Angle();

    private IEnumerator<Wait> RunIn()
    {
        for (float timer = 0; timer < initialRunTime; timer += Clock.GameStep)
        {
            Owner.LocalPosition = Maths.Lerp(startPos, endPos, timer / initialRunTime);
            yield return Wait.NextFrame;
        }

        (state, Owner.LocalPosition) = (AnimState.Idle, endPos);
        anim.Trigger("Idle");
    }

    private void Stab(Vector2 target, float attackTime)
    {
        state = AnimState.Stab;
        RotateArm(stabArms.arms, target);

        int variation = attackVar++ % 3;
        if (variation == 2 && Rng.Range(0, 2) == 0)
            variation = 3;
        anim.SetInt("AttackVariation", variation);
        anim.SetFloat("AttackSpeed", Math.Max(1, attackAnimTime / attackTime));
        anim.Trigger("Attack");
        ShowWeapons(false);
    }

    private void ShowWeapons(bool shown) => lArmWeapon.Active = rArmWeapon.Active = shown;

    /// <summary>One pose of the arms: each arm's origin is its hand, and <paramref name="arms"/> is turned to aim both.</summary>
    public sealed record PlayerArms(SceneObject arms, SceneObject lArm, SceneObject rArm);
}
