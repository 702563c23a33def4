/*
 * Holds the catalogue to its ids, to a distinct model for each item, to texts that quote the
 * item's own numbers and to a working pick-up. Tests of ids and models read the data alone, while
 * those that need texts, the backpack or the inventory first open a TestGame in an empty room. The
 * damage test gathers its mismatches in a list and fails once at the end, so one run names them
 * all.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Duzared.Tests.Findings;
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>Every item: its id, model, texts and pick-up.</summary>
public sealed class CatalogueTests
{
    [Theory]
    [InlineData(Item.ItemType.Consumable, "0-16 20-32 200 300-307")]
    [InlineData(Item.ItemType.Weapon, "41-69 400-403")]
    [InlineData(Item.ItemType.Helmet, "70-84")]
    [InlineData(Item.ItemType.Armour, "122-135")]
    [InlineData(Item.ItemType.Equipment, "100-103 106 107 109-121 500 501")]
    public void ASectionHoldsTheIdsThatSavesAndTextsKnowInEveryRarity(Item.ItemType type, string ranges)
    {
        // A part is one id or a range with both ends included: 20-32 gives 13 ids from 20, while
        // 200 has a single end, so first and last are the same and one id comes out.
        var ids = ranges.Split(' ').Select(range => range.Split('-').Select(int.Parse).ToArray())
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
        var items = new AllItems();
        Catalogue.Fill(items);
        var section = items.SectionOf(type)!;

        // A new item may take any free number, so these are the least a section holds.
        Assert.Subset(section.Keys.ToHashSet(), ids.ToHashSet());
        Assert.Equal(5, section.Values.Select(entry => entry.Rarity).Where(rarity => rarity != ItemRarity.Unspawnable).Distinct().Count());
        Assert.True(section.Values.First().CanBeBoughtWithGems);
    }

    [Fact]
    public void EveryItemHasAModelOfItsOwn()
    {
        Assert.All(Catalogue.All, kind => Assert.False(kind.Model.IsEmpty, kind.Name));
        // Two models clash only if triangle count, extent and colour sum all agree, so a shape
        // used again in other paint passes when its sum differs.
        Assert.Distinct(Catalogue.All.Select(kind => (kind.Model.TriangleCount, kind.Model.Extent, Colours(kind.Model))));
    }

    [Fact]
    public void EveryItemHasTextsThatAgreeWithItsNumbers()
    {
        using var game = TestGame.InEmptyRoom();

        Assert.All(Catalogue.All, kind =>
        {
            var item = kind.NewItem();
            var description = LocalisationSystem.GetLocalisedValue(item.DescriptionKey);
            Assert.Equal(kind.Name, LocalisationSystem.GetLocalisedValue(item.NameKey));
            Assert.Matches(@"\d.*\.", description);
            if (kind.Armour > 0)
            {
                Assert.StartsWith($"{kind.Armour} armour", description);
            }

            if (kind.Type == Item.ItemType.Equipment)
            {
                // The word boundaries keep a durability of 5 from being found inside 15 or 50.
                Assert.Matches($@"\b{kind.Durability}\b", description);
            }

            if (description.Contains("critical"))
            {
                Assert.Matches($@"\b{kind.Weapon!.Crit}% critical", description);
            }
        });
    }

    // A hit draws from the lowest damage up to a bound it never reaches: "4 to 7" and "4 - 7" for a bound of 8.
    [Fact]
    public void AWeaponsDamageReadsTheSameInItsBoxAndInItsDescriptionInEveryLanguage()
    {
        using var game = TestGame.InEmptyRoom();
        var events = game.Hero.FindInChildren<PlayerAnimationEvents>()!;
        // The columns are read straight from the table, so all languages are compared without
        // switching the game's own; the first serves as the English one.
        var columns = LocalisationSystem.ColumnCodes.Select(code => new CSVLoader(TextTable.Csv).GetDictionaryValues(code)).ToList();
        var findings = new List<string>();

        foreach (var kind in Catalogue.All.Where(kind => kind.Weapon is not null))
        {
            var weapon = kind.Weapon!;
            Empty();
            Give(kind.Id);
            game.Select(kind.Id);
            var box = Backpack.SelectedItemView.SelectedItemDetailsView.ItemDes.Text;
            game.Press(Key.Escape);
            if (box != $"{weapon.Min} - {weapon.Max - 1}")
            {
                findings.Add($"{kind.Name}: the box reads {box} for hits of {weapon.Min} up to {weapon.Max}");
            }

            // A staff's description quotes what its heavy blow calls up; the rest quote the swing, as the box does.
            var burst = weapon.Burst?.Invoke(events).Create(game.Hero.Transform.Position).FindInChildren<MagicDamageZone>();
            // The burst is null for a weapon without one and for one that holds no
            // MagicDamageZone; both fall back to the swing.
            var quoted = burst is null ? $"{weapon.Min} to {weapon.Max - 1} damage" : $"{burst.DamageMin} to {burst.DamamgeMax - 1} damage";
            var english = columns[0][kind.NewItem().DescriptionKey];
            // A description without a phrase such as "4 to 7 damage" is not held to these numbers.
            if (Regex.IsMatch(english, @"\d+ to \d+ damage") && !english.Contains(quoted, StringComparison.Ordinal))
            {
                findings.Add($"{kind.Name}: \"{english}\" for {quoted}");
            }

            findings.AddRange(
                from column in columns.Skip(1)
                let text = column[kind.NewItem().DescriptionKey]
                where Numbers(text) != Numbers(english)
                select $"{kind.Name}: \"{text}\" quotes other numbers than \"{english}\"");
        }

        AssertNone(findings);
    }

    /// <summary>
    /// Sorting lets a translation put its numbers in another order: "20% for 4 to 7" and "4 to 7 at
    /// 20%" both give "4 7 20".
    /// </summary>
    private static string Numbers(string text) => string.Join(' ', Regex.Matches(text, @"\d+").Select(number => int.Parse(number.Value, CultureInfo.InvariantCulture)).Order());

    [Fact]
    public void EveryItemCanBePickedUpOffTheFloor()
    {
        using var game = TestGame.InEmptyRoom();

        foreach (var kind in Catalogue.All)
        {
            // Cleared on each turn, so that the single entry asserted below can only be this
            // pick-up.
            PlayerInventory.Instance.Inventory.Clear();
            var pickup = kind.Pickup.Create(game.Hero.Transform.Position + Vector3.UnitZ * 0.5f);

            Assert.True(game.RunUntil(() => !pickup.Exists(), 1f), kind.Name);
            Assert.Equal(kind.Id, Assert.Single(PlayerInventory.Instance.Inventory).Value.ID);
            Assert.NotNull(AllItems.Instance.Find(kind.Id)!.Sprite);
        }
    }

    /// <summary>
    /// A rough fingerprint of a model's paint: the weights make a pure red count 1, a green 2 and a
    /// blue 4, so swapped channels change the sum.
    /// </summary>
    private static float Colours(Shape model)
    {
        var sum = 0f;
        // Recolour serves only to visit the colours; each is handed back unchanged.
        model.Recolour((_, colour) =>
        {
            sum += colour.R + colour.G * 2f + colour.B * 4f;
            return colour;
        });
        return sum;
    }
}
