/*
 * Holds ready-made Paint values, each built by the constructor that takes 0xRRGGBB, so Tiling
 * stays at 1. The surface matters beyond its texture: when a Shape is meshed it also decides the
 * gloss and whether the texture follows the grain. Paint is a readonly struct whose methods return
 * changed copies, so deriving from an entry leaves the shared one as it was.
 */
namespace Duzared.Content.Models;

/// <summary>The shared palette. Derive from it (<c>Cloth.Dyed(0x335588)</c>, <c>Oak.Darker()</c>) so that everything matches.</summary>
public static class Paints
{
    /// <summary>
    /// The shades on Surface.Stone differ only in tint, so swapping one for another changes neither
    /// the texture's size nor its gloss.
    /// </summary>
    public static readonly Paint Stone = new(0x8F8C88, Surface.Stone);
    public static readonly Paint Sandstone = new(0xB89C70, Surface.Stone);
    public static readonly Paint FrostStone = new(0xA3B9CF, Surface.Stone);
    public static readonly Paint Slate = new(0x6F6390, Surface.Stone);
    public static readonly Paint Jade = new(0x5C9A7C, Surface.Stone);
    public static readonly Paint Basalt = new(0x524C52, Surface.Stone);
    public static readonly Paint Marble = new(0xE0DACB, Surface.Stone);
    public static readonly Paint Clay = new(0xB8693F, Surface.Leather);
    public static readonly Paint Dirt = new(0x6E5339, Surface.Dirt);
    public static readonly Paint Moss = new(0x62853A, Surface.Moss);
    public static readonly Paint Leaf = new(0x4F9A3C, Surface.Leather);
    /// <summary>
    /// Close to the top of the range already: Lighter() multiplies by 1.2 and clamps each channel
    /// at 1, so it gives plain white and the blue tint is lost.
    /// </summary>
    public static readonly Paint Snow = new(0xEDF4FC, Surface.Snow);
    public static readonly Paint Ice = new(0x9ADCF5, Surface.Ice, glow: 0.15f);

    /// <summary>
    /// Wood, Planks and Straw run along the facet's grain; call WithGrain on the shape when the
    /// fibres should go another way.
    /// </summary>
    public static readonly Paint Oak = new(0x96673A, Surface.Wood);
    public static readonly Paint DarkWood = new(0x5C3C26, Surface.Wood);
    public static readonly Paint PaleWood = new(0xC9A26B, Surface.Wood);
    public static readonly Paint Planks = new(0x9C6E40, Surface.Planks);
    public static readonly Paint Straw = new(0xD6B55C, Surface.Straw);
    public static readonly Paint Rope = new(0xB59A68, Surface.Straw);

    /// <summary>
    /// Dyed keeps the metal gloss of 1, while As(Surface.Rust) keeps the colour and drops the gloss
    /// to 0.3.
    /// </summary>
    public static readonly Paint Steel = new(0xC5CFDA, Surface.Metal);
    public static readonly Paint Iron = new(0x757B86, Surface.Metal);
    public static readonly Paint DarkIron = new(0x42444E, Surface.Metal);
    public static readonly Paint Rust = new(0x9A6546, Surface.Rust);
    public static readonly Paint Mail = new(0x929CAA, Surface.Mail);
    /// <summary>
    /// The slight glow survives Dyed, Darker and Mixed, which replace only the colour; Glowing(0f)
    /// removes it.
    /// </summary>
    public static readonly Paint Gold = new(0xF7C443, Surface.Metal, glow: 0.12f);
    public static readonly Paint Brass = new(0xC79B48, Surface.Metal);
    public static readonly Paint Copper = new(0xC67244, Surface.Metal);

    public static readonly Paint Cloth = new(0xDDD0B2, Surface.Cloth);
    public static readonly Paint RedCloth = new(0xB8352E, Surface.Cloth);
    public static readonly Paint BlueCloth = new(0x3868B0, Surface.Cloth);
    public static readonly Paint GreenCloth = new(0x4A7F3E, Surface.Cloth);
    public static readonly Paint PurpleCloth = new(0x6D3FA0, Surface.Cloth);
    public static readonly Paint BlackCloth = new(0x34313F, Surface.Cloth);
    public static readonly Paint WhiteCloth = new(0xF3F0E8, Surface.Cloth);
    public static readonly Paint Parchment = new(0xE8D6A6, Surface.Leather);
    public static readonly Paint Leather = new(0x8A5632, Surface.Leather);
    public static readonly Paint DarkLeather = new(0x503424, Surface.Leather);
    public static readonly Paint Fur = new(0x8F7352, Surface.Fur);
    public static readonly Paint Scales = new(0x5A9150, Surface.Scales);
    public static readonly Paint Bone = new(0xE8DFC4, Surface.Bone);

    public static readonly Paint Skin = new(0xEDB48A, Surface.Skin);
    public static readonly Paint TanSkin = new(0xC98A5A, Surface.Skin);
    public static readonly Paint DarkSkin = new(0x8A5638, Surface.Skin);
    public static readonly Paint GoblinSkin = new(0x86B340, Surface.Skin);
    public static readonly Paint Blood = new(0x8E1A1A, Surface.Skin);

    /// <summary>
    /// With no surface named, these fall back to Surface.Plain, which has no gloss.
    /// </summary>
    public static readonly Paint Black = new(0x17141B);
    public static readonly Paint White = new(0xF7F4EC);

    /// <summary>
    /// Naming the glow argument skips the surface, which stays Plain.
    /// </summary>
    public static readonly Paint Flame = new(0xFFB23E, glow: 1f);
    public static readonly Paint Ember = new(0xFF5420, glow: 1f);
    public static readonly Paint Frost = new(0x6FE3FF, glow: 1f);
    public static readonly Paint Arcane = new(0xE05CFF, glow: 1f);
    public static readonly Paint Venom = new(0x7CF05A, glow: 1f);
    public static readonly Paint Holy = new(0xFFF0B0, glow: 1f);
}
