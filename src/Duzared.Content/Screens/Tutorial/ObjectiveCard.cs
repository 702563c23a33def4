namespace Duzared.Content.Screens;

/// <summary>The tutorial's objective and its control, with the tooltip below. It stays readable over the map and the backpack.</summary>
internal sealed class ObjectiveCard
{
    private const float Width = 424f;
    private const float Inner = Width - 32f;
    private const float PopSeconds = 0.25f;
    private const float PopScale = 1.12f;

    private readonly Widget _column;
    private readonly Picture _progress;
    private readonly SceneObject _keys;
    private readonly SceneObject _mouse;
    private readonly SceneObject _hold;
    private readonly SceneObject _controls;
    private readonly SceneObject _backpackFirst;
    private readonly SceneObject _fetchItem;
    private readonly KeyCap[] _caps;
    private Objective _lesson;
    private float _changedAt = float.MinValue;

    public ObjectiveCard(Widget canvas)
    {
        _column = canvas.AddBox(Width).At(Anchor.Bottom, 0f, -16f).AsColumn(10f);
        var panel = _column.AddPanel(Width, 0f).AsColumn(6f, 12f);
        Title = panel.AddHeading("", 23f).Sized(Inner - 56f, 30f);
        var row = panel.AddBox(Inner, 32f).AsRow(8f);
        var controls = row.AddBox(0f, 32f).AsRow(8f);
        _controls = controls.Owner;
        _hold = controls.AddText("tutorial_hold", 18f, FontFace.Bold).Coloured(Inks.Gold).Owner;
        PadGlyph = controls.AddIcon(null, 40f).Sized(42f, 32f);
        var keys = controls.AddBox(0f, 32f).AsRow(6f);
        _keys = keys.Owner;
        _mouse = keys.AddIcon(InputGlyphs.LeftMouseButton, 27f).Owner;
        _caps = [.. Enumerable.Range(0, Lessons.All.Max(lesson => Lessons.ControlsOf(lesson).Keys.Length)).Select(_ => AddCap(keys))];

        var first = row.AddBox(0f, 32f).AsRow(8f);
        first.AddText("tutorial_backpack_first", 17f, FontFace.Bold).Coloured(Inks.Gold);
        var cap = AddCap(first);
        (cap.Key, cap.PadButton, _backpackFirst) = (Key.Tab, PadButton.RightShoulder, first.Owner);
        _fetchItem = row.AddText("tutorial_fetch_item", 17f, FontFace.Bold).Coloured(Inks.Warning).Sized(Inner, 32f).Owner;
        _progress = panel.AddBox(Inner, 10f).AddBar(Inks.Brass);

        var tip = _column.AddPanel(Width, 0f, Plates.Paper).AsColumn(0f, 14f);
        ToolTip = tip.Owner;
        Description = tip.AddText("", 18f).Coloured(Inks.Sepia).Sized(Inner, 0f);
        Helper = panel.AddIconButton(Icons.Scroll, 38f).At(Anchor.TopRight, -6f, 6f).Loose().WithKeys(null, Key.H);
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
    public void Refresh()
    {
        PadGlyph.Owner.Active = Pad.IsConnected;
        _keys.Active = !Pad.IsConnected;
        _hold.Active = _lesson.IsHeld();
        _fetchItem.Active = _lesson.IsInBackpack() && PlayerInventory.Instance.Inventory.Count == 0;
        _backpackFirst.Active = _lesson.IsInBackpack() && !_fetchItem.Active && !InventoryUIManager.Instance.PlayerMenu.Active;
        _controls.Active = !_fetchItem.Active && !_backpackFirst.Active;
        _column.Transform.LocalScale = Vector3.One * float.Lerp(PopScale, 1f, MathF.Min((Time.RealNow - _changedAt) / PopSeconds, 1f));
    }

    private static KeyCap AddCap(Widget row) => row.Owner.Child("Key").Add(new KeyCap());
}
