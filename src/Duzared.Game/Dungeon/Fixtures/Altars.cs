namespace Duzared.Game.Dungeon;

/// <summary>What becomes of a lore stone, a boss's altar or the tutorial's plinth once it has been used.</summary>
internal static class Altars
{
    public static void Shatter(Vector3 place, SceneObject intact, Template wreck, Template explosion)
    {
        intact.Destroy();
        wreck.Create(place + Vector3.UnitY);
        explosion.Create(place);
        Scene.Require<CameraShake>().ShakeCamera();
    }
}
