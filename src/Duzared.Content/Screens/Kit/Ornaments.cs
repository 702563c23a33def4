namespace Duzared.Content.Screens;

/// <summary>The small motions and flourishes that keep a screen alive.</summary>
public static class Ornaments
{
    private const float RayDegreesPerSecond = 9f;
    private const float PointerSwing = 7f;
    private const float PointerRate = 6f;

    /// <summary>Poses the part every frame by the real seconds since it was shown.</summary>
    public static T Moving<T>(this T part, Action<float> pose)
        where T : Component
    {
        part.Owner.Add(new RealTimeMotion { Pose = pose });
        return part;
    }

    /// <summary>
    /// Fades the part in each time it is shown. Until it is all there it takes no keys, pointers or pad, so that a key
    /// still meant for the fight does not skip what the screen says.
    /// </summary>
    public static T FadingIn<T>(this T part, float seconds, float delay = 0f)
        where T : Component
    {
        var group = part.Owner.Add(new FadeGroup());
        return part.Moving(age =>
        {
            group.Alpha = (age - delay) / seconds;
            group.BlocksInput = group.Alpha >= 1f;
        });
    }

    /// <summary>A black cover over the whole canvas, clear until it is told to fade.</summary>
    public static FadeCanvasInAndOut AddCover(this Widget canvas)
    {
        var cover = canvas.AddPicture(Sprite.Solid, tint: Color.Black).Filling().Owner;
        return cover.Add(new FadeCanvasInAndOut { CanvasGroup = cover.Add(new FadeGroup { Alpha = 0f }) });
    }

    /// <summary>Slowly turning rays of light.</summary>
    public static Picture AddRays(this Component parent, float size, Color tint)
    {
        var rays = parent.AddPicture(Plates.Rays, size, size, tint);
        return rays.Moving(age => rays.Transform.LocalAngles = Vector3.UnitZ * age * RayDegreesPerSecond);
    }

    /// <summary>A bobbing arrow, switched off, that points at the receiver from its left.</summary>
    public static SceneObject AddPointer(this Component target)
    {
        var arrow = target.AddIcon(Icons.Arrow, 52f).At(Anchor.Left).Loose().Hidden();
        arrow.Pivot = Anchor.Right.Middle;
        return arrow.Moving(age => arrow.Offset = Vector2.UnitX * PointerSwing * (MathF.Sin(age * PointerRate) - 1f)).Owner;
    }

    /// <summary>A heading at the top of a panel, with a rule under it.</summary>
    public static TextLocaliserUI AddTitle(this Widget panel, string key, float size = 28f)
    {
        panel.AddRule(Math.Min(panel.Size.X - 48f, 400f)).At(Anchor.Top, 0f, 56f);
        return panel.AddHeading(key, size).At(Anchor.TopEdge, 0f, 14f).Sized(-72f, 42f);
    }
}
