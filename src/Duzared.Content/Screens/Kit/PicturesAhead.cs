namespace Duzared.Content.Screens;

/// <summary>Asks, once the scene has started, for the pictures of models that its screens will show, so they are drawn ahead.</summary>
internal sealed class PicturesAhead : Component
{
    /// <summary>In the order wanted: what a screen shows first comes first.</summary>
    public required Func<IEnumerable<Sprite>> Sprites { get; init; }

    protected override void OnStart()
    {
        foreach (var sprite in Sprites())
        {
            sprite.Expect();
        }
    }
}
