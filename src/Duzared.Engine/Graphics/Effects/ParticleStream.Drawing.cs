/*
 * Draws what Release has put in the ring, without changing any particle. Nothing is stepped from
 * frame to frame: Draw takes each particle's age from the game clock and works out its place,
 * size, turn and colour afresh. PlaceAt is the one source of positions, so the landing search and
 * the heading of stretched sprites call it at other ages. A mesh goes straight to the canvas,
 * while a sprite passes through DrawSprite.
 */
namespace Duzared.Engine.Graphics;

internal sealed partial class ParticleStream
{
    private const float FlashIntensity = 5f;
    private const float RestingHeight = 0.05f;
    private const float HeadingSeconds = 0.02f;
    private const int LandingSearchSteps = 8;

    private static readonly Vector3 WanderRates = new(2.3f, 1.7f, 2.9f);
    private static readonly Vector3 WanderPhases = new(1f, 3f, 7f);

    public void Draw(EffectCanvas canvas, in Matrix4x4 pose, Color tint, Vector3? target)
    {
        var scale = pose.LargestScale();
        for (var i = 0; i < _particles.Length; i++)
        {
            // Starting at the slot to be overwritten next visits the ring from oldest to newest.
            ref readonly var particle = ref _particles[(_next + i) % _particles.Length];
            var age = (float)(Time.GameClock - particle.Birth);
            // A cleared slot has a Life of 0 and is skipped here, which also keeps the division
            // below from meeting a zero.
            if (age >= particle.Life || age < 0f)
            {
                continue;
            }

            var progress = age / particle.Life;
            // Movement and spin stop at the landing, but growth, colour and fade follow the full
            // age, so a resting piece still fades out.
            var flown = layer.Lands ? SecondsInAir(particle, age, pose) : age;
            var place = PlaceAt(particle, flown, pose, target);
            var size = particle.Size * scale * Sample(layer.Growth, progress);
            var angle = particle.Spin == 0f ? 0f : particle.Phase + particle.Spin * flown;
            var color = ColorAt(progress) * tint;
            if (layer.Mesh is { } mesh)
            {
                var turn = Matrix4x4.CreateFromYawPitchRoll(angle, angle * 0.7f + particle.Phase * 3f, particle.Phase * 5f);
                canvas.AddPiece(mesh, Matrix4x4.CreateScale(size) * turn * Matrix4x4.CreateTranslation(place), color, layer.Glow);
                continue;
            }

            var heading = layer.Stretch > 0f ? (PlaceAt(particle, flown + HeadingSeconds, pose, target) - place) / HeadingSeconds : default;
            DrawSprite(canvas, place, heading, size, angle, color);
            if (layer.LightRange > 0f)
            {
                canvas.AddLight(place + Vector3.UnitY * 0.5f, layer.LightRange * scale, color, color.A * FlashIntensity);
            }
        }
    }

    private static (int From, int To, float Blend) Locate(int count, float progress)
    {
        // With the fade 1, 1, 0 and progress 0.75, position is 1.5: halfway between the last two
        // values, giving 0.5. A single value is blended with itself; an empty array would fail.
        var position = progress * (count - 1);
        var from = (int)position;
        return (from, Math.Min(from + 1, count - 1), position - from);
    }

    private static float Sample(float[] values, float progress)
    {
        var (from, to, blend) = Locate(values.Length, progress);
        return float.Lerp(values[from], values[to], blend);
    }

    private Color ColorAt(float progress)
    {
        var (from, to, blend) = Locate(layer.Colors.Length, progress);
        var color = Color.Lerp(layer.Colors[from], layer.Colors[to], blend);
        return color with { A = color.A * Sample(layer.Fade, progress) };
    }

    private void DrawSprite(EffectCanvas canvas, Vector3 place, Vector3 heading, float size, float angle, Color color)
    {
        var right = layer.Flat ? Vector3.UnitX : canvas.Right;
        var up = layer.Flat ? Vector3.UnitZ : canvas.Up;
        var onScreen = new Vector2(Vector3.Dot(heading, right), Vector3.Dot(heading, up));
        var height = size * layer.Tall + onScreen.Length() * layer.Stretch;
        // The height axis turns onto the path: a heading to the right gives -90 degrees, which
        // makes halfHeight point right. Without a heading, the spin angle is used.
        var (sin, cos) = MathF.SinCos(onScreen == Vector2.Zero ? angle : MathF.Atan2(-onScreen.X, onScreen.Y));
        var halfWidth = (right * cos + up * sin) * (size / 2f);
        var halfHeight = (up * cos - right * sin) * (height / 2f);
        if (!layer.Flat)
        {
            // A sprite stands for something round; drawn at its near side it does not cut into the floor or its own torch.
            place += canvas.TowardsCamera(place) * (layer.SetBack is { } back ? -back : size / 2f);
        }

        canvas.AddSprite(layer.Sprite, place, halfWidth, halfHeight, color, layer.Glow);
    }

    private float SecondsInAir(in Particle particle, float age, in Matrix4x4 pose)
    {
        var ground = Lighting.GroundLevel + RestingHeight;
        if (PlaceAt(particle, age, pose, null).Y >= ground)
        {
            return age;
        }

        var inAir = 0f;
        var landed = age;
        for (var step = 0; step < LandingSearchSteps; step++)
        {
            // Halves the span while keeping its early end above ground; eight steps narrow 2
            // seconds to about 0.008.
            var middle = (inAir + landed) / 2f;
            (inAir, landed) = PlaceAt(particle, middle, pose, null).Y >= ground ? (middle, landed) : (inAir, middle);
        }

        return inAir;
    }

    private Vector3 PlaceAt(in Particle particle, float age, in Matrix4x4 pose, Vector3? target)
    {
        var offset = particle.Start + particle.Velocity * layer.Travel(age);
        if (layer.Swirl != 0f)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(layer.Swirl * age));
            offset = new Vector3(offset.X * cos + offset.Z * sin, offset.Y, offset.Z * cos - offset.X * sin);
        }

        var place = layer.Attached ? Vector3.Transform(offset, pose) : particle.Origin + offset;
        // Taken off after the pose, so a tilted emitter does not tilt gravity.
        place.Y -= layer.Fall(age);
        if (layer.Wander > 0f)
        {
            var sway = Vector3.Sin(WanderRates * age + WanderPhases * particle.Phase);
            // The sway grows from nothing over the first half second, so particles still start in
            // their shape.
            place += sway * (layer.Wander * MathF.Min(age * 2f, 1f));
        }

        // The cap matters because the heading looks slightly past the end of life. Cubing delays
        // the pull: an eighth of the way at half life, all of it at the end.
        var progress = MathF.Min(age / particle.Life, 1f);
        return target is { } goal ? Vector3.Lerp(place, goal, progress * progress * progress) : place;
    }
}
