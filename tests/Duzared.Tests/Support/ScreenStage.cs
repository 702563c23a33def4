using Duzared.Desktop.Devices;
using Duzared.Desktop.Rendering;

namespace Duzared.Tests;

/// <summary>
/// A small stage drawn offscreen by the real renderer, as the camera sees the dungeon: a plain floor, the game's
/// camera angle, and the colour in which what stands behind things is outlined.
/// </summary>
public sealed class ScreenStage : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenHidden();

    public ScreenStage(Paint silhouette)
    {
        Renderer = new Renderer(_window);
        (Display.Width, Display.Height, Display.RenderScale) = (200, 200, 1f);
        Camera = Scene.Create("Camera").Add(new Camera { OrthographicSize = 2.2f, FocusSilhouette = new Silhouette(silhouette) });
        Camera.Transform.Angles = new Vector3(45f, 45f, 0f);
        Scene.Create("Floor").Show(new Paint(0x56524C).Block(30f, 1f, 30f).At(0f, -1f, 0f));
    }

    public TestHost Game { get; } = new(faultsAreFatal: false);

    public Renderer Renderer { get; }

    public Camera Camera { get; }

    public void Dispose()
    {
        Game.Dispose();
        _window.Dispose();
    }
}
