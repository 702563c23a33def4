namespace Duzared.Game.Player;

/// <summary>Shows and hides, along with its own object, parts that hang on other bones.</summary>
public sealed class LinkedParts : Component
{
    public required IReadOnlyList<SceneObject> Parts { get; init; }

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool shown)
    {
        foreach (var part in Parts.Where(part => part.Exists()))
        {
            part.Active = shown;
        }
    }
}
