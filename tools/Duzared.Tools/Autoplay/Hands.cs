namespace Duzared.Tools;

/// <summary>The autoplayer's only way to act on the game. Whatever is not asked for again in a frame is let go.</summary>
public abstract class Hands
{
    private readonly List<(int Frame, Action Release)> _releases = [];
    private Vector2 _stick;

    /// <summary>True until the last press has been let go and seen by the game.</summary>
    public bool IsBusy => _releases.Count > 0;

    /// <summary>Walks along a direction in the world for this frame.</summary>
    public void Walk(Vector3 direction)
    {
        if (Camera.Main is { } camera)
        {
            var forward = camera.Transform.Forward.Flat().Normalized();
            _stick = new Vector2(Vector3.Cross(forward, direction).Y, Vector3.Dot(direction, forward)).Normalized();
        }
    }

    public abstract void Press(HeroAction action, int frames = 1);

    /// <summary>Presses an on-screen button by whatever means these hands have.</summary>
    public abstract void Press(Button button);

    /// <summary>One press on the way to selecting a tile of the backpack.</summary>
    public abstract void Reach(ItemUI tile);

    /// <summary>Hands this frame's input to the game.</summary>
    public void EndFrame()
    {
        Steer(_stick);
        _stick = default;
        // Frames run back to back behind a screen, and those of layouts thrown away unseen, are never handed input, so a
        // release may come due in one of them.
        foreach (var (frame, release) in _releases)
        {
            if (frame <= Time.Frame)
            {
                release();
            }
        }

        _releases.RemoveAll(pending => pending.Frame <= Time.Frame);
    }

    protected abstract void Steer(Vector2 stick);

    protected void Hold(Action<bool> feed, int frames = 1)
    {
        feed(true);
        _releases.Add((Time.Frame + frames, () => feed(false)));
    }
}
