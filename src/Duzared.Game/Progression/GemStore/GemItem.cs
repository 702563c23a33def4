namespace Duzared.Game.Progression;

/// <summary>A tile of the gem store. Its object also carries a <see cref="BounceUITween"/>.</summary>
public sealed class GemItem : ItemTile
{
    public required Label GemPrice { get; init; }

    /// <summary>The padlock.</summary>
    public required SceneObject GemLocked { get; init; }

    public void Show(Item item, bool unlocked, Color lockedTint)
    {
        Hold(item);
        GemPrice.Text = $"{item.GemPrice}";
        ToggleUnlockedState(isLocked: !unlocked);
        ItemImage.Tint = unlocked ? Color.White : lockedTint.WithAlpha(1f);
    }

    public void ToggleUnlockedState(bool isLocked) => GemLocked.Active = ItemImage.Greyed = isLocked;

    public void OpenGemMenuButton() => Open();

    public void PressButtonSFX() => Cue.Play(ObjectPooler.Instance.GemItemPress);
}
