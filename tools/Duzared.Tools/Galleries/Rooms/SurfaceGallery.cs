/*
 * Shows each Surface value on the same two shapes in one colour, so that any difference between
 * pictures comes from the surface alone.
 */
namespace Duzared.Tools;

/// <summary>Every painted surface on a block and a ball.</summary>
public sealed class SurfaceGallery() : Gallery("rooms")
{
    public override void Draw(Studio studio) => studio.Grid("surfaces", Enum.GetValues<Surface>().Select(surface =>
    {
        var paint = new Paint(0xA89C8C, surface);
        Shape sample = [paint.Block(2f, 1f, 2f, bevel: 0.08f), paint.Ball(0.55f).At(0f, 1.5f, 0f)];
        return new Exhibit(surface.ToString(), stand => stand.Show(sample));
    }));
}
