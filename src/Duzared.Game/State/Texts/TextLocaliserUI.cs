namespace Duzared.Game.State;

/// <summary>Fills the label on its object with the text of a key.</summary>
public sealed class TextLocaliserUI : Component
{
    public string Key { get; set; } = "";

    /// <summary>Leaves the label alone until someone asks for the text.</summary>
    public bool SkipInit { get; set; }

    public Label TextField => field ??= Owner.Get<Label>();

    public void InitialiseText() => TextField.Text = LocalisationSystem.GetLocalisedValue(Key);

    /// <summary>Changes the key and shows its text.</summary>
    public void Show(string key)
    {
        Key = key;
        InitialiseText();
    }

    /// <summary>Shows the key's text in the current language, if this label fills itself.</summary>
    public void Refresh()
    {
        if (!SkipInit && Key.Length > 0)
        {
            InitialiseText();
        }
    }

    protected override void OnEnable() => Refresh();
}
