namespace Duzared.Tools;

/// <summary>Gets past the panel that is up: takes a card, declines a reward or a fall, closes anything else.</summary>
public static class PanelPlayer
{
    public static void Act(Hands hands, ModalPanel panel)
    {
        var buttons = panel.Owner.FindAllInChildren<Button>().FindAll(button => button.IsReachable);
        var choice = buttons.Find(button => button.FindInParents<PassiveUpgradeController>() is not null)
            ?? buttons.Find(button => button.Keys.Contains(Key.Escape))
            ?? buttons.Find(button => button.Keys.Contains(Key.Enter))
            ?? buttons.Find(button => button == panel.FirstFocus)
            ?? buttons.LastOrDefault();
        if (choice is not null && !hands.IsBusy)
        {
            hands.Press(choice);
        }
    }
}
