namespace Duzared.Content.Models;

// Colour baked into the corners: it costs nothing to draw and does most of the work of looking hand-painted.
public sealed partial class Shape
{
    /// <summary>Darkens towards the bottom, where the brightness is <paramref name="bottom"/>.</summary>
    public Shape Shade(float bottom = 0.6f)
    {
        var height = RelativeHeight();
        return Recolour((point, color) => Paint.Brighten(color, float.Lerp(bottom, 1f, height(point))));
    }

    /// <summary>
    /// Blends from the shape's own colours at the bottom to <paramref name="top"/>: snow caps, hot tips, pale horn ends.
    /// </summary>
    public Shape Gradient(Color top)
    {
        var height = RelativeHeight();
        return Recolour((point, color) => Color.Lerp(color, top, height(point)));
    }

    /// <summary>
    /// Blends from no change at height <paramref name="fromY"/> to all <paramref name="color"/> at <paramref name="toY"/>.
    /// </summary>
    public Shape Gradient(Color color, float fromY, float toY) =>
        Recolour((point, own) => Color.Lerp(own, color, Math.Clamp((point.Y - fromY) / (toY - fromY), 0f, 1f)));

    /// <summary>Gives each facet a tone of its own.</summary>
    public Shape Mottle(float amount = 0.08f, int seed = 0) => Tone(face => 1f + VaryAt(face.Centre, seed) * amount);

    /// <summary>Multiplies the brightness.</summary>
    public Shape Tone(float factor) => Tone(_ => factor);

    public Shape Tone(Func<Face, float> factor) => Map(face =>
    {
        var brightness = factor(face);
        return face.Recoloured((_, color) => Paint.Brighten(color, brightness));
    });

    /// <summary>Repaints all facets, or those chosen: <c>rock.Painted(Paints.Moss, face => face.Normal.Y > 0.7f)</c>.</summary>
    public Shape Painted(Paint paint, Func<Face, bool>? where = null) =>
        Map(face => where?.Invoke(face) == false ? face : Face.Of(paint, face.Points) with { Grain = face.Grain });

    public Shape Glowing(float glow = 1f) => Map(face => face with { Paint = face.Paint.Glowing(glow) });

    /// <summary>Gives each corner a new colour from its place and its present colour.</summary>
    public Shape Recolour(Func<Vector3, Color, Color> colour) => Map(face => face.Recoloured(colour));
}
