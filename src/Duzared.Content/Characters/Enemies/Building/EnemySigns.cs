/*
 * Builds an enemy's signs as child objects of its root: the alert and confusion glyphs, the health
 * bar and the lock marker. AddAlertSign and AddHealthSigns are independent entries, and both hang
 * their canvas through AddCanvas. AddHealthSigns stores the bar, its fill and the marker in the
 * health it is given. Canvases and marker start inactive, so nothing shows until the holder of
 * these references activates them.
 */
namespace Duzared.Content.Characters;

/// <summary>What floats above and lies below an enemy. Heights are those of its crown above its root.</summary>
public static class EnemySigns
{
    private const float HeadRoom = 0.85f;
    private static readonly Vector2 BarSize = new(64f, 7f);

    /// <summary>
    /// Built on first use and then shared. The outer radius is 1, so the marker's scale is the
    /// ring's radius in its parent's units: a body radius of 0.5 gives a scale of 0.8.
    /// </summary>
    private static Shape LockRing => field ??=
    [
        Paints.Ember.Faded(0.7f).Shell(20, (1f, 0f), (0.9f, 0f)),
        Paints.Flame.Decal((0f, -0.26f), (0.16f, 0f), (-0.16f, 0f)).Turn(90, 0, 0).Around(4, 1.34f),
    ];

    public static AlertCanvasState AddAlertSign(SceneObject root, float height)
    {
        var sign = AddCanvas(root, "Alert sign", height);
        return sign.Add(new AlertCanvasState { Alerted = AddGlyph(sign, "!", 0xFF5A3C), Confused = AddGlyph(sign, "?", 0xFFD75A) });
    }

    /// <summary>Gives a health that is already on its object a bar and a lock marker.</summary>
    public static void AddHealthSigns(EnemyHealth health, float height, float radius)
    {
        var root = health.Owner;
        (health.HealthCanvasGO, health.HealthBarImage) = AddBar(root, height, Color.Hex(0xD8392B), BarSize);

        // Taking off the root's height puts the ring 0.08 above the level that lies RootHeight
        // below the root.
        var marker = root.Child("Lock marker", Vector3.UnitY * (0.08f - EnemyBody.RootHeight));
        marker.Show(LockRing, Materials.Aura).CastsShadow = false;
        marker.Transform.LocalScale = new Vector3(radius + 0.3f);
        marker.Add(new RotateLocalObject { RotateSpeed = 60f });
        marker.Active = false;
        health.SelectedMarkerGO = marker;
    }

    /// <summary>A floating bar, hidden at first, and the picture that shows how full it is.</summary>
    public static (SceneObject Bar, Picture Fill) AddBar(SceneObject root, float height, Color color, Vector2 size)
    {
        var bar = AddCanvas(root, "Health bar", height);
        // Strips go from back to front, each 2 units smaller than the last: 70, 68, 66 and 64 wide
        // for BarSize, which leaves a rim of 1 unit on every side.
        AddStrip(bar, "Rim", size + new Vector2(6f), Color.Hex(0x17141B));
        AddStrip(bar, "Brass", size + new Vector2(4f), Color.Hex(0xA07C3C));
        AddStrip(bar, "Well", size + new Vector2(2f), Color.Hex(0x2A1414));
        return (bar, AddStrip(bar, "Fill", size, color));
    }

    private static SceneObject AddCanvas(SceneObject root, string name, float height)
    {
        var holder = root.Child(name, Vector3.UnitY * (height + HeadRoom));
        holder.Add(new Canvas { InWorld = true, SortOrder = -1 });
        holder.Active = false;
        return holder;
    }

    private static Picture AddStrip(SceneObject bar, string name, Vector2 size, Color color) =>
        bar.Child(name).Add(new Picture { Sprite = Sprite.Solid, Size = size, Tint = color });

    private static SceneObject AddGlyph(SceneObject sign, string text, int color)
    {
        var glyph = sign.Child(text);
        // At zero scale the glyph stays invisible even while its canvas is active, until its
        // transform is scaled up.
        glyph.Transform.LocalScale = Vector3.Zero;
        glyph.Add(new AnimateAlertPopUp { mainButton1 = glyph.Transform });
        glyph.Add(new Label
        {
            Text = text,
            Face = FontFace.Heading,
            FontSize = 44f,
            Color = Color.Hex(color),
            Outline = 3f,
            Offset = new Vector2(0f, -22f),
        });
        return glyph;
    }
}
