namespace Duzared.Game.Progression;

/// <summary>Gives a class page its locked or unlocked look.</summary>
public sealed class IsUnlockedCharacter : Component
{
    /// <summary>The class's unlock key.</summary>
    public required string NameOfCharacter { get; init; }

    public required Picture UnlockedImage { get; init; }

    /// <summary>The portrait's tint while the class is locked.</summary>
    public Color UnlockedColor { get; init; } = Color.Grey;

    public required SceneObject LockedGO { get; init; }

    /// <summary>Holds the hint on how to unlock the class.</summary>
    public required SceneObject LockedGOText { get; init; }

    public SceneObject? UnLockedGO { get; init; }

    public bool IsOwned => StoredSettings.GetFlag(NameOfCharacter);

    public void IsCharacterUnlocked()
    {
        LockedGO.Active = LockedGOText.Active = !IsOwned;
        UnLockedGO?.Active = IsOwned;
        UnlockedImage.Greyed = !IsOwned;
        UnlockedImage.Tint = IsOwned ? Color.White : UnlockedColor.WithAlpha(1f);
    }

    protected override void OnEnable() => IsCharacterUnlocked();
}
