namespace Duzared.Tests;

/// <summary>For checks that look over much content: one failure lists all that is wrong, in full.</summary>
public static class Findings
{
    public static void AssertNone(IEnumerable<string> findings)
    {
        var found = findings.ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
