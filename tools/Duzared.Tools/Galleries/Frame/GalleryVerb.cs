/*
 * Runs the gallery command. It finds the galleries once, offers their group names as the permitted
 * arguments, and lets each gallery of the chosen group draw into one shared Studio. The studio
 * receives the name filter and the language, and its list of files becomes the report.
 */
using System.CommandLine;

namespace Duzared.Tools;

/// <summary>Draws the labelled sheets of one group of the game's content.</summary>
public sealed class GalleryVerb : Verb
{
    private readonly List<Gallery> _galleries = [.. Discovery.CreateAll<Gallery>()];
    private readonly Argument<string> _group = new("group") { Description = "What to show." };
    private readonly Option<string?> _out = CommandLines.Path("--out", "DIR", "The folder to write into.");
    private readonly Option<int?> _language =
        CommandLines.Number("--language", "The language of the texts.", min: 0, max: LocalisationSystem.ColumnCodes.Count - 1);
    private readonly Option<string?> _only = new("--only")
    {
        Description = "Only the sheets or exhibits whose name contains this; separate several with commas.",
        HelpName = "TEXT",
    };

    public GalleryVerb()
        : base("gallery", "Draws labelled sheets of the game's content with the real renderer.")
    {
        // Several galleries may share a group, hence Distinct. A new group becomes valid as soon
        // as a gallery names it.
        _group.AcceptOnlyFromAmong([.. _galleries.Select(gallery => gallery.Group).Distinct().Order()]);
        _out.Required = true;
    }

    protected override IEnumerable<Symbol> Parameters => [_group, _out, _language, _only];

    protected override VerbReport Run(ParseResult arguments)
    {
        using var studio = new Studio(arguments.GetValue(_out)!, arguments.GetValue(_only), arguments.GetValue(_language) ?? 0);
        foreach (var gallery in _galleries.Where(gallery => gallery.Group == arguments.GetValue(_group)))
        {
            gallery.Draw(studio);
        }

        // A run without any file counts as a fault, for instance when the --only text matches
        // nothing.
        return new VerbReport(new { studio.Files }, FoundFault: studio.Files.Count == 0);
    }
}
