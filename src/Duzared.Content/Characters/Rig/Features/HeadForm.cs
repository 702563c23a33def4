namespace Duzared.Content.Characters;

/// <summary>The shape of the bare head. A figure with none brings its own as a head extra.</summary>
public enum HeadForm
{
    Human,
    Narrow,
    Brute,
    Skull,
    None,
}
