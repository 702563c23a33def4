namespace Duzared.Game.State;

/// <summary>The tags by which contacts, rays and scene queries recognise an object.</summary>
public static class Tags
{
    /// <summary>The hero and every living ally.</summary>
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Trader = "Trader";

    /// <summary>What a creature becomes when it dies.</summary>
    public const string Untagged = SceneObject.Untagged;

    // Breakables and loot.
    public const string Wall = "Wall";
    public const string Door = "Door";
    public const string Crate = "Crate";
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Item = "Item";

    // Hazards.
    public const string Fire = "Fire";
    public const string Acid = "Acid";
    public const string Blade = "Blade";
    public const string Ice = "Ice";

    // The floor build.
    public const string DoorNode = "DoorNode";
    public const string Placed = "Placed";
    public const string Cave = "Cave";
    public const string MeshCombine = "MeshCombine";
    public const string MeshCombineFloor = "MeshCombineFloor";

    /// <summary>The spots of a boss floor to which its boss leaps, teleports or summons.</summary>
    public const string Finish = "Finish";
}
