/*
 * Damages a copy of the balance files in five ways and checks that a single ContentCheck run names
 * each fault. The shipped content is checked first, then copied to the game's data folder and
 * altered there by Break. State is reset before the content root is switched, so that the check
 * reads the altered files.
 */
using Ashvale.Game.Scenes;

namespace Ashvale.Game.Tests.Data;

public class ContentCheckTests
{
    [Fact]
    public void FaultsInSeveralBalanceFilesAreReportedAtOnceAndEndTheGameWithOneLine()
    {
        using var game = Headless.Bare();
        Assert.Empty(ContentCheck.Run().Faults);

        // The catalogues stay as they were read; the balance files are read anew after a restart.
        string shipped = ContentFolder.Root, copy = Path.Combine(game.DataFolder, "content");
        foreach (string file in Directory.GetFiles(ContentFolder.PathOf("balance")))
            File.Copy(file, Path.Combine(Directory.CreateDirectory(Path.Combine(copy, "balance")).FullName, Path.GetFileName(file)));
        Break("days", "\"Dino\"", "\"Portal\"");
        Break("modes", "\"waveCount\"", "\"waves\"");
        Break("enemies", "\"speed\": ", "\"speed\": -");
        Break("attendance", "\"count\": ", "\"count\": -");
        File.Delete(Path.Combine(copy, "balance/formations.json"));
        ProcessState.Reset();
        ContentFolder.Root = copy;
        ContentReport report;
        try
        {
            report = ContentCheck.Run();
        }
        finally
        {
            // The root is static, so it is restored even if the check throws; otherwise later
            // tests would read the damaged copy.
            ContentFolder.Root = shipped;
        }

        Assert.Contains("balance/days.json: roster[0].kind: is no enemy", report.Faults);
        Assert.Contains("balance/modes.json: dungeon.waves: unknown member", report.Faults);
        Assert.Contains("balance/enemies.json: lucifer.speed: must be above 0", report.Faults);
        Assert.Contains("balance/formations.json: missing", report.Faults);
        Assert.Contains(report.Faults, fault => fault.StartsWith("balance/attendance.json: slots[") && fault.Contains("].count"));
        // However many faults there are, the exception's message has to stay on one line.
        Assert.DoesNotContain('\n', Assert.Throws<ContentException>(report.ThrowIfAny).Message);

        void Break(string name, string text, string with)
        {
            string file = Path.Combine(copy, $"balance/{name}.json");
            // Every occurrence is replaced. A text that is not found changes nothing, and the
            // missing fault then fails the test.
            File.WriteAllText(file, File.ReadAllText(file).Replace(text, with));
        }
    }
}
