namespace Duzared.Content.Floors;

/// <summary>Keeps something that fills the whole floor, such as weather, where the hero is. Its height stays its own.</summary>
public sealed class NearHero : Component
{
    protected override void OnLateFrame()
    {
        if (EntityHolder.Instance.PermenantPlayer is { } hero)
        {
            Transform.Position = hero.Transform.Position with { Y = Transform.Position.Y };
        }
    }
}
