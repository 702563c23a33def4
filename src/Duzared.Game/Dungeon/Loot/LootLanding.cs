namespace Duzared.Game.Dungeon;

/// <summary>
/// Brings loot that came to rest where the hero cannot walk, on top of a wall or over no ground, down to the nearest open
/// floor. A crate against a wall or a death on a doorway would otherwise throw coins out of reach for good.
/// </summary>
public sealed class LootLanding : Component
{
    // Thrown loot is left to fly and bounce this long before its resting place is judged.
    private const float FlightSeconds = 0.5f;
    private const float RestingSpeed = 0.2f;

    // How far away open floor is looked for; a floor cell is five wide.
    private const float SearchReach = 10f;

    // Loot lying this far to the side of open floor, or this far above it, is out of reach.
    private const float SideSlack = 0.5f;
    private const float HeightSlack = 1f;

    // Set down just above the floor, so that it settles there as if dropped.
    private const float SetDownHeight = 0.5f;

    private float _judgedAt = -1f;

    /// <summary>Sees the thrown piece to open floor once it has landed.</summary>
    public static SceneObject Watch(SceneObject loot)
    {
        if (loot.FindInChildren<Body>() is { } body)
        {
            body.Owner.Add(new LootLanding());
        }

        return loot;
    }

    protected override void OnStart() => _judgedAt = Time.Now + FlightSeconds;

    protected override void OnFrame()
    {
        if (Time.Now < _judgedAt || Owner.Get<Body>() is not { } body || body.Velocity.Length() > RestingSpeed)
        {
            return;
        }

        Enabled = false;
        var place = Transform.Position;
        if (!NavGrid.Sample(place, SearchReach, out var floor))
        {
            return;
        }

        var isAside = Vector2.Distance(new Vector2(place.X, place.Z), new Vector2(floor.X, floor.Z)) > SideSlack;
        if (isAside || place.Y - floor.Y > HeightSlack)
        {
            body.Velocity = Vector3.Zero;
            Transform.Position = floor + (Vector3.UnitY * SetDownHeight);
        }
    }
}
