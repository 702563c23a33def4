using Duzared.Desktop;

namespace Duzared.Tests;

/// <summary>What a game that cannot start leaves in the log.</summary>
public sealed class StartFailureTests
{
    [Fact]
    public void TheReasonStartsTheLogAfresh()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(Log.FileName), "a line of the last game\n");

        StartFailure.WriteToLog(folder.PathOf("new"), "OpenGL 3.3 is not available");
        StartFailure.WriteToLog(folder.Path, "OpenGL 3.3 is not available");

        Assert.Matches(@"^\d\d:\d\d:\d\d error: OpenGL 3.3 is not available\s*$", File.ReadAllText(folder.PathOf(Log.FileName)));
        Assert.True(File.Exists(folder.PathOf($"new/{Log.FileName}")));
    }

    /// <summary>A pipe in the log's place would hold the message box back for ever; it gives way to a plain log.</summary>
    [Fact]
    public void APipeInTheLogsPlaceHoldsNothingUp()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf(Log.FileName);
        using (var pipe = System.Diagnostics.Process.Start("mkfifo", path))
        {
            pipe.WaitForExit();
        }

        var writing = new Thread(() => StartFailure.WriteToLog(folder.Path, "No display is available.")) { IsBackground = true };
        writing.Start();
        var isWritten = writing.Join(TimeSpan.FromSeconds(5));
        if (!isWritten)
        {
            // Lets the stuck write go, so that it does not outlive the test.
            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read);
        }

        Assert.True(isWritten, "The log waited on the pipe.");
        Assert.Contains("error: No display is available.", File.ReadAllText(path), StringComparison.Ordinal);
    }

    [Fact]
    public void AGameRunningOnTheFolderKeepsItsLog()
    {
        using var game = new TestHost();
        Log.Info("before");

        StartFailure.WriteToLog(game.Folder.Path, "No display is available.");
        Log.Info("after");
        Log.Settle();

        using var log = new StreamReader(new FileStream(game.Folder.PathOf(Log.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = log.ReadToEnd();
        Assert.Contains("info: before", lines);
        Assert.Contains("info: after", lines);
        Assert.DoesNotContain("display", lines);
    }
}
