/*
 * Turns each discovered Verb into a subcommand, sorted by name, and runs the command line.
 */
using System.CommandLine;
using Duzared.Tools;

var root = new RootCommand("Development tools. The last line that a verb prints is one JSON object.");
foreach (var verb in Discovery.CreateAll<Verb>().OrderBy(verb => verb.Name))
{
    root.Subcommands.Add(verb.ToCommand());
}

return CommandLines.Run(root, args);
