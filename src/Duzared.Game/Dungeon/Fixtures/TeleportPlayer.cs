/*
 * Entering the trigger starts the shared fade and subscribes to its dark moment, when the hero is
 * moved. The stored traveller also bars a second subscription until then.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Carries the hero to another place under cover of a fade.</summary>
public sealed class TeleportPlayer : Component
{
    private SceneObject? _traveller;

    public required Transform TeleportLocation { get; init; }

    private SceneTransition SceneTransition => field ??= Scene.Require<SceneTransition>();

    protected override void OnOverlapBegin(Collider other)
    {
        if (_traveller == null && other.IsThePlayer())
        {
            _traveller = other.Owner;
            SceneTransition.TeleportPlayer += TelePlayer;
            SceneTransition.Begin_Fade();
        }
    }

    private void TelePlayer()
    {
        // The event is shared, so a handler left on would run at the next fade with no traveller.
        SceneTransition.TeleportPlayer -= TelePlayer;
        _traveller!.Transform.Position = TeleportLocation.Position;
        _traveller = null;
    }
}
