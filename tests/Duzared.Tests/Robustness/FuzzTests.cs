/*
 * Checks that random play, damaged files and impossible stored values still lead to a playable
 * game. Two tests require a FuzzSession to end without findings; the others write bad values into
 * a running TestGame's folder and start it again over them.
 */
namespace Duzared.Tests;

/// <summary>Short runs of what <c>scripts/tool fuzz</c> does at length.</summary>
public sealed class FuzzTests
{
    [Fact]
    public void RandomInputRaisesNoExceptionAndLeavesNoDeadEnd()
    {
        using var folder = new TempFolder();
        using var session = new FuzzSession(folder.Path, seed: 1);

        session.PlayAtRandom(seconds: 400f);

        Findings.AssertNone(session.Findings);
        // A session that got nowhere could also have no findings, so this demands proof of
        // progress.
        Assert.NotEmpty(session.Floors);
        Assert.Contains("Backpack", session.Panels);
    }

    [Fact]
    public void DamagedFilesAlwaysLeadIntoPlay()
    {
        using var folder = new TempFolder();
        using var session = new FuzzSession(folder.Path, seed: 1);

        session.StartFromDamagedFiles(count: 25);

        Findings.AssertNone(session.Findings);
    }

    [Theory]
    [InlineData(StoredSettings.FileName, """{"ints":{"GameStarted":1,"HasPlayed":1,"CurrentFloor":-3}}""")]
    [InlineData(StoredSettings.FileName, """{"ints":{"GameStarted":1,"CurrentFloor":4,"HasPosition":1},"reals":{"PosX":1e30}}""")]
    [InlineData(GameConfig.FileName, """{"Developer":{"TestFloor":0}}""")]
    public void AFloorOrPlaceThatCannotExistIsReplaced(string file, string content)
    {
        using var game = TestGame.InMenu();
        // Pending writes must land first, or one could overwrite the planted content.
        DataFiles.Settle();
        File.WriteAllText(game.Folder.PathOf(file), content);

        // Skips Host.Quit, so quitting cannot save over the planted file.
        game.Restart(quits: false);

        Assert.Null(Playability.GetIntoPlay());
    }

    [Fact]
    public void AFixedSeedWhoseLayoutIsRejectedDoesNotLoadForEver()
    {
        using var game = TestGame.OnFloor(5);
        // Finds the first seed from 1 to 50 for which Build returns more than 1; First throws if
        // none does.
        var badSeed = Enumerable.Range(1, 50).First(seed => FloorWorkshop.Build(5, seed) > 1);
        DataFiles.Write(GameConfig.FileName, new GameConfig { Developer = new DeveloperSwitches { Seed = badSeed } });

        game.QuitAndContinue();

        Assert.NotEqual(badSeed, NodeCreator.Instance.RandomSeed);
    }
}
