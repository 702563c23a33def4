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

            // The chosen card's button stays out, unless the card has two and may have to change them over.
            if (index != choice || buttons.SelectGONotUnlocked is not null)
            {
                buttons.CloseSelect();
                buttons.CloseSelectNotUnlocked();
            }

            if (index == choice)
            {
                Action open = unlocked ? buttons.OpenSelect : buttons.OpenSelectNotUnlocked;
                open();
            }

            page.SortOrder = index == choice ? FrontOrder : BackOrder;
        }
    }
}
