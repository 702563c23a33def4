namespace Duzared.Game.Progression;

/// <summary>Brings one page of a pager of cards to the front and opens its button.</summary>
internal static class CardPages
{
    private const int BackOrder = 34;
    private const int FrontOrder = 36;

    public static void Focus(Pager pager, IReadOnlyList<Canvas> pages, int choice, bool unlocked)
    {
        if (choice >= 0 && choice < pages.Count && pager.Page != choice)
        {
            pager.Page = choice;
        }

        foreach (var (index, page) in pages.Index())
        {
            var buttons = page.Get<SelectButtonAnimator>();
            page.SortOrder = index == choice ? FrontOrder : BackOrder;
            Action select = index == choice && unlocked ? buttons.OpenSelect : buttons.CloseSelect;
            Action purchase = index == choice && !unlocked ? buttons.OpenSelectNotUnlocked : buttons.CloseSelectNotUnlocked;
            select();
            purchase();
        }
    }
}
