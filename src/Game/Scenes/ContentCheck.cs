using Ashvale.Game.Scenes.Goals;
using Ashvale.Game.Scenes.Templates.Enemies;

namespace Ashvale.Game.Scenes;

/// <summary>
/// Reads and checks every JSON file of the content. The game does so as it starts, rather than fail on some later screen.
/// </summary>
public static class ContentCheck
{
    public static ContentReport Run()
    {
        var report = new ContentReport();
        // The files are read even if a fault in one of them keeps the templates from being registered.
        report.Try("templates", App.Install);
        CatalogueCheck.Run(report, CatalogueSet.Shipped, FindTemplate);
        report.Try(StoreDirectory.FileName, () => StoreCheck.Run(report, StoreDirectory.Shipped));
        Check(DayBalance.FileName, file => BalanceCheck.Days(file, DayBalance.Read()));
        Check(FormationTables.FileName, file => BalanceCheck.Formations(file, FormationTables.Read()));
        Check(ModeBalance.FileName, file => BalanceCheck.Modes(file, ModeBalance.Read()));
        Check(EnemyBalance.FileName, file => EnemyBalance.Shipped.Check(file));
        Check(AttendanceBoard.FileName, file => AttendanceBoard.Shipped.Check(file));
        return report;

        void Check(string file, Action<CheckedEntry> check) => report.Try(file, () => check(new(report, FindTemplate, file, "")));
    }

    private static void FindTemplate(string name) => NamedTemplates.Get(name);
}
