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
                Assert.Matches($@"\b{kind.Durability}\b", description);
            }

            if (description.Contains("critical"))
            {
                Assert.Matches($@"\b{kind.Weapon!.Crit}% critical", description);
            }
        });
    }

    [Fact]
    public void EveryItemCanBePickedUpOffTheFloor()
    {
        using var game = TestGame.InEmptyRoom();

        foreach (var kind in Catalogue.All)
        {
            PlayerInventory.Instance.Inventory.Clear();
            var pickup = kind.Pickup.Create(game.Hero.Transform.Position + Vector3.UnitZ * 0.5f);

            Assert.True(game.RunUntil(() => !pickup.Exists(), 1f), kind.Name);
            Assert.Equal(kind.Id, Assert.Single(PlayerInventory.Instance.Inventory).Value.ID);
            Assert.NotNull(AllItems.Instance.Find(kind.Id)!.Sprite);
        }
    }

    private static float Colours(Shape model)
    {
        var sum = 0f;
        model.Recolour((_, colour) =>
        {
            sum += colour.R + colour.G * 2f + colour.B * 4f;
            return colour;
        });
        return sum;
    }
}
