using Ashvale.Workbench.Driver;
using Ashvale.Workbench.Playthrough;

namespace Ashvale.Workbench.Measures;

/// <summary>
/// Measures what each spell takes from the enemies of mixed days, and checks that it earns its place: a higher tier does more with
/// a cast than the one below it, and no spell does less than a third of what the best of its tier does with the same mana.
/// </summary>
public static class SpellsVerb
{
    private const float Seconds = 60;

    /// <summary>How long an enemy is left in play before the rest of the defence is taken to have killed it.</summary>
    private const float Stay = 10;

    /// <summary>The player's hits that a Dino takes.</summary>
    private const float Toughness = 60;

    private const int Level = 5;

    private static readonly int[] Days = [303, 307, 311];

    public static int Run(Arguments arguments)
    {
        arguments.Finish();
        Console.WriteLine($"Health taken at level {Level}, in the player's hits, on days {string.Join(", ", Days)}:");
        var results = new List<(int Tier, double PerCast, double PerMana)>();
        foreach (var spell in GameDirectory.spell.node.ToList())
        {
            double perCast = Days.Average(day => Measure(spell.id, day));
            double perMana = perCast / spell.GetStat("mana_cost")!.GetValue(Level);
            results.Add((spell.tier, perCast, perMana));
            Console.WriteLine($"{spell.spellName,-16} tier {spell.tier}{perCast,8:F0} a cast{perMana,7:F1} a point of mana");
        }

        bool balanced = results.Zip(results.Skip(1)).All(pair => pair.Second.Tier == 1 || pair.Second.PerCast > pair.First.PerCast)
            && results.GroupBy(result => result.Tier, result => result.PerMana).All(tier => tier.Max() <= 3 * tier.Min());
        Console.WriteLine(balanced ? "The spells are in balance." : "The spells are out of balance.");
        return balanced ? 0 : 1;
    }

    private static double Measure(SPELL spell, int day)
    {
        using var game = Headless.Start(save => save.OnDay(day).WithSpell(spell, Level).WithSkill(SKILL.Mana, 100));
        game.EnterBattle();
        Base.instance.health = Base.instance.stats.health = 1e12f;
        double hit = DamageMeter.SetToughness(Toughness, GameData.GetPlayerStat(STAT.Damage));

        var (meter, caster) = (new DamageMeter(), new Caster(game));
        double casts = 0;
        for (float played = 0; played < Seconds + Stay; played += game.FrameSeconds)
        {
            if (played < Seconds)
                caster.CastWhatIsReady();
            casts = Math.Max(casts, GameplayStatistics.spellsCasted); // A victory clears the count.
            game.Step();
            meter.Read(hasTarget: true);
            meter.Dismiss(Stay);
        }

        return meter.Taken / hit / casts;
    }
}
