using System.CommandLine;

namespace Duzared.Desktop;

/// <summary>What the game's and the tools' command lines share: bad input gets one line and a failing exit code.</summary>
public static class CommandLines
{
    public const int BadArguments = 2;

    private const int CannotRun = 1;

    /// <param name="tellUnheard">Also tells of bad arguments where a player without a terminal sees it.</param>
    public static int Run(RootCommand root, string[] args, Action<string>? tellUnheard = null)
    {
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            var error = parsed.Errors[0].Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(error);
            tellUnheard?.Invoke(error);
            return BadArguments;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure) when (failure is DeviceException or DataFolderException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return CannotRun;
        }
    }

    /// <summary>An option that names a file or folder; null when it is not given.</summary>
    public static Option<string?> Path(string name, string helpName, string description) => new(name)
    {
        Description = description,
        HelpName = helpName,
        CustomParser = result =>
        {
            if (string.IsNullOrWhiteSpace(result.Tokens[0].Value))
            {
                result.AddError($"{name} needs a path.");
            }

            return result.Tokens[0].Value;
        },
    };

    /// <summary>An option for a whole number within bounds; null when it is not given.</summary>
    public static Option<int?> Number(string name, string description, int min = int.MinValue, int max = int.MaxValue) => new(name)
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            if (int.TryParse(result.Tokens[0].Value, out int value) && value >= min && value <= max)
            {
                return value;
            }

            var bounds = max < int.MaxValue ? $" from {min} to {max}" : min > int.MinValue ? $" of at least {min}" : "";
            result.AddError($"{name} needs a whole number{bounds}, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };
}
