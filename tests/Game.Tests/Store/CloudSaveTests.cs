/*
 * Simulates machines that share a cloud save by pointing their game services at the same temporary
 * folder. PlayAndUpload runs a first machine, leaves its snapshot in the folder and closes it;
 * Machine then starts another with a save of its own, and the test signs in, uploads or breaks
 * something. Days played decide which save is ahead, and the gold shows which machine it came
 * from. GameData and Host.Services are static, so the first machine must be finished before the
 * next is built.
 */
using Ashvale.Game.Scenes;
using Ashvale.Game.Scenes.Services;

namespace Ashvale.Game.Tests.Store;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a
    /// folder.
    /// </summary>
    private readonly string cloud = Directory.CreateTempSubdirectory("ashvale-cloud-").FullName;

    private string SnapshotFile => Path.Combine(cloud, "Save_0.snapshot");
    /// <summary>
    /// The file is parsed again on each read, so this shows what is stored now. A missing snapshot
    /// makes the test fail with an exception.
    /// </summary>
    private int CloudDays => GameData.FromBytes(File.ReadAllBytes(SnapshotFile))!.statistic!.cumulativeStage;

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    [Theory]
    [InlineData(55, 40, 55, 1)]
    [InlineData(40, 40, 40, 2)]
    [InlineData(40, 55, 55, 2)]
    public void OfTwoMachinesTheOneFurtherAheadWins(int firstDays, int secondDays, int days, long gold)
    {
        // Gold 1 marks this save and gold 2 the other. At 40 days each, the machine that signs in
        // keeps its own, hence gold 2 in that row.
        PlayAndUpload(firstDays, gold: 1);
        using var second = Machine(secondDays, gold: 2);

        SignInAtTitle(second);
        // The sign-in has settled which save to keep, and this upload brings the cloud to the same
        // state.
        Upload(second, done => PlayGameService.ForceSaveData(true, done));
        GameData.LoadData();

        Assert.Equal((days, days, gold), (CloudDays, GameData.resource.data.stage, GameData.resource.data.gold));
    }

    [Fact]
    public void ALateSignInIsIgnoredAndItsUploadSparesASaveThatIsAhead()
    {
        PlayAndUpload(55, gold: 1);
        using var game = Machine(40, gold: 2);
        // It wraps the folder services that Machine installed, so it has to be created after the
        // machine and before the sign-in.
        var slow = new SlowSignIn(Host.Services);
        Host.Services = slow;

        PlayGameService.FirstSignIn();
        // The title is still waiting after 9.9 seconds and has given up by 11.9.
        game.Play(9.9);
        Assert.Equal("认证中...", game.TextOf("Cloud overlay"));
        game.Play(2);
        Assert.False(game.IsShown("Cloud overlay"));

        slow.Answer();
        game.Step(10);
        Assert.True(PlayGameService.IsOnline());
        // The late answer makes the player online but loads nothing: the machine stays at day 40,
        // and its upload must finish without replacing the 55 in the cloud.
        Upload(game, done => PlayGameService.ForceSaveData(false, done));
        Assert.Equal((40, 55), (GameData.resource.data.stage, CloudDays));
    }

    [Fact]
    public void ASignInAfterTheTitleOffersACloudSaveThatIsAhead()
    {
        PlayAndUpload(55, gold: 1);
        using var game = Machine(40, gold: 2);
        var signedIn = false;

        PlayGameService.SignIn(() => signedIn = true);
        game.Play(0.5);
        Assert.True(signedIn);
        Assert.Contains("55 days played, here 40", game.TextOf("Confirmation/Message"));

        // Accepting goes back to the title scene, where the cloud save is loaded, so the test
        // waits for the scene and then for the overlay to close.
        game.Tap("Confirm");
        game.AwaitScene(SceneNames.Title);
        game.PlayUntil(() => !game.IsShown("Cloud overlay"), seconds: 5);
        Assert.Equal((55, 1), (GameData.resource.data.stage, GameData.resource.data.gold));
    }

    [Fact]
    public void AWipeReplacesTheCloudSave()
    {
        PlayAndUpload(55, gold: 1);
        using var game = Machine(55, gold: 1);
        SignInAtTitle(game);

        GameData.ResetData();
        // The wiped save is at day 1 and far behind the cloud, yet it has to replace it. The
        // second sign-in shows that the old 55 days do not come back.
        Upload(game, PlayGameService.ReplaceSaveData);
        SignInAtTitle(game);

        Assert.Equal((1, 1), (GameData.resource.data.stage, CloudDays));
    }

    [Fact]
    public void ADamagedSnapshotChangesNothing()
    {
        PlayAndUpload(55, gold: 1);
        // Cutting off the last 300 bytes leaves a file that exists but is incomplete. The whole
        // local save is then compared byte for byte.
        File.WriteAllBytes(SnapshotFile, File.ReadAllBytes(SnapshotFile)[..^300]);
        using var game = Machine(40, gold: 2);
        var before = GameData.ToBytes();

        SignInAtTitle(game);

        Assert.Equal(before, GameData.ToBytes());
    }

    [Fact]
    public void AFailedDownloadCanBeRetriedAndAFailedUploadStillGoesOn()
    {
        PlayAndUpload(55, gold: 1);
        using var game = Machine(40, gold: 2);
        // No one is signed in yet, but the upload must still call back, or whoever waits for it
        // would hang.
        Upload(game, done => PlayGameService.ForceSaveData(true, done));
        // The folder is renamed inside the callback, so the sign-in itself succeeds and the
        // snapshot calls after it fail.
        PlayGameService.SignIn(() => Directory.Move(cloud, cloud + "-unplugged"));
        game.Step();

        Upload(game, done => PlayGameService.ForceSaveData(true, done));
        SignInAtTitle(game);
        Assert.Equal("Unable to retrieve save. Retry?", game.TextOf("Confirmation/Message"));

        // Putting the folder back lets the retry succeed, and also lets Dispose find it.
        Directory.Move(cloud + "-unplugged", cloud);
        game.Play(0.5);
        game.Tap("Confirm");
        game.Step(5);
        Assert.Equal(55, GameData.resource.data.stage);
    }

    [Fact]
    public void ThePickerLoadsTheSnapshotThatItShows()
    {
        PlayAndUpload(55, gold: 1);
        using var game = Machine(40, gold: 2);
        // Signing in on the service itself avoids the offer that PlayGameService.SignIn makes when
        // the cloud is ahead, leaving the picker to do the loading.
        Host.Services.SignIn(_ => PlayGameService.ShowSelectUI());
        game.Play(0.5);

        game.Tap("Snapshot picker/Load");
        game.Step(5);

        Assert.Equal(55, GameData.resource.data.stage);
    }

    [Fact]
    public void AConflictKeepsTheVersionThatIsAheadOrAlone()
    {
        using var game = Machine(40, gold: 0);
        var behind = GameData.ToBytes();
        GameData.statistic.data.cumulativeStage++;
        var ahead = GameData.ToBytes();

        (byte[] Stored, byte[] Unmerged)[] conflicts = [(behind, ahead), (ahead, behind), ([], ahead), (ahead, []), (ahead, [.. ahead])];
        // Assert.Same compares references. In the last pair both arrays hold equal bytes, so it
        // proves that a tie keeps the stored version; an empty array stands for a version with no
        // data.
        Assert.All(conflicts, conflict => Assert.Same(ahead, PlayGameService.ResolveConflict(conflict.Stored, conflict.Unmerged)));
    }

    private static void SignInAtTitle(Headless game)
    {
        PlayGameService.FirstSignIn();
        game.PlayUntil(() => !game.IsShown("Cloud overlay"), seconds: 1);
    }

    /// <summary>
    /// Runs an upload of whichever sort and checks that it ends properly: one callback, not none or
    /// two, and no overlay left on screen.
    /// </summary>
    private static void Upload(Headless game, Action<Action> upload)
    {
        var callbacks = 0;
        upload(() => callbacks++);
        game.Step(10);
        Assert.Equal(1, callbacks);
        Assert.False(game.IsShown("Cloud overlay"));
    }

    private void PlayAndUpload(int days, long gold)
    {
        using var game = Machine(days, gold);
        SignInAtTitle(game);
        Upload(game, done => PlayGameService.ForceSaveData(false, done));
    }

    /// <summary>
    /// The services are replaced before the cloud screens are staged. Bare brings neither those
    /// screens nor the confirmation popup, so both are added here. The caller disposes the game.
    /// </summary>
    private Headless Machine(int days, long gold)
    {
        var game = Headless.Bare(save => save.OnDay(days).WithGold(gold));
        Host.Services = new FolderGameServices(cloud, inBackground: false);
        game.Stage(root =>
        {
            root.Adopt(CloudScreens.Service().Owner);
            root.Adopt(Kit.ConfirmationPopup().Owner);
        });
        return game;
    }

    /// <summary>Holds a sign-in back until the test lets it through.</summary>
    private sealed class SlowSignIn(IGameServices real) : IGameServices
    {
        /// <summary>
        /// Null until SignIn has been called, so a test must start the sign-in before it answers.
        /// </summary>
        public Action Answer { get; private set; } = null!;
        public bool IsSignedIn => real.IsSignedIn;

        /// <summary>
        /// The real sign-in does not begin until Answer runs. The other calls go straight through.
        /// </summary>
        public void SignIn(Action<bool> answer) => Answer = () => real.SignIn(answer);

        public void OpenSnapshot(string name, Action<Snapshot?> answer) => real.OpenSnapshot(name, answer);

        public void ReadSnapshot(Snapshot snapshot, Action<byte[]?> answer) => real.ReadSnapshot(snapshot, answer);

        public void CommitSnapshot(Snapshot snapshot, byte[] bytes, Action<bool> answer) => real.CommitSnapshot(snapshot, bytes, answer);

        public void ReportScore(string board, long score) => real.ReportScore(board, score);

        public void LoadScores(string board, Action<IReadOnlyList<Score>?> answer) => real.LoadScores(board, answer);
    }
}
