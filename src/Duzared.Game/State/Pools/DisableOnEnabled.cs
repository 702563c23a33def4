namespace Duzared.Game.State;

/// <summary>Puts a pooled object to rest a while after it appears.</summary>
public sealed class DisableOnEnabled : Component
{
    private float _age;

    /// <summary>Seconds of game time.</summary>
    public int Wait { get; init; } = 1;

    protected override void OnEnable() => _age = 0;

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_age >= Wait)
        {
            Owner.Find<IPooledObject>()?.OnObjectDeSpawn();
        }
    }
}
