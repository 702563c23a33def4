namespace Duzared.Game.State;

/// <summary>The objects of one pool, handed out in turn. Each is made when its turn first comes, and again if it was destroyed.</summary>
internal sealed class ObjectRing(ObjectPooler.Pool pool)
{
    private readonly SceneObject?[] _objects = new SceneObject?[pool.Size];
    private int _next;

    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        ref var taken = ref _objects[_next];
        _next = (_next + 1) % _objects.Length;
        if (taken.Exists())
        {
            // Switching it off and on again restarts whatever its last use left running.
            PooledGameObject.PutToRest(taken);
            taken.Transform.Position = position;
            taken.Transform.Rotation = rotation;
        }
        else
        {
            taken = pool.Template.Create(position, rotation);
            taken.KeepAcrossLoads();
        }

        taken.Active = true;
        return taken;
    }

    /// <summary>Hides everything but sounds, which may ring on into the next scene.</summary>
    public void HideVisibleObjects()
    {
        foreach (var pooled in _objects)
        {
            if (pooled.Exists() && pooled.Find<SFX>() is null)
            {
                PooledGameObject.PutToRest(pooled);
            }
        }
    }
}
