namespace Duzared.Game.State;

/// <summary>Fills the label on its object with the text of a key.</summary>
public sealed class TextLocaliserUI : Component
{
    public string Key { get; set; } = "";

    /// <summary>Leaves the label alone until someone asks for the text.</summary>
    public bool SkipInit { get; set; }

    /// <summary>The key of the name that this word stands with, whose gender and number choose its form; empty for none.</summary>
    /// <remarks>Kept apart from the key, so that a change of language also finds the form that the new language wants.</remarks>
    public string AgreesWith { get; set; } = "";

    public Label TextField => field ??= Owner.Get<Label>();

    public void InitialiseText() =>
        TextField.Text = LocalisationSystem.GetLocalisedValue(AgreesWith.Length > 0 ? Agreement.KeyOf(Key, AgreesWith) : Key);

    /// <summary>Changes the key and shows its text, in the form that agrees with the name of <paramref name="agreesWith"/>.</summary>
    public void Show(string key, string agreesWith = "")
    {
        Key = key;
        AgreesWith = agreesWith;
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
