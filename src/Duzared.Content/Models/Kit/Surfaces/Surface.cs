namespace Duzared.Content.Models;

/// <summary>The painted, tiling textures. They are nearly grey and take their colour from the paint.</summary>
public enum Surface
{
    Plain,
    Stone,
    Flagstones,
    Bricks,
    Cobbles,
    Cracked,
    Tiles,
    Runes,
    Dirt,
    Moss,
    Snow,
    Ice,
    Wood,
    Planks,
    Straw,
    Metal,
    Rust,
    Mail,
    Cloth,
    Stripes,
    Plaid,
    Leather,
    Skin,
    Bone,
    Fur,
    Scales,
}
