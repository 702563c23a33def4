/*
 * Pictures the tables of items, classes and traders on grids, with the icons drawn separately at
 * their own size. Worn items and class kits both go through Dressed, which builds a figure, puts
 * each item on through PutOn, chooses a stance from the weapon and only then sets the idle clip.
 * Pickups and trader stalls need no figure and build straight on the stand.
 */
namespace Duzared.Tools;

/// <summary>Every item as an icon, on the hero and on the floor, and the classes in their starting kits.</summary>
public sealed class ItemGallery() : Gallery("items")
{
    /// <summary>
    /// The fixed ViewHeight gives figures one scale, so that sizes can be compared; without it each
    /// would be fitted to its own picture.
    /// </summary>
    private static readonly SheetStyle Figures = new() { Width = 220, Height = 260, Columns = 8, Pitch = 25f, ViewHeight = 3.3f };

    public override void Draw(Studio studio)
    {
        studio.Icons("icons", Catalogue.All.Select(kind => (kind.Name, kind.Icon)));
        // Consumables have no place on a body, so they appear only among the icons and pickups.
        foreach (var section in Catalogue.All.Where(kind => kind.Type != Item.ItemType.Consumable).GroupBy(kind => kind.Type))
        {
            var name = $"worn-{section.Key}".ToLowerInvariant();
            studio.Grid(name, section.Select(kind => Dressed(kind.Name, Heroes.Adventurer, [kind])),
                Figures with { Yaw = YawFor(section.Key) });
        }

        studio.Grid("kits", CharacterClass.All.Select(InKit), Figures with { Width = 320, Height = 380, Columns = 5, Yaw = 175f });
        // DistinctBy keeps the first item of each pair of type and rarity, and that item's name
        // labels the picture.
        studio.Grid("pickups", Catalogue.All.DistinctBy(kind => (kind.Type, kind.Rarity)).Select(Lying), Figures with { Pitch = 45f });
        studio.Grid("traders", Traders.All.Select(Standing), Figures with
        {
            Width = 420,
            Height = 460,
            Columns = 3,
            Yaw = 0f,
            Pitch = 40f,
            ViewHeight = 4.4f
        });
    }

    private static Exhibit Standing(TraderKind kind) => new(kind.Name, stand => kind.AddStall(stand));

    // Seen from the front, a blade is edge-on.
    private static float YawFor(Item.ItemType type) => type switch
    {
        Item.ItemType.Weapon => 155f,
        Item.ItemType.Equipment => 255f,
        _ => 200f,
    };

    /// <summary>
    /// A kinematic body is not moved by gravity, so the pickup stays 0.45 units up while the
    /// exhibit runs.
    /// </summary>
    private static Exhibit Lying(ItemRow kind) =>
        new(kind.Name, stand => stand.Child(kind.Pickup, Vector3.UnitY * 0.45f).Get<Body>().IsKinematic = true);

    /// <summary>
    /// The index is the class's place in CharacterClass.All, and also serves as its CharacterType
    /// value and its number in Heroes, so the three orders must agree.
    /// </summary>
    private static Exhibit InKit(CharacterClass hero, int index) =>
        Dressed($"{(CharacterChoice.CharacterType)index}", Heroes.Of(index), hero.Kit.Where(entry => entry.IsWorn)
            .Select(entry => Catalogue.Of(entry.Id)));

    private static Exhibit Dressed(string label, Figure figure, IEnumerable<ItemRow> worn) => new(label, stand =>
    {
        var rig = figure.BuildOn(stand.Child("Model"), dressable: true);
        var stance = Stances.Ready;
        foreach (var kind in worn)
        {
            PutOn(rig, kind).Active = true;
            // Only a weapon changes the stance. Other items pass the earlier one on, so their
            // order is free, and with no weapon it stays Ready.
            stance = kind.Type == Item.ItemType.Weapon ? StanceWith(kind.Weapon!.Class) : stance;
        }

        var graph = new AnimatorGraph();
        graph.State("Idle", HumanoidClips.Idle(stance));
        rig.Animate(graph);
    });

    private static SceneObject PutOn(Rig rig, ItemRow kind)
    {
        switch (kind.Type)
        {
            case Item.ItemType.Helmet:
                return rig.WearHelmet(kind.Name, kind.Model, kind.KeepsHair);
            case Item.ItemType.Armour:
                // The figure's own outfit is hidden first, so that it doesn't show through the
                // armour.
                rig.OwnOutfit!.Active = false;
                return rig.WearArmour(kind.Name, kind.Outfit);
            default:
                return (kind.Type == Item.ItemType.Weapon ? rig.RightHand : rig.LeftHand).Part(kind.Name, kind.Model);
        }
    }

    private static Stance StanceWith(WeaponClass weapon) => weapon switch
    {
        WeaponClass.TwoHanded => Stances.GreatWeapon,
        WeaponClass.Polearm => Stances.Pole,
        WeaponClass.Staff or WeaponClass.Bow => Stances.Staff,
        WeaponClass.Braced => Stances.Braced,
        WeaponClass.Fists => Stances.Fists,
        _ => Stances.Ready,
    };
}
