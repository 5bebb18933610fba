namespace Ashvale.Game.Battle;

/// <summary>The wall that the player defends: its health and mana, their bars, and its damaged look.</summary>
public class Base : Component
{
    private const float BarSmoothing = 8;

    /// <summary>The one that woke last; the static members act on it.</summary>
    public static Base instance = null!;

    /// <summary>Where the sparks of blows against the wall are drawn.</summary>
    public static float xPos = -6;

    public readonly BaseStatsheet stats = new();

    /// <summary>Reddens the edge of the screen as health falls.</summary>
    public Graphic? hitHUD;

    public Color hitHUDColor = Color.Red;
    public float hitHUDexponent = 2;
    public float hitHUDstrength = 0.5f;
    public Graphic? healthBar;
    public Graphic? manaBar;
    public Label? healthText;
    public Label? manaText;
    public GameStateHandler? gameState;
    public float health = 100;
    public float mana = 100;
    public int damageStages = 2;
    public int damageStage;

    /// <summary>Its layer k shows damage stage k.</summary>
    public Animator? anim;

    public SceneObject? baseDamageParticles;
    public StatusEffectColorManager? statusEffects;
    public AudioSourceComponent? damageAudio;
    public float _border = -5.9f;

    /// <summary>Raised when the wall enters a worse stage of damage.</summary>
    public readonly Signal onCrumble = new();

    private int healthTextValue = -1;
    private int manaTextValue = -1;

    /// <summary>The x at which enemies and their missiles reach the wall.</summary>
    public static float border => instance._border;

    private float healthPerStage => stats.health / damageStages;

    public static float GetHealth() => instance.SelfGetHealth();

    public static float GetMana() => instance.SelfGetMana();

    public static float GetTotalHealth() => instance.SelfGetTotalHealth();

    public static float GetTotalMana() => instance.SelfGetTotalMana();

    public static float GetHealthPercentage() => instance.SelfGetHealthPercentage();

    public static float GetManaPercentage() => instance.SelfGetManaPercentage();

    public static void RecoverHealth(float amount) => instance.SelfRecoverHealth(amount);

    public static void RecoverMana(float amount) => instance.SelfRecoverMana(amount);

    public static bool CanUseHealth(float amount) => instance.SelfCanUseHealth(amount);

    public static bool CanUseMana(int amount) => instance.SelfCanUseMana(amount);

    /// <summary>Pays if there is enough, and tells whether there was.</summary>
    public static bool UseMana(int amount) => instance.SelfUseMana(amount);

    /// <summary>A fallen wall takes no more blows.</summary>
    public static void TakeDamage(float amount)
    {
        if (instance.health > 0)
            instance.SelfTakeDamage(amount);
    }

    public void Load()
    {
        stats.health = GameData.GetPlayerStat(STAT.Health);
        stats.mana = GameData.GetPlayerStat(STAT.Mana);
        stats.healthRegen = GameData.GetSkillStat(SKILL.Health_Regen);
        stats.manaRegen = BaseStatsheet.baseManaRegen + GameData.GetSkillStat(SKILL.Mana_Regen);
        LoadStats();
    }

    public void LoadStats() => (health, mana, damageStage) = (stats.health, stats.mana, 0);

    public float SelfGetHealth() => health;

    public float SelfGetMana() => mana;

    public float SelfGetTotalHealth() => stats.health;

    public float SelfGetTotalMana() => stats.mana;

    public float SelfGetHealthPercentage() => Maths.Clamp01(health / stats.health);

    public float SelfGetManaPercentage() => Maths.Clamp01(mana / stats.mana);

    /// <summary>A stage of damage is mended only once health is a whole stage above where it began.</summary>
    public void SelfRecoverHealth(float amount)
    {
        if (amount <= 0)
            return;
        health = Math.Min(health + amount, stats.health);
        while (damageStage > 0 && (health >= stats.health || damageStages - (int)(health / healthPerStage) < damageStage))
            damageStage--;
        ShowDamage();
    }

    public void SelfRecoverMana(float amount)
    {
        if (amount > 0)
            mana = Math.Min(mana + amount, stats.mana);
    }

    public bool SelfCanUseHealth(float amount) => amount >= 0 && amount < health;

    public bool SelfCanUseMana(int amount) => amount >= 0 && mana >= amount;

    public bool SelfUseMana(int amount)
    {
        if (!SelfCanUseMana(amount))
            return false;
        mana -= amount;
        return true;
    }

    public void SelfTakeDamage(float amount)
    {
        health -= amount;

        // The last stage begins below no health, and there is none after it, however far an overwhelming blow goes.
        while (damageStage < damageStages && health < healthPerStage * (damageStages - damageStage - 1))
        {
            damageStage++;
            baseDamageParticles?.Active = true;
            ShowDamage();
            onCrumble.Raise();
        }
        anim?.Trigger("Hit");
        damageAudio?.Play();

        if (health <= 0)
        {
            health = 0;
            gameState?.OnDefeat();
        }
        statusEffects?.OnHitEffect(StatusEffectColor.onHit);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => LoadStats();

    protected override void OnFrame()
    {
        // Time runs on to the end of the frame of a defeat; a sliver of health won back in it would let the wall fall twice.
        if (health > 0)
            SelfRecoverHealth(stats.healthRegen * Clock.GameStep);
        SelfRecoverMana(stats.manaRegen * Clock.GameStep);

        float smoothing = Clock.RealStep * BarSmoothing;
        float alarm = MathF.Pow(1 - SelfGetHealthPercentage(), hitHUDexponent) * hitHUDstrength;
        hitHUD?.color = hitHUDColor.WithAlpha(Maths.Lerp(hitHUD.color.A, alarm, smoothing));
        ShowGauge(healthBar, healthText, SelfGetHealthPercentage(), (int)health, ref healthTextValue, smoothing);
        ShowGauge(manaBar, manaText, SelfGetManaPercentage(), (int)mana, ref manaTextValue, smoothing);
    }

    private static void ShowGauge(Graphic? bar, Label? label, float share, int value, ref int shownValue, float smoothing)
    {
        bar?.fillAmount = Maths.Lerp(bar.fillAmount, share, smoothing);
        if (label is null)
            return;
        label.color = Color.Lerp(Color.Red, Color.White, share);
        Span<char> digits = stackalloc char[11];
        if (value != shownValue && value.TryFormat(digits, out int length))
            label.SetText(digits[..length]);
        shownValue = value;
    }

    private void ShowDamage()
    {
        for (int layer = 1; layer < damageStages; layer++)
            anim?.SetLayerWeight(layer, layer <= damageStage ? 1 : 0);
    }
}
