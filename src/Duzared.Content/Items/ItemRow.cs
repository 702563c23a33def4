namespace Duzared.Content.Items;

/// <summary>One row of the catalogue: what the rules know of an item, with the model they are shown by.</summary>
/// <param name="MakeModel">Builds the model about the socket that carries it.</param>
public sealed record ItemRow(int Id, string Name, Item.ItemType Type, ItemRarity Rarity, Func<Shape> MakeModel)
    : ItemKind(Id, Name, Type, Rarity)
{
    /// <summary>A mask or a circlet, which leaves the wearer's hair showing.</summary>
    public bool KeepsHair { get; init; }

    /// <summary>Builds an armour's pieces.</summary>
    public Func<Outfit>? MakeOutfit { get; init; }

    /// <summary>The pose of its icon, where the usual one of its type does not show it well.</summary>
    public IconView? View { get; init; }

    /// <summary>A hat's cloth over the back of the head, where the hidden hair would leave it bald. It shows only when worn.</summary>
    public Paint? Lining { get; init; }

    /// <summary>What an enchanted weapon sheds as it swings.</summary>
    public FxPalette? Sparks { get; init; }

    public Shape Model => field ??= Lining is { } cloth ? MakeModel() + HelmetModels.Neckguard(cloth) : MakeModel();

    public Outfit Outfit => field ??= MakeOutfit?.Invoke() ?? Outfit.None;

    public Template Pickup => field ??= ItemDisplay.PickupOf(this);

    public Texture Icon => field ??= ItemDisplay.IconOf(this);
}
