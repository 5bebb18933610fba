namespace Ashvale.Game.Data.Formulas;

/// <summary>A hero's damage, as a multiple of the player's.</summary>
public class HeroDamageAttribute
{
    public float baseValue;
    public float valueIncrement;

    /// <summary>Each ascension multiplies the damage by this.</summary>
    public float ascensionPow = 2;

    public float GetValue(int level) => level <= 0 ? 1 : baseValue + valueIncrement * level;

    public float GetValue(int level, int ascension) => GetValue(level) * MathF.Pow(ascensionPow, ascension);

    public string GetString(int level, int ascension) => "x" + NumberWrapper.GetString3Digits(GetValue(level, ascension));
}

/// <summary>The seconds between a hero's attacks.</summary>
public class HeroCooldownAttribute
{
    public float baseValue;
    public float valueIncrement;

    /// <summary>The level beyond which the cooldown stays as it is.</summary>
    public int maxIncrement;

    public float ascensionIncrement = -0.1f;

    public float GetValue(int level) => level <= 0 ? 1 : baseValue + valueIncrement * Math.Min(level, maxIncrement);

    public float GetValue(int level, int ascension) => GetValue(level) + ascensionIncrement * ascension;

    public string GetString(int level, int ascension) => NumberWrapper.Format(GetValue(level, ascension), "F2") + "s";
}
