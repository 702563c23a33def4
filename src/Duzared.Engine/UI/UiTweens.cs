/*
 * Each method gives Tween.To a getter and setter for one property, plus the component's owner, the
 * target and the seconds.
 */
namespace Duzared.Engine.UI;

/// <summary>Tweens of widgets. Scale and rotation are tweened on the transform, as for any object.</summary>
public static class UiTweens
{
    public static Tween SlideTo(this Widget widget, Vector2 offset, float seconds) =>
        Tween.To(widget.Owner, () => widget.Offset, value => widget.Offset = value, offset, seconds);

    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Tween.To(group.Owner, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// Once the tint's alpha reaches 0, Picture.Draw returns before drawing the sprite.
    /// </summary>
    public static Tween TintTo(this Picture picture, Color tint, float seconds) =>
        Tween.To(picture.Owner, () => picture.Tint, value => picture.Tint = value, tint, seconds);

    /// <summary>
    /// Any outline fades with the letters, because Label.Draw multiplies the outline's alpha by
    /// this colour's.
    /// </summary>
    public static Tween ColorTo(this Label label, Color color, float seconds) =>
        Tween.To(label.Owner, () => label.Color, value => label.Color = value, color, seconds);
}
