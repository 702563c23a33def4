namespace Duzared.Game.UI;

/// <summary>Steps through the upgrade cards and buys with South. With or without a pad it opens the panel on the first card.</summary>
public sealed class ControllerUpgradeSelect : PadStepper
{
    public required Button BackButton { get; init; }

    /// <summary>What the right shoulder presses: the offer of legacy points.</summary>
    public Button? ShoulderButton { get; init; }

    protected override int Count => Keys.UpgradeTiers.Count;

    private CharacterProgressUpgradesScroll Cards => field ??= Scene.Require<CharacterProgressUpgradesScroll>();

    protected override void OnEnable()
    {
        Index = 0;
        Select();
    }

    protected override void OnStart() => Select();

    protected override void Select() => Cards.SelectUpgrade(Index);

    protected override void ReadPad()
    {
        StepSideways();
        if (Reader.Released(PadButton.South))
        {
            Cards.Upgrade();
        }

        ClickOnRelease(PadButton.East, BackButton);
        ClickOnRelease(PadButton.RightShoulder, ShoulderButton);
    }
}
