using System.CommandLine;
using System.Text.Json;

namespace Duzared.Tools;

/// <summary>One verb of <c>scripts/tool</c>. Every subclass is offered on the command line.</summary>
public abstract class Verb(string name, string description)
{
    public string Name => name;

    /// <summary>The verb's options and arguments.</summary>
    protected abstract IEnumerable<Symbol> Parameters { get; }

    public Command ToCommand()
    {
        var command = new Command(name, description);
        Parameters.OfType<Argument>().ToList().ForEach(command.Add);
        Parameters.OfType<Option>().ToList().ForEach(command.Add);
        command.SetAction(arguments =>
        {
            if (Objection(arguments) is { } objection)
            {
                Console.Error.WriteLine(objection);
                return CommandLines.BadArguments;
            }

            var report = Run(arguments);
            Console.WriteLine(JsonSerializer.Serialize(report.Summary, JsonSerializerOptions.Web));
            return report.FoundFault ? 1 : 0;
        });
        return command;
    }

    /// <summary>Why options that are each sound make no sense together; null if they do.</summary>
    protected virtual string? Objection(ParseResult given) => null;

    protected abstract VerbReport Run(ParseResult arguments);
}
