/*
 * Keeps the colour, price and portrait of each class in tables read by the number of its Type. The
 * portraits are set up once, from each hero posed with the first weapon of its kit, and TextKey
 * builds the names of the class's texts.
 */
namespace Duzared.Content.Screens;

/// <summary>How a class is shown and sold.</summary>
/// <param name="Price">In legacy points; a whole normal run pays 2,100.</param>
/// <param name="CanBeEarned">Whether a deed unlocks it too.</param>
internal sealed record ClassLooks(Color Glow, int Price, bool CanBeEarned = true)
{
    /// <summary>
    /// Must stay above Portraits: static fields are initialised in written order, and Portraits
    /// passes this on.
    /// </summary>
    private static readonly IconView View = new() { Width = 292, Height = 444, Yaw = 24f, Pitch = 8f, Margin = 0.02f };

    /// <summary>By class index.</summary>
    private static readonly ClassLooks[] All =
    [
        new(Color.Hex(0xE0A040), 0),
        new(Color.Hex(0x2FA0B0), 400),
        new(Color.Hex(0x5080F0), 800),
        new(Color.Hex(0xD08838), 1200),
        new(Color.Hex(0xF05830), 1600),
        new(Color.Hex(0xE080B8), 2000),
        new(Color.Hex(0xE87820), 2500),
        new(Color.Hex(0x30C0D8), 500, CanBeEarned: false),
        new(Color.Hex(0x68B848), 300, CanBeEarned: false),
        new(Color.Hex(0xA868F0), 1000, CanBeEarned: false),
        new(Color.Hex(0x8FB030), 1400, CanBeEarned: false),
        new(Color.Hex(0xE8C050), 700, CanBeEarned: false),
        new(Color.Hex(0x78B0E0), 3000),
        new(Color.Hex(0xF09028), 3000),
        new(Color.Hex(0x40B888), 4500),
    ];

    /// <summary>
    /// Filled in the order of CharacterClass.All but read by Type, so the two orders must agree.
    /// </summary>
    private static readonly Sprite[] Portraits =
        [.. CharacterClass.All.Select(hero => Sprite.From(IconStudio.Of(() => Posed(hero).Mesh, Materials.Solid, View)))];

    public static ClassLooks Of(CharacterClass hero) => All[(int)hero.Type];

    public static Sprite PortraitOf(CharacterClass hero) => Portraits[(int)hero.Type];

    /// <summary>
    /// Type 3 with "name" gives "class_3_name".
    /// </summary>
    public static string TextKey(CharacterClass hero, string what) => $"class_{(int)hero.Type}_{what}";

    private static Shape Posed(CharacterClass hero)
    {
        // First throws if a kit holds no weapon, so each class needs one.
        var weapon = hero.Kit.Select(entry => Catalogue.Of(entry.Id)).First(item => item.Type == Item.ItemType.Weapon);
        return Heroes.Of((int)hero.Type).Posed(Stances.Staff, weapon.Model);
    }
}
