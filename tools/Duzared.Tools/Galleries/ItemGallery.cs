namespace Duzared.Tools;

/// <summary>Every item as an icon, on the hero and on the floor, and the classes in their starting kits.</summary>
public sealed class ItemGallery() : Gallery("items")
{
    private static readonly SheetStyle Figures = new() { Width = 220, Height = 260, Columns = 8, Pitch = 25f, ViewHeight = 3.3f };

    public override void Draw(Studio studio)
    {
        studio.Icons("icons", Catalogue.All.Select(spec => (spec.Name, spec.Icon)));
        foreach (var section in Catalogue.All.Where(spec => spec.Type != Item.ItemType.Consumable).GroupBy(spec => spec.Type))
        {
            var name = $"worn-{section.Key}".ToLowerInvariant();
            studio.Grid(name, section.Select(spec => Dressed(spec.Name, Heroes.Adventurer, [spec])),
                Figures with { Yaw = YawFor(section.Key) });
        }

        studio.Grid("kits", CharacterClass.All.Select(InKit), Figures with { Width = 320, Height = 380, Columns = 5, Yaw = 175f });
        studio.Grid("pickups", Catalogue.All.DistinctBy(spec => (spec.Type, spec.Rarity)).Select(Lying), Figures with { Pitch = 45f });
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

    private static Exhibit Lying(ItemSpec spec) =>
        new(spec.Name, stand => stand.Child(spec.Pickup, Vector3.UnitY * 0.45f).Get<Body>().IsKinematic = true);

    private static Exhibit InKit(CharacterClass hero, int index) =>
        Dressed($"{(CharacterChoice.CharacterType)index}", Heroes.Of(index), hero.Kit.Where(entry => entry.IsWorn)
            .Select(entry => Catalogue.Of(entry.Id)));

    private static Exhibit Dressed(string label, Figure figure, IEnumerable<ItemSpec> worn) => new(label, stand =>
    {
        var rig = figure.BuildOn(stand.Child("Model"), dressable: true);
        var stance = Stances.Ready;
        foreach (var spec in worn)
        {
            PutOn(rig, spec).Active = true;
            stance = spec.Type == Item.ItemType.Weapon ? StanceWith((WeaponModel)spec.Id) : stance;
        }

        var graph = new AnimatorGraph();
        graph.State("Idle", HumanoidClips.Idle(stance));
        rig.Animate(graph);
    });

    private static SceneObject PutOn(Rig rig, ItemSpec spec)
    {
        switch (spec.Type)
        {
            case Item.ItemType.Helmet:
                return rig.WearHelmet(spec.Name, spec.Model, spec.KeepsHair);
            case Item.ItemType.Armour:
                rig.OwnOutfit!.Active = false;
                return rig.WearArmour(spec.Name, spec.Outfit);
            default:
                return (spec.Type == Item.ItemType.Weapon ? rig.RightHand : rig.LeftHand).Part(spec.Name, spec.Model);
        }
    }

    private static Stance StanceWith(WeaponModel weapon) => weapon.Class() switch
    {
        WeaponClass.TwoHanded => Stances.GreatWeapon,
        WeaponClass.Polearm => Stances.Pole,
        WeaponClass.Staff or WeaponClass.Bow => Stances.Staff,
        WeaponClass.Braced => Stances.Braced,
        WeaponClass.Fists => Stances.Fists,
        _ => Stances.Ready,
    };
}
