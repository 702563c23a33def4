namespace Duzared.Game.State;

/// <summary>Turns the coins, gems and items that the hero touches into possessions.</summary>
public sealed class PlayerLootPickup : Component
{
    private const float FullNoticeInterval = 3f;

    // An item's reach is judged by the edge of the hero's body; this much more forgives a foot that only just reaches it.
    private const float RingSlack = 0.03f;

    private static readonly LayerMask LootLayer = LayerMask.Of(Layers.Loot);

    // A piece of loot can be touched again before it disappears at the end of the frame.
    private readonly HashSet<SceneObject> _collected = [];
    private readonly List<Collider> _near = [];
    private Routine? _canSpawnRoutine;
    private CapsuleCollider? _body;

    public required IReadOnlyList<Sound> ListOfCoinSFX { get; init; }
    public required Sound PickupSFX { get; init; }
    public int CurrentCoin { get; set; }
    public int CurrentGem { get; set; }

    /// <summary>The number on show, which the HUD counts up to <see cref="CurrentCoin"/>.</summary>
    public int TargetCoin { get; set; }

    public bool CanSpawnBackpackFull => _canSpawnRoutine is not { IsRunning: true };

    public void UnlockItems(ItemPickup pickup) => AllItems.Instance.Find(pickup.Item)?.IsUnlocked = true;

    protected override void OnCreate()
    {
        CurrentCoin = StoredSettings.GetInt(Keys.CurrentLoot);
        CurrentGem = StoredSettings.GetInt(Keys.CurrentGems);
        TargetCoin = CurrentCoin;
        _body = Owner.Find<CapsuleCollider>();
        UIManager.Instance.CoinText.Text = $"{CurrentCoin}";
        UIManager.Instance.CoinTextInventory?.Text = $"{CurrentCoin}";
        ShowGems();
    }

    protected override void OnDisable() => _canSpawnRoutine?.Stop();

    protected override void OnLateFrame() => _collected.Clear();

    protected override void OnPause(bool paused)
    {
        StoredSettings.SetInt(Keys.CurrentLoot, CurrentCoin);
        StoredSettings.SetInt(Keys.CurrentGems, CurrentGem);
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        var touched = collision.Collider.Owner;
        switch (touched.Tag)
        {
            case Tags.Coin when _collected.Add(touched):
                CollectCoin(touched);
                break;
            case Tags.Gem when _collected.Add(touched):
                CollectGem(touched);
                break;
            case Tags.Item when touched.FindInParents<ItemPickup>() is { } pickup && !_collected.Contains(pickup.Owner):
                Touch(pickup);
                break;
        }
    }

    // A touch begins once, and only where the bodies meet: a hero whose feet stood on the ring but short of the item's
    // ball, or who stood against an item refused for a full backpack, went without it until he stepped off and back. And
    // the ball is smaller than what is drawn: a long blade turns out past the ring, through a hero who stops beside it.
    // So whatever is drawn within reach of his body is taken as soon as it can be; a refusal is not repeated.
    protected override void OnFrame()
    {
        if (_body is null)
        {
            return;
        }

        var half = _body.Height / 2f;
        PhysicsWorld.OverlapSphere(Transform.Position, half + _body.Radius + ItemPickup.LongestReach, _near, LootLayer);
        foreach (var collider in _near)
        {
            if (collider.Owner is { Tag: Tags.Item } lying && lying.FindInParents<ItemPickup>() is { } pickup &&
                !_collected.Contains(pickup.Owner) && IsWithinReach(pickup, _body) && HasRoomFor(pickup.Item))
            {
                // A lesson that waits for the hero to walk into its prize is told, as the bodies may never meet.
                pickup.Owner.Find<TutorialTrigger>()?.Meet(_body, byCollision: true);
                Touch(pickup);
            }
        }
    }

    private static IEnumerator<Wait> WaitForBackFull()
    {
        UIManager.Instance.SpawnNotification(PlayerInventory.FullNoticeKey);
        yield return Wait.Seconds(FullNoticeInterval);
    }

