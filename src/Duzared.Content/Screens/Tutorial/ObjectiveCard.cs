namespace Duzared.Content.Screens;

/// <summary>The tutorial's objective and its control, with the tooltip below. It stays readable over the map and the backpack.</summary>
internal sealed class ObjectiveCard
{
    private const float Width = 336f;
    private const float Inner = Width - 24f;
    private const float PopSeconds = 0.25f;
    private const float PopScale = 1.12f;
    private const float KeyScale = 1.2f;

    /// <summary>Small enough over the backpack or the map to fit in a corner that carries nothing the lesson needs, and no text under 14 px.</summary>
    private const float PanelScale = 0.88f;

    /// <summary>
    /// Where the middle of the card's top stands, from the middle of the window's foot. The top stays put whatever the length
    /// of the tooltip, which hangs below it. Over play, at the foot of the view and clear of the toasts.
    /// </summary>
    private static readonly Vector2 Place = new(14f, -186f);

    /// <summary>
    /// From the middle of the window, as the backpack's page is placed: in the header's room between the purse and the back
    /// button, above the pages, so that the hero's side, every place of the grid, the chosen item and its buttons stay in
    /// sight. Only the card's title and control stand there, without the progress bar, so that its frame stays clear of the
    /// pages and the helper on its corner inside the window; its tooltip is folded away, and the helper brings it down over
    /// the pages' tops.
    /// </summary>
    private static readonly Vector2 PlaceInBackpack = new(110f, -340f);

    /// <summary>
    /// Over the hero's figures beside the map, which no lesson asks for and the HUD shows anyway: clear of the map's rooms,
    /// of the legend that the lesson's tooltip explains and of the way back. The figures it stands over fade meanwhile, so that
    /// no bar or number shows at its edges.
    /// </summary>
    private static readonly Vector2 PlaceOnMap = new(313f, -224f);

    private readonly Widget _column;
    private readonly Picture _progress;
    private readonly SceneObject _progressRow;
    private readonly SceneObject _keys;
    private readonly SceneObject _mouse;
    private readonly SceneObject _hold;
    private readonly SceneObject _controls;
    private readonly SceneObject _backpackFirst;
    private readonly SceneObject _closeFirst;
    private readonly SceneObject _fetchItem;
    private readonly KeyCap[] _caps;
    private Objective _lesson;
    private float _changedAt = float.MinValue;

    /// <summary>The lesson for which the tooltip was last folded away over the backpack, so the helper can bring it back.</summary>
    private Objective? _foldedFor;

    private bool _tipBeforeBackpack;

    /// <summary>The fades of the map's figures, found when the card first looks.</summary>
    private FadeGroup[]? _figures;

    public ObjectiveCard(Widget canvas)
    {
        _column = canvas.AddBox(Width).At(Anchor.Bottom).AsColumn(8f);
        _column.Pivot = new Vector2(0.5f, 0f);
        var panel = _column.AddPanel(Width, 0f).AsColumn(2f, 8f);
        Title = panel.AddHeading("", 21f).Sized(Inner, 28f);
        var row = panel.AddBox(Inner, 32f).AsRow(8f);
        var controls = row.AddBox(0f, 32f).AsRow(8f);
        _controls = controls.Owner;
        controls.Transform.LocalScale = new Vector3(KeyScale);
        _hold = controls.AddText("tutorial_hold", 18f, FontFace.Bold).Coloured(Inks.Gold).Owner;
        PadGlyph = controls.AddIcon(null, 40f).Sized(36f, 26f);
        var keys = controls.AddBox(0f, 32f).AsRow(6f);
        _keys = keys.Owner;
        _mouse = keys.AddIcon(InputGlyphs.LeftMouseButton, 24f).Owner;
        _caps = [.. Enumerable.Range(0, Lessons.All.Max(lesson => Lessons.ControlsOf(lesson).Keys.Length)).Select(_ => keys.AddKeyCap())];

        _backpackFirst = AddDetour(row, "tutorial_backpack_first", Key.Tab, PadButton.RightShoulder);
        _closeFirst = AddDetour(row, "tutorial_close_first", Key.Escape, PadButton.East);
        _fetchItem = row.AddText("tutorial_fetch_item", 17f, FontFace.Bold).Coloured(Inks.Warning).Sized(Inner, 32f).Owner;
        _progress = panel.AddBox(Inner, 8f).AddBar(Inks.Brass);
        _progressRow = _progress.Owner.Parent!;

        var tip = _column.AddPanel(Width, 0f, Plates.Paper).AsColumn(0f, 10f);
        ToolTip = tip.Owner;
        Description = tip.AddText("", 16f).Coloured(Inks.Sepia).Sized(Inner, 0f);
        Helper = panel.AddIconButton(Icons.Scroll, 34f).At(Anchor.TopRight, 22f, -18f).Loose().WithPad(PadButton.East, Key.H);
        Helper.Focusable = false;
    }

    public TextLocaliserUI Title { get; }

    public TextLocaliserUI Description { get; }

    public SceneObject ToolTip { get; }

    /// <summary>Folds the tooltip away and brings it back.</summary>
    public Button Helper { get; }

