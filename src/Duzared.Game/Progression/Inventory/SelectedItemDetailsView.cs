namespace Duzared.Game.Progression;

/// <summary>The chosen item's damage or armour, and its durability as five pips.</summary>
public sealed class SelectedItemDetailsView : Component
{
    private const int Pips = 5;

    /// <summary>The line with the damage or armour.</summary>
    public required SceneObject ItemGO { get; init; }

    /// <summary>The line with the pips.</summary>
    public required SceneObject DetItemGO { get; init; }

    public required Label ItemDes { get; init; }

    public required Picture IconImage { get; init; }

    public required Sprite ArmourIcon { get; init; }

    public required Sprite HelmetIcon { get; init; }

    public required Sprite WeaponIcon { get; init; }

    public required Template DeteriationFull { get; init; }

    public required Template DeteriationEmpty { get; init; }

    public required Transform DeteriationSpawnPoint { get; init; }

    public void PresentView() => ItemGO.Active = DetItemGO.Active = true;

    public void PresentNoView() => ItemGO.Active = DetItemGO.Active = false;

    public void DisplayIconbasedOnType(Item item)
    {
        ItemGO.Active = !item.IsConsumable && item.ItemTypeIndex != Item.ItemType.Equipment;
        DetItemGO.Active = !item.IsConsumable;
        if (item.ItemTypeIndex == Item.ItemType.Weapon)
        {
            var damage = Scene.Require<PlayerWeaponSwap>().ReturnWeaponStats(item.ID);
            IconImage.Sprite = WeaponIcon;

            // The upper bound is never drawn, so the box shows the highest damage a hit can do, as the descriptions do.
            ItemDes.Text = $"{damage[0]} - {Math.Max(damage[0], damage[1] - 1)}";
        }
        else
        {
            IconImage.Sprite = item.ItemTypeIndex == Item.ItemType.Helmet ? HelmetIcon : ArmourIcon;
            ItemDes.Text = $"{item.ArmorStat}";
        }
    }

    public void DisplayItemDeteriation(Item item)
    {
        DeteriationSpawnPoint.DestroyChildren();
        if (item.IsConsumable || item.DeteriorationMax == 0)
        {
            return;
        }

        var full = Math.Clamp(((long)item.Deterioration * Pips / item.DeteriorationMax) + 1, 1, Pips);
        for (var pip = 0; pip < Pips; pip++)
        {
            (pip < full ? DeteriationFull : DeteriationEmpty).Create(DeteriationSpawnPoint);
        }
    }
}
