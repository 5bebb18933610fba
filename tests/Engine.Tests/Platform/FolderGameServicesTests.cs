/*
 * Checks services that keep snapshots and scores in a folder, and the size limit of the analytics
 * log. Requests go through Answer, which steps the game loop until the callback arrives and
 * insists that it comes later, once and on the calling thread. SignedIn has to come first in the
 * service tests, because it leaves behind the folder they write to or replace.
 */
namespace Ashvale.Engine.Tests.Platform;

public sealed class FolderGameServicesTests : EngineTest
{
    private string Folder => Path.Combine(Scratch.FullName, "cloud");

    [Fact]
    public void RequestsAreCarriedOutInOrderAndAnsweredInALaterFrame()
    {
        var services = SignedIn();
        var snapshot = Answer<Snapshot?>(answer => services.OpenSnapshot("../Save", answer))!;
        Assert.Null(snapshot.SavedAt);

        // None of these commits is waited for. Reading back 20, the last version, shows that the
        // read ran after all 21 of them.
        for (byte version = 0; version <= 20; version++)
            services.CommitSnapshot(snapshot, [version], _ => { });

        Assert.Equal([20], Answer<byte[]?>(answer => services.ReadSnapshot(snapshot, answer)));
        Assert.Equal(Folder, Assert.Single(Scratch.GetFiles("*", SearchOption.AllDirectories)).DirectoryName);
    }

    [Fact]
    public void ABoardKeepsOnlyScoresThatBeatItsBestAndSkipsDamagedLines()
    {
        var services = SignedIn();
        File.WriteAllText(Path.Combine(Folder, "days.scores"), "99 yesterday\n\0\n");
        // Only 5 and 8 are stored: 3 is lower than the best so far and the second 5 merely equals
        // it. The two unreadable lines written beforehand, one starting with 99, must not count.
        foreach (long score in (long[])[5, 3, 5, 8])
            services.ReportScore("days", score);

        var scores = Answer<IReadOnlyList<Score>?>(answer => services.LoadScores("days", answer))!;

        Assert.Equal([8, 5], scores.Select(score => score.Value));
    }

    [Fact]
    public void AFolderThatCannotBeUsedFailsEveryRequest()
    {
        var services = SignedIn();
        // Delete without the recursive flag works only on an empty folder. The plain file then
        // takes its path, so the folder cannot be made again.
        Directory.Delete(Folder);
        File.WriteAllText(Folder, "in the way");
        var snapshot = new Snapshot("Save", null);

        Assert.Null(Answer<Snapshot?>(answer => services.OpenSnapshot("Save", answer)));
        Assert.Null(Answer<byte[]?>(answer => services.ReadSnapshot(snapshot, answer)));
        Assert.False(Answer<bool>(answer => services.CommitSnapshot(snapshot, [1], answer)));
        Assert.False(Answer<bool>(services.SignIn));
        Assert.False(services.IsSignedIn);
    }

    [Fact]
    public void TheAnalyticsLogStaysSmall()
    {
        IAnalytics analytics = new AnalyticsLog(new FolderStore(Scratch.FullName, flushToDisk: false));
        for (int day = 1; day <= 6000; day++)
            analytics.LevelStart(day);

        Assert.EndsWith(" level_start day=6000\n", File.ReadAllText(Path.Combine(Scratch.FullName, AnalyticsLog.FileName)));
        Assert.InRange(Directory.GetFiles(Scratch.FullName).Sum(file => new FileInfo(file).Length), 0, 2.1 * AnalyticsLog.LargestFile);
    }

    private static T Answer<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        int mainThread = Environment.CurrentManagedThreadId;
        request(value =>
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            answers.Add(value);
        });
        Assert.Empty(answers);
        // Steps of zero length deliver answers without advancing game time. If a minute passes
        // without one, the list is still empty and Assert.Single fails.
        SpinWait.SpinUntil(() =>
        {
            GameLoop.Step(0);
            return answers.Count > 0;
        }, TimeSpan.FromMinutes(1));
        return Assert.Single(answers);
    }

    private FolderGameServices SignedIn()
    {
        var services = new FolderGameServices(Folder);
        Assert.True(Answer<bool>(services.SignIn));
        return services;
    }
}
