namespace Duzared.Game.UI;

/// <summary>The screen after a floor, on whose object it sits: the floor's figures and the three rewards on offer.</summary>
public sealed class EndOfFloorScreenManager : Component
{
    private const float RevealSeconds = 1f;

    /// <summary>What the floor counter reads as the tutorial ends. Its figures are known, unlike a boss floor's.</summary>
    private const int TutorialFloorNumber = 0;

    public required TextLocaliserUI FloorCompleteMainTitle { get; init; }

    public required Label CurrentFloorNumber { get; init; }

    public required Label FloorTimeElapsed_Text { get; init; }

    public required Label NumberOfEnemies_Text { get; init; }

    public required Label CoinCollectedOnFloor_Text { get; init; }

    public required Label GemCollectedOnFloor_Text { get; init; }

    // The words that name the rarity of each offer.
    public required TextLocaliserUI WeaponRewardLocaliser { get; init; }

    public required TextLocaliserUI GiftBasketLocaliser { get; init; }

    public required TextLocaliserUI CoinLocaliser { get; init; }

    // The offers that are hidden when the backpack has no room for them.
    public required SceneObject WeaponReward { get; init; }

    public required SceneObject BasketReward { get; init; }

    /// <summary>Heard as each figure appears.</summary>
    public required Sound PopSFX { get; init; }

    public required Review Review { get; init; }

    /// <summary>Types the label's text out anew, in real time, each number in it appearing whole.</summary>
    public void AnimateTextIn(Label label, float length, float delay)
    {
        var text = label.Text;
        label.Text = "";
        Tween.Delay(Owner, delay, () => Cue.Play(PopSFX)).InRealTime();
        Tween.Value(Owner, 0f, text.Length, length, count => label.Text = text[..TypedSoFar(text, Scalars.RoundToInt(count))])
            .Eased(Ease.OutQuad)
            .Delayed(delay)
            .InRealTime();
    }

    public void SequenceText()
    {
        Label[] figures = [FloorTimeElapsed_Text, NumberOfEnemies_Text, CoinCollectedOnFloor_Text, GemCollectedOnFloor_Text];
        for (var i = 0; i < figures.Length; i++)
        {
            AnimateTextIn(figures[i], RevealSeconds, (i + 1) * RevealSeconds);
        }
    }

    public void RemoveRewardIfNotEnoughRoom()
    {
        // The basket holds two items.
        var free = StoredSettings.GetInt(Keys.PlayerBackPackSize) - PlayerInventory.Instance.Inventory.Count;
        WeaponReward.Active = free != 0;
        BasketReward.Active = free is not (0 or 1);
    }

    protected override void OnEnable()
    {
        var floor = FloorStage.Number;
        PlayerUICanvas.Instance.Owner.Active = false;
        FloorTimeElapsed_Text.Text = LocalisationSystem.Number(ExperienceSystem.Instance.SecondsOnFloor, "F2");
        CurrentFloorNumber.Text = $"{floor}";
        NumberOfEnemies_Text.Text = FloorStage.EndsAStage && floor != TutorialFloorNumber ? "???" : CountKills(floor);
        CoinCollectedOnFloor_Text.ShowStored(Keys.CoinCollectedOnFloor);
        GemCollectedOnFloor_Text.ShowStored(Keys.GemCollectedOnFloor);
        if (floor == FloorStage.FloorsPerStage && !StoredSettings.GetFlag(Keys.HasReachedBoss1))
        {
            StoredSettings.SetInt(Keys.HasReachedBoss1, 1);
            Review.OpenReviewBox();
        }

        SequenceText();
        AdsManager.Instance.WeaponItemRarity = RollRarity(WeaponRewardLocaliser);
        AdsManager.Instance.GoldItemRarity = RollRarity(CoinLocaliser);
        AdsManager.Instance.GiftItemRarity = RollRarity(GiftBasketLocaliser);
        RemoveRewardIfNotEnoughRoom();
    }

    protected override void OnDisable() => Tween.CancelAll(Owner);

    /// <summary>
    /// How much of the text shows once <paramref name="typed"/> letters are typed: a number that the typing has reached
    /// shows whole. Typed a digit at a time, "8/13" read "8/1" for a moment, and a time of 107.63 seconds read 1, 10, 107.
    /// </summary>
    public static int TypedSoFar(string text, int typed)
    {
        while (typed > 0 && typed < text.Length && IsInANumber(text, typed) && IsInANumber(text, typed - 1))
        {
            typed++;
        }

        return typed;
    }

    /// <summary>A digit, or a mark between two digits, as of a decimal or of thousands.</summary>
    private static bool IsInANumber(string text, int at) =>
        char.IsDigit(text[at])
        || (at > 0 && at + 1 < text.Length && char.IsDigit(text[at - 1]) && char.IsDigit(text[at + 1]) && text[at] is '.' or ',' or '\u00A0' or '\u202F');

    private static string CountKills(int floor)
    {
        // Events and traps add enemies beyond the floor's own number. The tutorial's few are placed by hand, not drawn.
        var total = floor == TutorialFloorNumber ? EntityHolder.Instance.EnemiesRegistered : EnemySpawner.Instance.EnemyAmount;
        return $"{Math.Max(total - EntityHolder.Instance.EnemyGODict.Count, 0)}/{total}";
    }

    private static ItemRarity RollRarity(TextLocaliserUI word)
    {
        var rarity = ItemSpawner.Instance.SpawnItemsByWeight();
        AdsManager.Instance.ChangeRarityTextAndColor(rarity, word.TextField, word);
        return rarity;
    }
}
