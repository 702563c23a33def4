namespace Duzared.Game.Enemies;

/// <summary>The clip hooks of those who call down frost: the frost king and his spinning twin.</summary>
public abstract class FrostStormAnimationEvents : SpellcastingBossAnimationEvents
{
    private const int BallsPerCall = 6;
    private const int Scatter = 5;
    private const float CloudHeight = 17f;

    /// <summary>The storm clip, once per loop: six balls appear high above, pointing roughly down.</summary>
    public void SpawnMagicBalls()
    {
        for (var i = 0; i < BallsPerCall; i++)
        {
            var drift = Rng.InUnitCircle() * Scatter;
            var offset = new Vector3(Rng.Range(-Scatter, Scatter) + drift.X, CloudHeight + drift.Y, Rng.Range(-Scatter, Scatter));
            PlaceBall(Transform.Position + offset, Rotations.Euler(Rng.Range(80, 100), 0f, Rng.Range(80, 100)));
        }
    }

    protected abstract void PlaceBall(Vector3 position, Quaternion rotation);
}
