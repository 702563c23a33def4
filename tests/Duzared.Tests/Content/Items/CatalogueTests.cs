namespace Duzared.Tests;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData(Item.ItemType.Consumable, "0-16 20-32 200 300-307")]
    [InlineData(Item.ItemType.Weapon, "41-69 400-403")]
    [InlineData(Item.ItemType.Helmet, "70-84")]
    [InlineData(Item.ItemType.Armour, "122-135")]
    [InlineData(Item.ItemType.Equipment, "100-103 106 107 109-121 500 501")]
    public void ASectionHoldsTheIdsThatTheRulesKnowInEveryRarity(Item.ItemType type, string ranges)
    {
        var ids = ranges.Split(' ').Select(range => range.Split('-').Select(int.Parse).ToArray())
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
        var items = new AllItems();
        Catalogue.Fill(items);
        var section = items.SectionOf(type)!;

        Assert.Equal(ids, section.Keys);
        Assert.Equal(5, section.Values.Select(entry => entry.Rarity).Where(rarity => rarity != ItemRarity.Unspawnable).Distinct().Count());
        Assert.True(section.Values.First().CanBeBoughtWithGems);
    }

    [Fact]
    public void EveryItemHasAModelOfItsOwn()
    {
        Assert.All(Catalogue.All, spec => Assert.False(spec.Model.IsEmpty, spec.Name));
        Assert.Distinct(Catalogue.All.Select(spec => (spec.Model.TriangleCount, spec.Model.Extent, Colours(spec.Model))));
    }

    [Fact]
    public void EveryItemHasTextsThatAgreeWithItsNumbers()
    {
        using var game = TestGame.InEmptyRoom();

        Assert.All(Catalogue.All, spec =>
        {
            var item = spec.NewItem();
            var description = LocalisationSystem.GetLocalisedValue(item.DescriptionKey);
            Assert.Equal(spec.Name, LocalisationSystem.GetLocalisedValue(item.NameKey));
            Assert.Matches(@"\d.*\.", description);
            if (spec.Armour > 0)
            {
                Assert.StartsWith($"{spec.Armour} armour", description);
            }

            if (spec.Type == Item.ItemType.Equipment)
            {
                Assert.Matches($@"\b{spec.Durability}\b", description);
            }

            if (description.Contains("critical"))
            {
                Assert.Matches($@"\b{WeaponStats.Of((WeaponModel)spec.Id).Crit}% critical", description);
            }
        });
    }

    [Fact]
    public void EveryItemCanBePickedUpOffTheFloor()
    {
        using var game = TestGame.InEmptyRoom();

        foreach (var spec in Catalogue.All)
        {
            PlayerInventory.Instance.Inventory.Clear();
            var pickup = spec.Pickup.Create(game.Hero.Transform.Position + Vector3.UnitZ * 0.5f);

            Assert.True(game.RunUntil(() => !pickup.Exists(), 1f), spec.Name);
            Assert.Equal(spec.Id, Assert.Single(PlayerInventory.Instance.Inventory).Value.ID);
            Assert.NotNull(AllItems.Instance.Find(spec.Id)!.Sprite);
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
