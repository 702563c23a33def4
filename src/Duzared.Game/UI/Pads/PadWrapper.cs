namespace Duzared.Game.UI;

/// <summary>Works a panel with the pad. Put it on the panel's object or inside it: it is idle while another panel lies on top.</summary>
public abstract class PadWrapper : Component
{
    internal static bool IsCardPanelShown => PassiveUpgrades.Current?.Panel.IsShown() == true;

    protected PadReader Reader { get; } = new();

    protected virtual bool IsIdle => !Ui.Hears(Owner);

    protected override void OnFrame()
    {
        if (Reader.Listen(Pad.IsConnected && !IsIdle))
        {
            ReadPad();
        }
    }

    protected abstract void ReadPad();

    /// <summary>Clicks the on-screen button, unless it is hidden, when the pad's button comes up.</summary>
    protected void ClickOnRelease(PadButton source, Button? button)
    {
        if (button is { IsLive: true } && Reader.Released(source))
        {
            button.Click();
        }
    }

    /// <summary>Clicks the on-screen button, unless it is hidden, when the pad's button goes down.</summary>
    protected void ClickOnPress(PadButton source, Button? button)
    {
        if (button is { IsLive: true } && Reader.Pressed(source))
        {
            button.Click();
        }
    }

    /// <summary>A step from the d-pad going down, or from the stick coming back.</summary>
    protected bool Tapped(PadDirection direction) => Reader.Pressed(direction.Dpad) || Reader.Released(direction.Stick);
}
