/*
 * Steps a cursor through the trader's goods, opening the menu of the item it lands on, and turns
 * South into a purchase.
 */
namespace Duzared.Game.UI;

/// <summary>The pad in a trader's store: the d-pad over the goods, South to buy, East to leave.</summary>
public sealed class ControllerTraderStore : PadWrapper
{
    public required Button BackButton { get; init; }

    public int Index { get; private set; }

    private TraderUIManager Store => field ??= Scene.Require<TraderUIManager>();

    protected override void ReadPad()
    {
        // Right and Down win over Left and Up within one frame.
        var step = Tapped(PadDirection.Right) || Tapped(PadDirection.Down) ? 1
            : Tapped(PadDirection.Left) || Tapped(PadDirection.Up) ? -1
            : 0;
        if (step != 0 && Store.Trader?.ItemOfItems is { Count: > 0 } goods)
        {
            Index = PadStepper.Wrap(Index + step, goods.Count);
            Store.OpenSelectedItemMenu(goods[Index]);
        }

        // Read after the step, so a newly chosen item's menu opens before the purchase.
        if (Reader.Pressed(PadButton.South))
        {
            Store.BuyItem();
        }

        ClickOnRelease(PadButton.East, BackButton);
    }
}
