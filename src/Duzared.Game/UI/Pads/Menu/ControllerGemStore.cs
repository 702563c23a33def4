namespace Duzared.Game.UI;

/// <summary>The pad in the gem store: a cursor over the tiles, the shoulders for the tabs, West to buy and South to start.</summary>
public sealed class ControllerGemStore : PadStepper
{
    private readonly PadScroll _scroll = new();

    /// <summary>The class screen, under which the store may already be open.</summary>
    public SceneObject? CharacterChoiceGO { get; set; }

    public required Button StartButton { get; init; }

    public required Button BackButton { get; init; }

    /// <summary>Holds the tiles, three to a row.</summary>
    public required ScrollView ScrollRect { get; init; }

    /// <summary>The tiles on show; the store refills it.</summary>
    public List<GemItem> GemItems { get; } = [];

    /// <summary>The tab on show, whether the pad or the mouse opened it.</summary>
    public int TabIndex => Array.IndexOf(Tabs, Store.CurrentItemType);

    protected override int Count => GemItems.Count;

    protected override bool IsIdle => base.IsIdle || CharacterChoiceGO.IsShown();

    private static Item.ItemType[] Tabs => GemItemBuyManager.TabOrder;

    private GemItemBuyManager Store => field ??= Scene.Require<GemItemBuyManager>();

    public void StartFirstItem() => StepTo(0);

    public void OpenTab(int tabIndex)
    {
        Store.ShowPage(Tabs[Wrap(tabIndex, Tabs.Length)]);
        ScrollRect.VerticalPosition = 1f;
        StartFirstItem();
    }

    protected override void OnLateFrame() => _scroll.Ease(ScrollRect);

    protected override void Select()
    {
        if (Index < GemItems.Count)
        {
            GemItems[Index].OpenGemMenuButton();
        }

        _scroll.Aim(PadScroll.PositionOf(Index, GemItems.Count));
    }

    protected override void ReadPad()
    {
        ClickOnRelease(PadButton.South, StartButton);
        StepSideways();
        TryStep(PadDirection.Up, -PadScroll.Columns);
        TryStep(PadDirection.Down, PadScroll.Columns);
        TryTurnTab(PadButton.RightShoulder, 1);
        TryTurnTab(PadButton.LeftShoulder, -1);
        if (Reader.Released(PadButton.West))
        {
            BuyOrUnlock();
        }

        ClickOnRelease(PadButton.East, BackButton);
    }

    private void TryTurnTab(PadButton shoulder, int step)
    {
        if (Reader.Pressed(shoulder))
        {
            OpenTab(TabIndex + step);
        }
    }

    private void BuyOrUnlock()
    {
        if (Store.SelectedItem is null)
        {
            return;
        }

        if (Store.IsItemUnlocked() || Store.IsTempUnlocked())
        {
            Store.BuyItemButton();
        }
        else
        {
            Store.WatchAdvertToUnlockItem();
        }
    }
}
