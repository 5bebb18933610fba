/*
 * Covers the engine's contact with the machine it runs on: stored preferences, file writes, links,
 * random numbers, pointer input and number formats. The constructor points Host.Files at a scratch
 * folder before each test, so preferences and records are written there.
 */
using System.Globalization;

namespace Ashvale.Engine.Tests.Platform;

public sealed class PlatformTests : EngineTest
{
    public PlatformTests() => Host.Files = new FolderStore(Scratch.FullName);

    [Fact]
    public void PreferencesSurviveARestartAndDamageMeansDefaults()
    {
        Preferences.SetInt("Dungeon", int.MaxValue);
        Preferences.SetFloat("BGMVolume", 0.25f);
        ProcessState.Reset();
        Assert.Equal((int.MaxValue, 0.25f), (Preferences.GetInt("Dungeon"), Preferences.GetFloat("BGMVolume")));

        // The first line is not valid UTF-8, NaN is no whole number, and the last line splits into
        // BGMVolume and "=1", which is no float. Each must count as absent instead of throwing.
        Host.Files.Write(Preferences.FileName, [0xFF, 0, .. "=\nDungeon=NaN\nBGMVolume==1"u8]);
        ProcessState.Reset();
        Assert.False(Preferences.Has("Dungeon") || Preferences.Has("BGMVolume"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndOneThatWorksCanKeepIt()
    {
        Host.Files.Write("record", "old"u8);
        // A directory with the temporary file's name makes the write fail before it touches the
        // record. The exception may be an IOException or an UnauthorizedAccessException, and
        // SystemException is the base of both.
        var blocked = Scratch.CreateSubdirectory("record.tmp");
        Assert.ThrowsAny<SystemException>(() => Host.Files.Write("record", "new"u8));
        Assert.ThrowsAny<SystemException>(() => Host.Files.Write("record", "new"u8, "record.last"));
        Assert.Equal("old"u8, Host.Files.Read("record"));
        Assert.False(Host.Files.Exists("record.last"));

        blocked.Delete();
        Host.Files.Write("record", "new"u8, "record.last");
        Assert.Equal("new"u8, Host.Files.Read("record"));
        Assert.Equal("old"u8, Host.Files.Read("record.last"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help; rm x")]
    public void OnlyWebAddressesAreOpened(string address) => Assert.False(Host.OpenLink(address));

    [Fact]
    public void NeighbouringSeedsGiveEvenlySpreadFirstDraws()
    {
        var draws = Enumerable.Range(0, 4000).Select(seed =>
        {
            Rng.Seed(seed);
            return Rng.Range(0, 4);
        });
        // An even spread gives 1000 of each value, and ten percent either way is allowed.
        Assert.All(draws.CountBy(draw => draw), count => Assert.InRange(count.Value, 900, 1100));
    }

    [Fact]
    public void ATapWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        // Both reports arrive before a frame has run, so the release must be held back until the
        // second step or the tap would be lost.
        Pointer.ReportButton(held: true);
        Pointer.ReportButton(held: false);
        Step();
        Assert.True(Pointer.WasPressed && Pointer.IsHeld);
        Step();
        Assert.True(Pointer.WasReleased && !Pointer.IsHeld);
    }

    [Theory]
    [InlineData("en-US", "-1,234.50")]
    [InlineData("de-DE", "-1.234,50")]
    [InlineData("sv-SE", "-1.234,50")]
    [InlineData("ar-SA", "-1,234.50")]
    [InlineData("fa-IR", "-1,234.50")]
    [InlineData("th-TH", "-1,234.50")]
    public void ALocaleGivesItsDecimalSeparatorAndNothingThatTheFontsLack(string name, string number)
    {
        var culture = Locale.Narrowed(CultureInfo.GetCultureInfo(name));

        Assert.Equal($"{number} 4 Mar 2026", string.Create(culture, $"{-1234.5:N2} {new DateTime(2026, 3, 4):d MMM yyyy}"));
    }
}
