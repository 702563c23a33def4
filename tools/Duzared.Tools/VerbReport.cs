namespace Duzared.Tools;

/// <summary>How a verb ended: the object to print as its JSON line, and whether it should exit with a failure.</summary>
public sealed record VerbReport(object Summary, bool FoundFault = false);
