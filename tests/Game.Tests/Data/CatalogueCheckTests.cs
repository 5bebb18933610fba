/*
 * Breaks five entries of a catalogue set and checks that one run of CatalogueCheck reports them
 * all, each with its file and field.
 */
namespace Ashvale.Game.Tests.Data;

public class CatalogueCheckTests : DataTest
{
    [Fact]
    public void EveryFaultIsReportedAtOnceWithItsFileAndField()
    {
        var set = new CatalogueSet();
        set.stat.node[2].statImage = "icons/nothing";
        set.spell.node[0].description = "Deals <b><damge></b> damage.";
        set.achievement.node[3].id = ACHIEVEMENT.CHECK_INS;
        set.economy.elixirFormula.kD = float.NaN;
        set.hero.node[1].template = "lost";
        var report = new ContentReport();

        // The last argument looks up templates by name. Its exception for "lost" must not end the
        // run; the message becomes the text of the fault.
        CatalogueCheck.Run(report, set, name => _ = name == "lost" ? throw new KeyNotFoundException("unknown") : name);

        // Only these five must be present; further faults in the report do not fail the test.
        Assert.Superset(
            new HashSet<string>
            {
                "catalogues/stats.json: node[2].statImage: no art is named 'icons/nothing'",
                "catalogues/spells.json: node[0].description: <damge> names no stat",
                "catalogues/achievements.json: node[3].id: is not the entry's position",
                "catalogues/heroes.json: node[1].template: unknown",
                "catalogues/economy.json: elixirFormula: gives 0 at 1500",
            },
            report.Faults.ToHashSet());
    }
}
