/*
 * Activates the listed objects when a collider on the player's side enters the trigger; nothing
 * here deactivates them or keeps count of entries.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Sets off fireworks when the hero walks in.</summary>
public sealed class FireworksSpawner : Component
{
    public required IReadOnlyList<SceneObject> FireworkToSetActive { get; init; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsOnPlayersSide())
        {
            foreach (var firework in FireworkToSetActive)
            {
                firework.Active = true;
            }
        }
    }
}
