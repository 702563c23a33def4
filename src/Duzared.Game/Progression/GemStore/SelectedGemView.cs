namespace Duzared.Game.Progression;

/// <summary>The gem store's panel for the chosen item: its price, or the achievement that unlocks it.</summary>
public sealed class SelectedGemView : ItemView
{
    public required TextLocaliserUI AchievementNameText { get; init; }

    public required TextLocaliserUI AchievementDescription { get; init; }

    public required Label Price { get; init; }

    /// <summary>Shown for an item that can be bought; holds its name, description and price.</summary>
    public required SceneObject AchievementGO { get; init; }

    /// <summary>Shown for a locked item; holds the achievement's texts.</summary>
    public required SceneObject UnlockedGO { get; init; }

    /// <summary>The padlock.</summary>
    public required SceneObject LockedGO { get; init; }

    public required SceneObject BuyButton { get; init; }

    /// <summary>The advert that unlocks the item for one run.</summary>
    public required SceneObject RewardButton { get; init; }

    public Color NotUnlockedColor { get; init; } = Color.Grey;

    public Color LockedColor { get; init; } = Color.Grey;

    public void SetupView(Item item, Sprite image, bool unlocked)
    {
        SetupView(item, image);
        Price.Text = $"{item.GemPrice}";
        AchievementGO.Active = BuyButton.Active = unlocked;
        UnlockedGO.Active = RewardButton.Active = LockedGO.Active = !unlocked;
        SelectedItemImage.Tint = unlocked ? Color.White : NotUnlockedColor.WithAlpha(1f);
        if (!unlocked)
        {
            AchievementNameText.Show($"{item.ID}_achievement_name");
            AchievementDescription.Show($"{item.ID}_achievement");
            BackplateImage.Sprite = BackplateHolder.BackplateImageLocked;
            LockedLocaliser.Show("item_locked", item.NameKey);
            RarityText.Color = NameText.Color = LockedColor;
        }
    }
}
