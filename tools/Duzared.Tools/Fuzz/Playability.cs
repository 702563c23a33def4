using static Duzared.Tools.LiveGame;

namespace Duzared.Tools;

/// <summary>Tells whether a player could go on from the state that the running game is in.</summary>
public static class Playability
{
    private const float PatienceSeconds = 60f;
    private const float SettleSeconds = 1.5f;
    private const float DeepestGround = -20f;

    private static readonly string[] PanelsThatStopTime = ["Backpack", "Map", "Store", "Card panel", "Event", "Lore", "End of floor"];

    public static bool IsInMenu => MainMenu.Instance.StartCamera is { Active: true } && !Scene.IsReloadRequested;

    /// <summary>A living hero stands on a finished floor, with time running and no panel up.</summary>
    public static bool IsInPlay =>
        !Scene.IsReloadRequested && LevelSetup.Instance.IsFloorReady && Time.Scale > 0f && Ui.TopPanel is null
        && Hero.Get<PlayerHealth>() is { IsDead: false };

    /// <summary>What is wrong between the clock and the panels, or null.</summary>
    public static string? ClockFault => (Time.Scale == 0f, Ui.TopPanel?.Owner.Name) switch
    {
        (true, null) => "Time stands still without a panel",
        (false, { } panel) when PanelsThatStopTime.Contains(panel) => $"Time runs behind the panel {panel}",
        _ => null,
    };

    /// <summary>Closes panels and leaves the menu as a player would, by Continue if it is offered, until the hero can be played.</summary>
    /// <returns>What stands in the way, or null.</returns>
    public static string? GetIntoPlay()
    {
        Pad.Connect(PadKind.None);

        // Input let go of just before still lands: a touch lifted over the menu's Upgrades button opens that panel, and the
        // way down must be chosen from what is open after it, or Enter is pressed on the wrong panel for ever.
        Host.Current.Frame();
        var hands = new KeyboardHands();
        var hasSetOut = false;
        var playableSince = Time.RealNow;
        for (var deadline = Time.RealNow + PatienceSeconds; Time.RealNow < deadline; Host.Current.Frame())
        {
            if (!IsInPlay)
            {
                playableSince = Time.RealNow;
                if (!hands.IsBusy)
                {
                    PressOn(hands, ref hasSetOut);
                }
            }
            else if (Time.RealNow - playableSince > SettleSeconds)
            {
                return WhatSpoilsPlay();
            }

            hands.EndFrame();
        }

        return $"No way into play: {Describe()}";
    }

    private static string Describe()
    {
        var buttons = Scene.FindAll<Button>().Where(button => button.IsReachable).Select(button => button.Owner.Name);
        return $"panel {Ui.TopPanel?.Owner.Name}, time scale {Time.Scale}, load {Scene.LoadCount}, buttons: {string.Join(", ", buttons)}";
    }

    // Escape leads back to the title from anywhere in the menu, and from there Enter leads down.
    private static void PressOn(Hands hands, ref bool hasSetOut)
    {
        hasSetOut &= IsInMenu;
        if (IsInMenu && (MenuHand.Find("continue") ?? MenuHand.Find("menu_new_game")) is Button wayDown)
        {
            hasSetOut = true;
            hands.Press(wayDown);
        }
        else if (hasSetOut)
        {
            var key = MenuHand.Find("abandon_yes") is null ? Key.Enter : Key.Y;
            Keyboard.Feed(key, down: true);
            Keyboard.Feed(key, down: false);
        }
        else if (Ui.TopPanel is { } panel)
        {
            PanelPlayer.Act(hands, panel);
        }
    }

    private static string? WhatSpoilsPlay() =>
        Hero.Transform.Position is var place && (!place.IsFinite() || place.Y < DeepestGround) ? $"The hero is lost at {place}"
        : Camera.Main is not { VisibleLayers: not 0 } ? "The floor is not drawn"
        : !PlayerUICanvas.Instance.Owner.Active ? "The HUD is gone"
        : null;
}