    private static void ColouredBackpackFull(Item item, Vector3 position, Transform parent) =>
        UIManager.Instance.SpawnItemFullLocalised(item.NameKey, position, ColorHolder.Of(AllItems.Instance.RarityOf(item)), parent);

    private static bool JoinHeldEntry(Item item)
    {
        foreach (var (key, held) in PlayerInventory.Instance.Inventory)
        {
            if (key == item.ID && held.IsConsumable)
            {
                held.ItemStackCount += item.ItemCount;
                return true;
            }

            // Rocks are counted in their entry's durability.
            if (key == item.ID && AllItems.Instance.Find(held) is { Kind.CountedInUses: true })
            {
                held.Deterioration += item.ItemCount;
                held.DeteriorationMax += item.ItemCount;
                return true;
            }
        }

        return false;
    }

    private static bool HasRoomFor(Item item) =>
        !PlayerInventory.Instance.IsFull || PlayerInventory.Instance.FindStack(item.ID) is not null;

    // Beside his body, not above his head or under his feet, and near enough to it for what is drawn.
    private bool IsWithinReach(ItemPickup pickup, CapsuleCollider body)
    {
        var offset = pickup.Transform.Position - Transform.Position;
        var aside = offset.Flat().Length() - body.Radius;
        return MathF.Abs(offset.Y) <= (body.Height / 2f) + ItemPickup.TouchRadius && aside <= pickup.Reach + RingSlack;
    }

    private void CollectCoin(SceneObject coin)
    {
        var gold = coin.Get<Coin>().Amount;
        CurrentCoin += gold;
        AchievementManager.Instance.HelmetAchievements.Collect3000Gold(gold);
        StoredSettings.SetInt(Keys.CurrentLoot, CurrentCoin);
        StoredSettings.AddInt(Keys.CoinCollectedOnFloor, gold);
        Cue.PlayAny(ListOfCoinSFX);
        coin.Destroy();
    }

    private void CollectGem(SceneObject gem)
    {
        var amount = gem.Get<Gem>().Amount;
        CurrentGem += amount;
        AchievementManager.Instance.ConsumableAchievements.Collect20Gems();
        StoredSettings.SetInt(Keys.CurrentGems, CurrentGem);
        StoredSettings.AddInt(Keys.GemCollectedOnFloor, amount);
        Cue.Play(ObjectPooler.Instance.GemPickup);
        gem.Destroy();
        ShowGems();
        UIManager.Instance.BounceGem();
    }

    private void ShowGems()
    {
        UIManager.Instance.GemText.Text = $"{CurrentGem}";
        UIManager.Instance.GemTextInventory?.Text = $"{CurrentGem}";
    }

    private void Touch(ItemPickup pickup)
    {
        var item = pickup.Item;
        var inventory = PlayerInventory.Instance;
        Cue.Play(PickupSFX);
        if (!HasRoomFor(item))
        {
            Refuse(pickup);
            return;
        }

        _collected.Add(pickup.Owner);
        UIManager.Instance.ItemPickUp(item);
        ItemSpawner.Instance.ItemGODict.Remove(pickup.Owner);
        if (!JoinHeldEntry(item))
        {
            inventory.Add(item);
        }

        inventory.SaveAndReload();
        pickup.Owner.Destroy();
        QuickSlotManager.Instance.SpawnQuickSlotInventory();
    }

    private void Refuse(ItemPickup pickup)
    {
        Cue.Play(ObjectPooler.Instance.FullInventorySound);
        if (CanSpawnBackpackFull)
        {
            _canSpawnRoutine = Run(WaitForBackFull());
        }

        var anchor = pickup.Transform.Children is [var model, ..] ? model : pickup.Transform;
        ColouredBackpackFull(pickup.Item, anchor.Position + Vector3.UnitY, anchor);
    }
}
