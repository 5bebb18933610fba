namespace Ashvale.Game.Battle.Enemies;

/// <summary>An enemy's life, from its activation to its return to the pool. What it does meanwhile is up to its states.</summary>
public partial class EnemyBase : Component
{
    private const int DaysPerEra = 50;

    /// <summary>Active enemies of every kind, the dying included. A day ends when there are none.</summary>
    public static int count;

    /// <summary>The factor on the damage that ordinary enemies take.</summary>
    public static float mobDamage = 1;

    /// <summary>The day number given to every enemy activated from now on.</summary>
    public static int currentLevel = 1;

    public static float fossilDropRate;

    /// <summary>How many fossils may still drop.</summary>
    public static int fossilDrops;

    public string enemyTag = "Enemy";
    public EnemyState defaultState = null!;
    public EnemyDeathState deathState = null!;
    public EnemyState? activeState;
    public SimpleEquation healthFormula;
    public double totalHealth = 1;
    public double health = 1;
    public int level = 1;
    public Vector3 healthBarOffset = new(0, 1.2f, -0.1f);
    public Vector2 healthBarDimensions = new(0.8f, 0.06f);
    public float tintStrength = 1;
    public EnemyHealthBar? healthBar;

    /// <summary>The speed factor: 1 normally, less under a slow, 0 when stopped or dead.</summary>
    public float movementMultiplier;

    /// <summary>While set, the enemy takes no damage, no knockback and no slow.</summary>
    public bool immune;

    public Animator anim = null!;
    public BoxCollider box = null!;
    public AudioSource? audioSource;
    public EnemyState[] states = [];
    public StatusEffectColorManager colorManager = null!;
    public SlowManager slowManager = null!;

    public bool IsInPlay() => box.Enabled && Owner.Tag == enemyTag;

    public bool IsDead() => !Owner.IsActiveInScene || activeState == deathState;

    public bool IsFrozen() => slowManager.IsFrozen();

    public double GetTotalHealth() => totalHealth;

    public double GetCurrentHealth() => health;

    public float GetSlowPercent() => movementMultiplier;

    public EnemyHealthBar? GetHealthBar() => healthBar;

    public int GetGold(int stageNo) => deathState.GetGold(stageNo);

    /// <summary>The world x of the body's left edge.</summary>
    public float GetMinPosition() => Owner.Position.X - box.size.X / 2;

    /// <summary>The world x of the body's right edge.</summary>
    public float GetMaxPosition() => Owner.Position.X + box.size.X / 2;

    public Vector3 GetOffset() => box.offset.WithZ();

    public Vector3 GetBottomLocalPosition() => new(box.offset.X, box.offset.Y - box.size.Y / 2, 0);

    public virtual Vector3 GetCenterPosition() => Owner.Position + GetOffset();

    /// <summary>How many ordinary enemies this one stands for, in health and in gold.</summary>
    public virtual int GetMobStrength() => 1;

    public virtual float GetHealthMultiplier() => 1 - 0.01f * GameData.GetSkillStat(SKILL.Mob_HP_Reduction);

    /// <summary>Every source of damage multiplies by this before it hits.</summary>
    public virtual float GetDamageMultiplier() => mobDamage;

    /// <summary>The health on a day. After day 50 it grows exponentially, and more steeply with every 50 days.</summary>
    public virtual double GetTotalHealth(int stageNo)
    {
        float formula = healthFormula.GetY(stageNo - 1);
        if (stageNo <= DaysPerEra)
            return MathF.Floor(formula) * GetHealthMultiplier();

        double era = (stageNo - 1) / (double)DaysPerEra;
        double growth = Math.Pow(Math.Floor(era) * 0.25 + 1.75, era);
        return Math.Floor(growth * formula) * GetHealthMultiplier();
    }

    public void SetInPlay(bool inPlay)
    {
        if (box.Enabled != inPlay)
            box.Enabled = inPlay;
        Owner.Tag = inPlay ? enemyTag : SceneObject.Untagged;
    }

    /// <summary>Hands over to another state. Death is final: a late animation event cannot bring an enemy back.</summary>
    public void ChangeState(EnemyState state)
    {
        if (activeState != deathState)
            EnterState(state);
    }

    public virtual void SetMovementSpeed(float percent)
    {
        movementMultiplier = percent;
        anim.SetFloat("Movespeed", percent);
        activeState?.OnEnemySetMovementSpeed(percent);
    }

    /// <summary>A blow of this enemy lands on the base.</summary>
    public virtual void OnBaseHit(int damage, bool particleEffects)
    {
        Base.TakeDamage(damage);
        if (particleEffects)
            ParticlesManager.GenerateSpark(new Vector3(Base.xPos, Owner.Position.Y + box.offset.Y, 0));
    }

    public virtual void OnDeath()
    {
        movementMultiplier = 0;
        SetInPlay(false);
        StopTimedEffects();
        ChangeState(deathState);
        ReleaseHealthBar();
    }

    /// <summary>The enemy's chance to drop something in place of its usual pickup; true if it did.</summary>
    public virtual bool GeneratePickup()
    {
        if (fossilDrops <= 0 || Campaign.Mode != GAMEMODE.EXPEDITION || Rng.Value >= fossilDropRate)
            return false;

        GoldManager.GeneratePickup(Owner.Position, Resource.FOSSIL, 1);
        fossilDrops--;
        return true;
    }

    public virtual void Despawn()
    {
        OnDespawn();
        PooledObject.Despawn(Owner);
    }

    public virtual void OnDespawn() => GameplayStatistics.mobsKilled++;

    protected override void OnWake()
    {
        anim = Get<Animator>();
        box = Get<BoxCollider>();
        audioSource = Find<AudioSource>();
        colorManager = Owner.Add(new StatusEffectColorManager { strength = tintStrength });
        slowManager = Owner.Add(new SlowManager { parent = this });
        states = [.. Owner.All<EnemyState>()];
        foreach (var state in states)
            state.OnEnemyAwake();
    }

    protected override void OnActivate()
    {
        count++;
        SetInPlay(GetMinPosition() < WorldBorder.rightScreen);
        immune = false;
        level = currentLevel;

        // With no health, or with infinite health, an enemy could never be killed and its day would never end.
        double scaled = GetTotalHealth(level) * GetMobStrength();
        totalHealth = health = scaled >= 1 ? Math.Min(scaled, double.MaxValue) : 1;

        movementMultiplier = 1;
        anim.SetFloat("Movespeed", 1);
        foreach (var state in states)
            state.OnEnemyEnable();
        EnterState(defaultState);
    }

    protected override void OnFrame()
    {
        AdvanceTimedEffects();
        if (!IsDead())
        {
            float left = GetMinPosition();
            SetInPlay(left < WorldBorder.rightScreen);
            immune = left > WorldBorder.rightBorder || immunityLeft > 0;
        }

        activeState?.UpdateState();
    }

    protected override void OnDeactivate()
    {
        count--;
        SetInPlay(false);
        StopTimedEffects();
        ReleaseHealthBar();
    }

    private void EnterState(EnemyState state)
    {
        activeState?.OnStateExit();
        activeState = state;
        state.OnStateEnter();
    }

    private void ReleaseHealthBar()
    {
        healthBar?.Destroy();
        healthBar = null;
    }
}
