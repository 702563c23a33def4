using Duzared.Tools;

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

        Assert.True(session.Findings.Count == 0, string.Join('\n', session.Findings));
        Assert.NotEmpty(session.Floors);
        Assert.Contains("Backpack", session.Panels);
    }

    [Fact]
    public void DamagedFilesAlwaysLeadIntoPlay()
    {
        using var folder = new TempFolder();
        using var session = new FuzzSession(folder.Path, seed: 1);

        session.StartFromDamagedFiles(count: 25);

        Assert.True(session.Findings.Count == 0, string.Join('\n', session.Findings));
    }
}
