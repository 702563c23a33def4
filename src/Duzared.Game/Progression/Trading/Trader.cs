namespace Duzared.Game.Progression;

/// <summary>A merchant or blacksmith with two or three goods for sale.</summary>
public sealed class Trader : Component
{
    private const int FewestGoods = 2;
    private const int MostGoods = 3;

    /// <summary>A blacksmith has names of his own and cannot be robbed.</summary>
    public enum TraderType
    {
        TRADER,
        BLACKSMITH,
    }

    public TraderType CurrentTraderType { get; init; }

    /// <summary>Shown in the store while no good is chosen.</summary>
    public Sprite? Portrait { get; init; }

    /// <summary>The ids of the items from which the goods are drawn.</summary>
    public required IReadOnlyList<int> ListOfGOItems { get; init; }

    /// <summary>The prompt over the trader's head.</summary>
    public SceneObject TraderCanvasButton { get; set; } = null!;

    public WorldButtonTween WorldButtonTween { get; set; } = null!;

    public ControllerTrader ControllerTrader { get; set; } = null!;

    /// <summary>How many goods the trader came with.</summary>
    public int NumberOfItems { get; private set; }

    /// <summary>The goods still on offer.</summary>
    public List<Item> ItemOfItems { get; } = [];

    public bool HasCustomer { get; private set; }

    private static TraderUIManager Store => Scene.Require<TraderUIManager>();

    public void OpenStore()
    {
        RefreshUI();
        Store.Canvas.Active = true;
        Cue.Play(ObjectPooler.Instance.OpenStoreSFX);
        EntityHolder.Instance.RemoveTrader(Owner);
        Store.SetupEmptyView();
        Time.Scale = 0f;
    }

    public void CloseStore()
    {
        if (Store.Canvas.Active)
        {
            Store.CloseStore();
        }
    }

    public void Greet()
    {
        HasCustomer = true;
        WorldPrompts.Show(WorldButtonTween, ControllerTrader, shown: true);
    }

    public void SeeOff()
    {
        HasCustomer = false;
        WorldPrompts.Show(WorldButtonTween, ControllerTrader, shown: false);
        CloseStore();
    }

    public void RefreshUI() => Store.SpawnPurchaseItems(this);

    protected override void OnCreate()
    {
        NumberOfItems = Rng.Range(FewestGoods, MostGoods + 1);
        while (ItemOfItems.Count < NumberOfItems)
        {
            ItemOfItems.Add(AllItems.Instance.Find(Rng.Pick(ListOfGOItems))!.Item.Copy());
        }

        WorldPrompts.Show(WorldButtonTween, ControllerTrader, shown: false);
    }
}
