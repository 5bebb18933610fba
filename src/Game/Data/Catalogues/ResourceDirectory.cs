namespace Ashvale.Game.Data.Catalogues;

/// <summary>The economy: what a day pays in gold, what a rewind pays in elixir and what a new skill costs.</summary>
public class ResourceDirectory
{
    public SimpleEquation stageGoldFormula;

    /// <summary>The first day on which a rewind yields elixir.</summary>
    public int minStage;

    public ElixirFormula elixirFormula = new();
    public SkillCostFormula skillCostFormula;

    public int GetStageGold(int day) => (int)stageGoldFormula.GetY(day);

    public long GetElixirGain(int day) => day < minStage ? 0 : (long)elixirFormula.GetY(day);

    public int GetSkillCost(int skillsDiscovered) => skillCostFormula.GetSkillCost(skillsDiscovered + 1);

    /// <summary>kC + (day / kD) ^ kE, times a factor that rises from day <see cref="stageA"/> to day <see cref="stageB"/>.</summary>
    public class ElixirFormula
    {
        public float kC;
        public float kD;
        public float kE;
        public int stageA = 800;
        public int stageB = 1000;
        public float multiplierA = 1;
        public float multiplierB = 2;

        public float GetY(int day) =>
            (kC + MathF.Pow(day / kD, kE)) * Maths.Lerp(multiplierA, multiplierB, ((float)day - stageA) / (stageB - stageA));
    }

    /// <summary>The price of the n-th skill: a power curve whose exponent itself grows with n.</summary>
    public struct SkillCostFormula
    {
        public float kC;
        public float kL;
        public float kE;
        public float kR;
        public float kRE;

        public readonly int GetSkillCost(int n) => (int)(kC + MathF.Pow(kL * n, kE + MathF.Pow(n / kR, kRE)));
    }
}
