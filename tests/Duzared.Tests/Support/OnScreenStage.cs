using Duzared.Desktop.Rendering;

namespace Duzared.Tests;

/// <summary>
/// A test class whose every case is drawn on a screen stage of its own, with what stands behind things outlined in
/// <see cref="Marker"/>, the colour the cases paint the hero in.
/// </summary>
public abstract class OnScreenStage : IDisposable
{
    protected static readonly Paint Marker = new Paint(0xFF00FF).Glowing(1.5f);

    private readonly ScreenStage _stage = new(Marker);

    protected TestHost Game => _stage.Game;

    protected Renderer Renderer => _stage.Renderer;

    protected Camera Camera => _stage.Camera;

    public void Dispose()
    {
        _stage.Dispose();
        GC.SuppressFinalize(this);
    }
}
