/*
 * Lifts its object by 0.01 once a second until its height reaches 3, which takes about five
 * minutes from height 0.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Flood water that creeps upwards.</summary>
public sealed class RaiseWater : Component
{
    private const float RisePerSecond = 0.01f;
    private const float HighWaterMark = 3f;

    protected override void OnStart() => Run(Rise());

    private IEnumerator<Wait> Rise()
    {
        // Tested after the step, so water already at the mark still rises once.
        do
        {
            yield return Wait.Seconds(1f);
            Transform.Position += Vector3.UnitY * RisePerSecond;
        }
        while (Transform.Position.Y < HighWaterMark);
    }
}
