namespace Duzared.Game.State;

/// <summary>The layers that decide what rays see and what collides with what.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Smoke, flames and spells, which a thrown rock's noise passes through.</summary>
    public const int Effects = 1;

    /// <summary>Zones and hit boxes that no ray should stop at.</summary>
    public const int IgnoreRays = 2;

    /// <summary>Coins, gems and items lying about, which a thrown rock's noise passes through.</summary>
    public const int Loot = 3;
    public const int Ground = 6;
    public const int Player = 7;
    public const int Enemy = 8;

    /// <summary>Wall colliders that never clear away a wall they touch.</summary>
    public const int KeepsWalls = 9;
    public const int Ally = 10;

    /// <summary>What only the map camera sees.</summary>
    public const int Map = 11;

    /// <summary>Walls that never remove a static wall collider they touch.</summary>
    public const int KeepsStaticWalls = 12;

    /// <summary>The hero's hit boxes and missiles.</summary>
    public const int HeroBlows = 15;

    /// <summary>Magic that stops the enemies' missiles like a wall, and lets the hero's through.</summary>
    public const int Wards = 16;

    /// <summary>Smoke, which stops sight and nothing else.</summary>
    public const int Smoke = 17;

    /// <summary>What bosses throw, which passes through their own side.</summary>
    public const int BossShots = 18;

    /// <summary>Solid props, over and round which allies keep the hero in sight.</summary>
    public const int Furniture = 19;

    /// <summary>A door knocked off its hinges, and other wreckage that should stand in nobody's way.</summary>
    public const int Debris = 20;
}
