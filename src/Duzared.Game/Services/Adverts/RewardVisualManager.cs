namespace Duzared.Game.Services;

/// <summary>Shows what an end-of-floor advert has granted. Its own object stays switched on; its panels start off.</summary>
public sealed class RewardVisualManager : Manager<RewardVisualManager>
{
    private const float SecondsPerGift = 2f;

    public required SceneObject MainPanal { get; init; }

    /// <summary>The legacy token that a chosen passive card shows.</summary>
    public required SceneObject TokenVisual { get; init; }
    public required Label CoinText { get; init; }
    public required Color CoinColor { get; init; }
    public required SceneObject ChestPanal { get; init; }
    public required SceneObject CoinParticle { get; init; }
    public required ItemPanel RewaredWeapon { get; init; }
    public required ItemPanel RewaredGift { get; init; }
    public required ItemPanel RewaredGiftTwo { get; init; }

    /// <summary>One fanfare for each rarity, from common to legendary.</summary>
    public required IReadOnlyList<Sound> RaritySounds { get; init; }

    /// <summary>The continue button.</summary>
    public static void Continue() => LoadScene.ResumeAndReload();

    public void PlaySoundByRarirty(ItemRarity itemRarity)
    {
        if (RaritySounds.ElementAtOrDefault((int)itemRarity) is { } sound)
        {
            Cue.Play(sound);
        }
    }

    public void VisualiseCoin(ItemRarity rarirtyOne, int loot)
    {
        Open(rarirtyOne);
        CoinText.Text = $"{loot}";
        CoinText.Color = CoinColor;
        ChestPanal.Active = true;
        CoinParticle.Active = true;
    }

    public void VisualiseWeaponReward(Item item, ItemRarity rarirtyOne)
    {
        Open(rarirtyOne);
        RewaredWeapon.Show(item);
    }

    /// <summary>There is no second gift when the backpack had room for only one.</summary>
    public void VisualiseGiftReward(Item itemOne, Item? itemTwo, ItemRarity rarirtyOne, ItemRarity rarirtyTwo)
    {
        Open(rarirtyOne);
        RewaredGift.Show(itemOne);
        if (itemTwo is not null)
        {
            Run(ShowSecondGift(itemTwo, rarirtyTwo));
        }
    }

    private void Open(ItemRarity rarity)
    {
        MainPanal.Active = true;
        PlaySoundByRarirty(rarity);
        Scene.Require<EndOfFloorScreenManager>().Owner.Active = false;
    }

    private IEnumerator<Wait> ShowSecondGift(Item gift, ItemRarity rarity)
    {
        yield return Wait.RealSeconds(SecondsPerGift);
        PlaySoundByRarirty(rarity);
        RewaredGift.Panel.Active = false;
        RewaredGiftTwo.Show(gift);
    }

    /// <summary>A panel with the icon and the name of one rewarded item.</summary>
    public sealed record ItemPanel(SceneObject Panel, Picture Icon, TextLocaliserUI Name)
    {
        public void Show(Item item)
        {
            Icon.Sprite = InventorySpritesDB.Instance.ReturnItemSprite(item);
            Name.Show(item.NameKey);
            Panel.Active = true;
        }
    }
}
