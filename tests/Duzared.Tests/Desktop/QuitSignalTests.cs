using System.Diagnostics;
using Duzared.Desktop;

namespace Duzared.Tests;

/// <summary>How the system asks the game to end.</summary>
public sealed class QuitSignalTests
{
    [Theory]
    [InlineData("HUP")] // the terminal was closed
    [InlineData("TERM")]
    public void ASignalToEndIsAQuitInOrderAndNotTheEndOfTheProcess(string signal)
    {
        using var signals = new QuitSignals();

        using (var kill = Process.Start("kill", $"-{signal} {Environment.ProcessId}"))
        {
            kill.WaitForExit();
        }

        Assert.True(SpinWait.SpinUntil(() => signals.IsRaised, TimeSpan.FromSeconds(10)));
    }
}
