/*
 * When the hero first enters, the stored floor is forgotten, progress is written to the settings,
 * and listeners are told to go down by one.
 */
namespace Duzared.Game.Dungeon;

/// <summary>The trigger that ends a floor.</summary>
public sealed class DungeonExit : Component
{
    private bool _isTaken;

    public event Action<int>? GoDownAFloorEvent;

    /// <summary>This is the tutorial's exit.</summary>
    public bool IsOnboarding { get; init; }

    public void GoDownAFloor(int floorNumber) => GoDownAFloorEvent?.Invoke(floorNumber);

    protected override void OnOverlapBegin(Collider other)
    {
        if (_isTaken || !other.IsThePlayer())
        {
            return;
        }

        // Set first, so that a further overlap cannot take the hero down twice.
        _isTaken = true;
        RunState.ForgetFloor();
        if (IsOnboarding)
        {
            StoredSettings.SetInt(Keys.HasPlayed, 1);
            StoredSettings.SetInt(Keys.GameStarted, 1);
            StoredSettings.SetInt(Keys.CurrentFloor, 0);
            AchievementManager.Instance.ConsumableAchievements.CompleteTheTutorial();
        }
        else
        {
            // Health is read from the hero who entered, while that object is at hand.
            StoredSettings.SetReal(Keys.PlayersHealth, other.Owner.Get<PlayerHealth>().HP);
            AchievementManager.Instance.ConsumableAchievements.TravelDownFloor();
        }

        // Raised last, so listeners find the settings already written.
        GoDownAFloor(1);
    }
}
