namespace Ashvale.Game.Battle.Spells;

/// <summary>The casting of one spell: its mana, its cooldown and its effect. As it stands, a tap on its button casts it.</summary>
public class Spell : ObjectPoolManager
{
    public SpellStatsheet stats = null!;
    public Art? icon;
    public float cost = 10;
    public float cooldown = 1;

    /// <summary>Seconds since the cooldown began.</summary>
    public float cooldownTimer;

    public Template? spellAnimTemplate;
    public ObjectPool? spellAnimPool;
    public AudioSourceComponent? audioSource;

    /// <summary>The share of each cooldown that is skipped.</summary>
    public float cooldownReduction;

    public void SetStats(SpellStatsheet sheet) => (stats, cost, cooldown) = (sheet, sheet.GetStat("mana_cost"), sheet.GetStat("cooldown"));

    public void SetCooldownReduction(float share) => cooldownReduction = share;

    public Art? GetIcon() => icon;

    public int GetCost() => (int)cost;

    public float GetCooldownPercentage() => cooldown > 0 ? cooldownTimer / cooldown : 1;

    public float GetCooldownTimeLeft() => cooldown - cooldownTimer;

    public bool IsOnCooldown() => cooldownTimer < cooldown;

    public bool HasEnoughMana() => Base.CanUseMana(GetCost());

    public bool CanUseSpell() => !IsOnCooldown() && HasEnoughMana();

    /// <summary>Starts a cooldown, less the spell's own reduction.</summary>
    public void PutOnCooldown() => PutOnCooldown(1 - cooldownReduction);

    /// <param name="scale">The share of the full cooldown that is left to wait.</param>
    public virtual void PutOnCooldown(float scale) => cooldownTimer = (1 - scale) * cooldown;

    public virtual void OnPointerDownHUD() => UseSpell();

    public virtual void OnPointerEnterHUD() { }

    public virtual void OnPointerExitHUD() { }

    /// <summary>Casts where the effect's template stands.</summary>
    public void UseSpell() => UseSpell(spellAnimTemplate?.Prototype.Position ?? default, 0);

    public virtual void UseSpell(SceneObject place) => UseSpell(place.Position, place.Rotation);

    /// <summary>Casts, if the spell is ready and the base has the mana.</summary>
    public virtual void UseSpell(Vector3 position, float rotation)
    {
        if (!CanUseSpell())
            return;
        Base.UseMana(GetCost());
        GenerateSpellAnim(position, rotation);
        audioSource?.Play();
        OnUseSpell();
        PutOnCooldown();
    }

    public void GenerateSpellAnim(Vector3 position, float rotation)
    {
        if (spellAnimPool?.Instantiate(position, rotation) is { } effect)
            PostGenerateSpellAnim(effect);
    }

    protected virtual void OnUseSpell() => GameplayStatistics.spellsCasted++;

    protected virtual void PostGenerateSpellAnim(SceneObject effect) => effect.Get<SpellTrigger>().SetStats(stats);

    protected override void OnWake()
    {
        spellAnimPool = CreateObjectPool(spellAnimTemplate);
        spellAnimPool?.Prepare(1);
    }

    protected override void OnStart() => PutOnCooldown();

    protected override void OnFrame() => cooldownTimer = Math.Min(cooldown, cooldownTimer + Clock.GameStep);
}
