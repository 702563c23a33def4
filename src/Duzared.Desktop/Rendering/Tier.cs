namespace Duzared.Desktop.Rendering;

/// <summary>The order in which solid meshes are drawn. A silhouette shows only on what was drawn before it.</summary>
internal enum Tier
{
    Walls,

    /// <summary>The parts of a boss or a troll that rise above a man, and so can hide the hero.</summary>
    Giants,
    Figures,
    Hero,
    Rest,
}
