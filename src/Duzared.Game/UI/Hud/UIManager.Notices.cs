namespace Duzared.Game.UI;

// Toasts and floating markers.
public sealed partial class UIManager
{
    public const float ToastSeconds = 4f;

    private const float WornOutPercent = 25f;

    private static readonly Color DamageTakenColor = Color.Bytes(233, 79, 55);

    /// <summary>Damage that keeps coming on one spot, such as a cloud's, counts up on one number instead of a column of them.</summary>
    private static readonly DamageTotals RunningTotals = new();

    /// <summary>Achievements not yet shown, as cards or rewards were on offer; they outlast the load that follows a floor.</summary>
    private static readonly Queue<int> HeldAchievements = new();

    static UIManager() => StaticState.OnReset(() =>
    {
        HeldAchievements.Clear();
        RunningTotals.Clear();
    });

    /// <summary>While true, achievements wait to be shown, so that their toasts never cover the cards or rewards on offer.</summary>
    public Func<bool> HoldsAchievements { get; set; } = static () => false;

    /// <summary>A toast, with a <see cref="TextLocaliserUI"/> somewhere in it.</summary>
    public required Template Notification { get; init; }

    /// <summary>A toast that carries an <see cref="AchievementNotification"/>.</summary>
    public required Template NotificationAchievement { get; init; }

    /// <summary>Stacks the toasts. The menu and the stores raise them too, so it must show always and above every panel.</summary>
    public required SceneObject NotificationParent { get; init; }

    public void SpawnNotification(string key) => SpawnToast(key);

    /// <summary>Takes away the toasts still showing one of the keys, such as a reading that a newer one has made untrue.</summary>
    public void WithdrawNotifications(IReadOnlyCollection<string> keys)
    {
        foreach (var toast in NotificationParent.Transform.Children.ToList())
        {
            if (toast.Owner.FindInChildren<TextLocaliserUI>() is { } text && keys.Contains(text.Key))
            {
                toast.Owner.DestroyNow();
            }
        }
    }

    public void SpawnNotificationColor(string key, Color color) => SpawnToast(key).TextField.Color = color;

    public void SpawnNotificationChained(string keyOne, string keyTwo) => SpawnChainedToast(keyOne, keyTwo);

    public void SpawnNotificationChainedColor(string keyOne, string keyTwo, Color color) => SpawnChainedToast(keyOne, keyTwo).Color = color;

    /// <summary>
    /// The toast comes at the next frame that holds nothing back: the way down earns its achievements just before it
    /// opens the end of the floor, whose rewards the toasts would otherwise cover.
    /// </summary>
    public void SpawnAchievement(int index) => HeldAchievements.Enqueue(index);

    private void ShowHeldAchievements()
    {
        while (HeldAchievements.Count > 0 && !HoldsAchievements())
        {
            Spawn(NotificationAchievement).Get<AchievementNotification>().Setup(HeldAchievements.Dequeue());
        }
    }

    public void ItemPickUp(Item item)
    {
        // A pouch or a backpack is not in the catalogue.
        SpawnNotificationColor(item.NameKey, ColorHolder.Of(AllItems.Instance.Find(item)?.Rarity ?? ItemRarity.Common));
    }

    /// <summary>Warns once for each item that it is about to break.</summary>
    public void UpdateWeaponDeteriationUI(Item item)
    {
        if (!item.HasPopped && (float)item.Deterioration / item.DeteriorationMax * 100f <= WornOutPercent)
        {
            item.HasPopped = true;
            SpawnNotificationChained(item.NameKey, Agreement.KeyOf("breaking", item.NameKey));
        }
    }

    /// <param name="isPlayer">True for damage that the player's side dealt, false for damage that the player took.</param>
    public void SpawnHitMarker(int damage, Vector3 position, bool isPlayer) => SpawnHitMarker(damage, position, isPlayer, source: null);

    /// <param name="source">What struck: its blows on one spot in quick turns count up on one number.</param>
    public void SpawnHitMarker(int damage, Vector3 position, bool isPlayer, object? source)
    {
        if (source is not null && RunningTotals.Join(source, damage, position, Time.Now) is { } total)
        {
            total.Label.Text = isPlayer ? $"+{total.Damage}" : $"-{total.Damage}";
            return;
        }

        if (TakeMarker(PoolTags.HitMarker, position) is { } marker && marker.FindInChildren<Label>() is { } label)
        {
            label.Text = isPlayer ? $"+{damage}" : $"-{damage}";
            label.Color = isPlayer ? Color.White : DamageTakenColor;
            if (source is not null)
            {
                RunningTotals.Begin(source, marker, label, damage, position, Time.Now);
            }
        }
    }

    public void SpawnHitMarkerLocalised(string key, Vector3 position, Color color) =>
        TakeMarker(PoolTags.HitMarkerLocal, position)?.Get<HitBoxTextController>().Show(key, color);

    public void SpawnItemFullLocalised(string key, Vector3 position, Color color, Transform parent)
    {
        var marker = TakeMarker(PoolTags.ItemFull, position);
        marker?.Transform.SetParent(parent);
        marker?.Get<HitBoxTextController>().Show(key, color);
    }

    private static SceneObject? TakeMarker(string pool, Vector3 position) =>
        ObjectPooler.Instance.SpawnFromPool(pool, position, Quaternion.Identity);

    private TextLocaliserUI SpawnToast(string key)
    {
        var toast = Spawn(Notification);
        KeepUnderSlidingTrophies(toast.Transform);
        var localiser = toast.FindInChildren<TextLocaliserUI>()!;
        localiser.Show(key);
        return localiser;
    }

    private Label SpawnChainedToast(string keyOne, string keyTwo)
    {
        var label = SpawnToast(keyTwo).TextField;
        label.Text = LocalisationSystem.Joined(LocalisationSystem.GetLocalisedValue(keyOne), label.Text);
        return label;
    }

    // The newest toast stands on top, but a trophy comes down into its place from above it, over a toast newer than it
    // for the second that it slides: one that comes meanwhile takes its place below the trophies still on their way.
    private static void KeepUnderSlidingTrophies(Transform toast)
    {
        var stack = toast.Parent!.Children;
        var place = stack.Count - 1;
        while (place > 0 && stack[place - 1].Owner.FindInChildren<AchievementView>() is { IsSlidingIn: true })
        {
            place--;
        }

        toast.SetSiblingIndex(place);
    }

    // In real time, or the toasts of a store, where time stands still, would pile up for as long as it is open.
    private SceneObject Spawn(Template template)
    {
        var toast = template.Create(NotificationParent.Transform);
        After(Wait.RealSeconds(ToastSeconds), () => toast.Destroy());
        return toast;
    }
}