    public Picture PadGlyph { get; }

    public void Show(int id)
    {
        (_lesson, _changedAt) = ((Objective)id, Time.RealNow);
        _progress.Fill = id / (float)Objective.FindExit;
        var keys = Lessons.ControlsOf(_lesson).Keys;
        _mouse.Active = keys is [Key.J];
        for (var i = 0; i < _caps.Length; i++)
        {
            _caps[i].Owner.Active = i < keys.Length;
            _caps[i].Key = keys.ElementAtOrDefault(i);
        }
    }

    /// <summary>Keeps the control true to the moment: a pad may come or go, and the backpack may be shut or emptied halfway.</summary>
    public void Refresh(bool isMapOpen)
    {
        var isBackpackOpen = InventoryUIManager.Instance.PlayerMenu.Active;
        var belongsInBackpack = _lesson.IsInBackpack() || _lesson is Objective.CloseBackpack or Objective.CloseBackpackAgain;
        PadGlyph.Owner.Active = Pad.IsConnected;
        _keys.Active = !Pad.IsConnected;
        _hold.Active = _lesson.IsHeld();
        _fetchItem.Active = _lesson.IsInBackpack() && LacksItem();
        _closeFirst.Active = !_fetchItem.Active && (isMapOpen ? _lesson != Objective.CloseMap : isBackpackOpen && !belongsInBackpack);
        _backpackFirst.Active = _lesson.IsInBackpack() && !_fetchItem.Active && !isBackpackOpen && !isMapOpen;
        _controls.Active = !_fetchItem.Active && !_backpackFirst.Active && !_closeFirst.Active;
        var isOverPanel = isMapOpen || isBackpackOpen;
        FoldTipOverBackpack(isBackpackOpen && !isMapOpen);
        _progressRow.Active = !isBackpackOpen || isMapOpen;
        ClearFiguresBeneath(isMapOpen);
        _column.Anchor = isOverPanel ? Anchor.Center : Anchor.Bottom;
        _column.Offset = isMapOpen ? PlaceOnMap : isBackpackOpen ? PlaceInBackpack : Place;
        InventoryUIManager.Instance.NamedItemId = _lesson switch
        {
            Objective.EquipSword => ItemId.Longsword,
            Objective.UsePotion => ItemId.HealthPotion,
            _ => -1,
        };
        var scale = isOverPanel ? PanelScale : 1f;
        _column.Transform.LocalScale = Vector3.One * scale * float.Lerp(PopScale, 1f, MathF.Min((Time.RealNow - _changedAt) / PopSeconds, 1f));
    }

    /// <summary>
    /// Folds the tooltip away once for each lesson met over the backpack, where the card has only the header's height, and
    /// brings it back as it was when the backpack closes.
    /// </summary>
    private void FoldTipOverBackpack(bool isOverBackpack)
    {
        if (isOverBackpack && _foldedFor != _lesson)
        {
            _tipBeforeBackpack |= _foldedFor is null && ToolTip.Active;
            _foldedFor = _lesson;
            ToolTip.Active = false;
        }
        else if (!isOverBackpack && _foldedFor is not null)
        {
            ToolTip.Active = _tipBeforeBackpack || ToolTip.Active;
            (_foldedFor, _tipBeforeBackpack) = (null, false);
        }
    }

    /// <summary>
    /// Fades the map's figures that the card stood over when last laid out, and brings back the rest. A longer tooltip may
    /// reach one more row.
    /// </summary>
    private void ClearFiguresBeneath(bool isMapOpen)
    {
        _figures ??= FiguresOf(Scene.Require<PlayerInfoPanel>());
        var card = _column.WindowBounds;
        foreach (var figure in _figures)
        {
            var isBeneath = isMapOpen && !figure.Owner.Get<Widget>().WindowBounds.Intersect(card).IsEmpty;
            figure.Alpha = isBeneath ? 0f : 1f;
        }
    }

    private static FadeGroup[] FiguresOf(PlayerInfoPanel map) =>
        [.. new[] { map.PlayerHealthText, map.PlayerStaminaText, map.PlayerHungerText, map.PlayerRankText }.Select(figure => figure.Owner.Parent!.Get<FadeGroup>())];

    /// <summary>Whether what the lesson is about has been dropped. The shield does not count, except as something to drop.</summary>
    private bool LacksItem() => _lesson switch
    {
        Objective.EquipSword => PlayerInventory.Instance.Find(ItemId.Longsword) is null,
        Objective.UsePotion => PlayerInventory.Instance.Find(ItemId.HealthPotion) is null,
        _ => PlayerInventory.Instance.Inventory.Count == 0,
    };

    /// <summary>What has to be pressed before the lesson's own control will work.</summary>
    private static SceneObject AddDetour(Widget row, string text, Key key, PadButton padButton)
    {
        var detour = row.AddBox(Inner, 32f).AsRow(8f);
        detour.AddText(text, 17f, FontFace.Bold).Coloured(Inks.Gold).Aligned(Anchor.Right).Sized(Inner - 100f, 32f);
        var cap = detour.AddKeyCap();
        (cap.Key, cap.PadButton) = (key, padButton);
        return detour.Owner;
    }
}
