namespace Duzared.Content.Characters;

/// <summary>Lets one switch show a helmet or armour whose pieces hang on several bones, and hide what it covers.</summary>
public sealed class WornPiece : Component
{
    public SceneObject[] Companions { get; init; } = [];

    public SceneObject? Covers { get; init; }

    protected override void OnEnable() => SetWorn(true);

    // When it is the whole figure that goes inactive, the piece is still being worn.
    protected override void OnDisable() => SetWorn(Owner.Active);

    private void SetWorn(bool worn)
    {
        Covers?.Active = !worn;
        foreach (var companion in Companions)
        {
            companion.Active = worn;
        }
    }
}
