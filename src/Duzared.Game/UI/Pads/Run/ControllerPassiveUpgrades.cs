namespace Duzared.Game.UI;

/// <summary>Picks one of the cards on offer with West, South or East.</summary>
public sealed class ControllerPassiveUpgrades : PadWrapper
{
    /// <summary>The pad's button for each card, from left to right.</summary>
    public static readonly IReadOnlyList<PadButton> CardButtons = [PadButton.West, PadButton.South, PadButton.East];

    /// <summary>The cards on offer; the card panel refills it.</summary>
    public List<PassiveUpgradeController> PassiveUprgradeList { get; } = [];

    protected override void ReadPad()
    {
        for (var i = 0; i < Math.Min(PassiveUprgradeList.Count, CardButtons.Count); i++)
        {
            if (Reader.Released(CardButtons[i]))
            {
                PassiveUprgradeList[i].ChoosePassive();
                return;
            }
        }
    }
}
