namespace Duzared.Tests;

/// <summary>Stored files and links, when all goes well and when it does not.</summary>
public sealed class StorageTests
{
    [Fact]
    public void SettingsChangedInAFrameSurviveAKilledProcess()
    {
        using var game = new TestHost();
        StoredSettings.SetInt("Floor", 3);
        StoredSettings.SetReal("Health", 1.5f);

        game.Frames();
        game.Restart();

        Assert.Equal("""{"ints":{"Floor":3},"reals":{"Health":1.5}}""", File.ReadAllText(game.Folder.PathOf(StoredSettings.FileName)));
        Assert.Equal(3, StoredSettings.GetInt("Floor"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ints":{"Floor":3""")]
    [InlineData("""{"ints":{"Floor":"three"}}""")]
    public void ADamagedFileIsSetAsideAndReadsAsMissing(string text)
    {
        using var game = new TestHost();
        var path = game.Folder.PathOf(StoredSettings.FileName);

        game.Restart(() => File.WriteAllText(path, text));

        Assert.Equal(0, StoredSettings.GetInt("Floor"));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void AFolderThatAnotherGameHoldsIsRefusedAndLeftAlone()
    {
        using var folder = new TempFolder();
        using var otherGame = File.Open(Path.Combine(folder.Path, "game.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);

        var refusal = Assert.Throws<DataFolderException>(() => new Host(GameScene.HostOptions(folder.Path, new LaunchOptions())));

        Assert.Contains("already running", refusal.Message);
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        using var game = new TestHost();
        DataFiles.Write("record.dat", 1);
        Directory.CreateDirectory(game.Folder.PathOf("record.dat.tmp"));

        Assert.False(DataFiles.Write("record.dat", 2));
        Assert.Equal("1", File.ReadAllText(game.Folder.PathOf("record.dat")));
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("market://details?id=duzared", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("http://example.org", false)]
    [InlineData("calc; rm -r", false)]
    [InlineData("", false)]
    public void OnlyHarmlessLinksAreOpened(string address, bool opens)
    {
        using var game = new TestHost();

        Links.Open(address);

        Assert.Equal(opens, ((HeadlessDevices)game.Host.Devices).OpenedLinks.Count == 1);
    }
}
