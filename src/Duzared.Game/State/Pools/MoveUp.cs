namespace Duzared.Game.State;

/// <summary>Lets a pooled object drift along its own up axis until it is put to rest.</summary>
public sealed class MoveUp : Component
{
    private const float Lifetime = 10f;

    private float _timer;

    /// <summary>Units per second.</summary>
    public float Speed { get; init; } = 0.01f;

    protected override void OnEnable() => _timer = 0;

    protected override void OnFrame()
    {
        Transform.Position += Transform.Up * Speed * Time.Delta;
        _timer += Time.Delta;
        if (_timer > Lifetime)
        {
            Owner.Find<IPooledObject>()?.OnObjectDeSpawn();
        }
    }
}
