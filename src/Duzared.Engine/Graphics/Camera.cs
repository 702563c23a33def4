namespace Duzared.Engine.Graphics;

/// <summary>A view along its object's forward axis, into the window or into a texture.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The live camera that draws into the window first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Live)
            {
                main = camera.Target is null && (main is null || camera.Depth < main.Depth) ? camera : main;
            }

            return main;
        }
    }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 7f;

    /// <summary>The vertical angle of the perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200f;

    /// <summary>Cameras of greater depth draw later.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that is drawn.</summary>
    public int VisibleLayers { get; set; } = ~0;

    /// <summary>By tag: objects that show through walls, with their children.</summary>
    public IReadOnlyDictionary<string, Silhouette>? Silhouettes { get; set; }

    /// <summary>That of <see cref="Lighting.Focus"/>, which also shows through big figures.</summary>
    public Silhouette? FocusSilhouette { get; set; }

    /// <summary>False shows plain colours, as a map wants: no light, shadow, fog or effects.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>What an unlit camera shows where there is nothing. A lit one shows the abyss, or nothing if this is clear.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Used for this view instead of <see cref="Lighting.Atmosphere"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>The texture to draw into. It is drawn only in frames in which the interface shows it.</summary>
    public Texture? Target { get; set; }

    /// <summary>From world to view space, in which the camera looks along +z.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Transform.DrawMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Depth comes out from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * aspect, 2f * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.1f, 179f)), aspect, Near, Far);

    /// <summary>The space that the camera sees into the window.</summary>
    public Frustum Sight => Frustum.Of(View * Projection(Display.Width / (float)Display.Height), depthFromZero: true);

    /// <summary>Where a world point shows, in window pixels from the top left; z is its distance along the view.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = Vector3.Transform(point, View);
        var clip = Vector4.Transform(inView, Projection(Display.Width / (float)Display.Height));
        return new Vector3((1f + (clip.X / clip.W)) * Display.Width / 2f, (1f - (clip.Y / clip.W)) * Display.Height / 2f, inView.Z);
    }
}
