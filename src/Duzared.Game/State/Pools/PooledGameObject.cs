namespace Duzared.Game.State;

/// <summary>A pooled object that callers may attach to something else while it shows.</summary>
public sealed class PooledGameObject : Component, IPooledObject
{
    public void OnObjectSpawn() => Owner.Active = true;

    public void OnObjectDeSpawn() => PutToRest(Owner);

    internal static void PutToRest(SceneObject pooled)
    {
        pooled.Active = false;
        pooled.Transform.SetParent(null);
        pooled.KeepAcrossLoads();
    }
}
