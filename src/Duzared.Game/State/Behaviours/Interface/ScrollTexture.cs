namespace Duzared.Game.State;

/// <summary>Slides a picture's texture sideways, in real time.</summary>
public sealed class ScrollTexture : Component
{
    private Picture? _picture;

    public float scrollSpeed { get; set; } = 0.5f;

    protected override void OnFrame() => (_picture ??= Get<Picture>()).Scroll = Time.RealNow * scrollSpeed;
}
