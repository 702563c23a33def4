/*
 * Draws the templates found on Props as one grid of small pictures, eight to a row.
 */
namespace Duzared.Tools;

/// <summary>Everything that rooms are furnished with.</summary>
public sealed class PropGallery() : Gallery("rooms")
{
    public override void Draw(Studio studio)
    {
        var style = new SheetStyle { Width = 200, Height = 190, Columns = 8 };
        studio.Grid("props", Exhibit.TemplatesOf(typeof(Props)), style);
    }
}
