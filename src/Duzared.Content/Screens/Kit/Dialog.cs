namespace Duzared.Content.Screens;

/// <summary>A modal panel, switched off, with a heading, a text and a row of answers. It is as tall as they need.</summary>
public sealed class Dialog
{
    private const float Padding = 32f;

    private readonly Widget _answers;

    public Dialog(
        SceneObject parent, string titleKey, string textKey, Sprite? icon = null, int sortOrder = SortOrders.Dialogs, float width = 600f)
    {
        var inner = width - (2f * Padding);
        Screen = parent.AddScreen($"Dialog {titleKey}", sortOrder);
        var panel = Screen.AddPanel(width, 0f).AsColumn(14f, Padding);
        if (icon is not null)
        {
            panel.AddIcon(icon, 72f);
        }

        Title = panel.AddHeading(titleKey).Sized(inner, 0f);
        panel.AddRule(Math.Min(inner, 400f));
        Text = panel.AddText(textKey, 19f).Sized(inner, 0f);
        Body = panel.AddBox(inner).AsColumn(10f);
        _answers = panel.AddBox(inner, 48f).AsRow(20f);
    }

    public ModalPanel Screen { get; }

    /// <summary>What shows and hides the dialog.</summary>
    public SceneObject Owner => Screen.Owner;

    public TextLocaliserUI Title { get; }

    public TextLocaliserUI Text { get; }

    /// <summary>A column under the text, for anything more.</summary>
    public Widget Body { get; }

    public void Close() => Owner.Active = false;

    /// <summary>An answer that the caller gives its keys and pad button.</summary>
    public Button AddAnswer(string key, Action clicked, bool isMain = false) => _answers.AddButton(key, clicked, isMain);

    /// <summary>The answer of Enter and South.</summary>
    public Button Confirm(string key, Action clicked) => _answers.AddButton(key, clicked, isMain: true).WithPad(PadButton.South, Key.Enter);

    /// <summary>The answer of Esc and East.</summary>
    public Button Cancel(string key, Action clicked) => _answers.AddButton(key, clicked).WithPad(PadButton.East, Key.Escape);
}
