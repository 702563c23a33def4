/*
 * Leads the menu from screen to screen by fed clicks and key presses, and yields a name when a
 * screen is ready to be looked at. The sequence is lazy: the game moves on only when the caller
 * asks for the next name. A step counts on the screen that the step before it left open.
 */
using static Duzared.Tools.MenuHand;

namespace Duzared.Tools;

/// <summary>A walk through every screen of the menu, by its keys and buttons.</summary>
public static class MenuTour
{
    /// <summary>Starts from a fresh game, and stops at each screen with its name.</summary>
    public static IEnumerable<string> Stops(int language)
    {
        Host.Current.Frame();
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)language;
        Reload();
        yield return "welcome";
        Press(Key.Enter);
        Wait(2f);
        yield return "title-first";

        // Written before the reload, so that the next title is built from a game with progress.
        GiveProgress();
        Reload();
        Wait(2f);
        yield return "title";
        // The side rooms come first because they lead back to the title; the way down ends at the
        // doors.
        foreach (var stop in SideRooms().Concat(WayDown()))
        {
            yield return stop;
        }
    }

    private static IEnumerable<string> SideRooms()
    {
        Click("menu_upgrades");
        Press(Key.Right);
        yield return "upgrades";
        Press(Key.Escape);
        Click("menu_trophies");
        yield return "trophies";
        Press(Key.Escape);
        Click("settings");
        yield return "settings";
        Click("setting_reset");
        yield return "settings-erase";
        // The keys are tapped in turn, each with its own wait: one Escape leaves the erase
        // question, the next the settings.
        Press(Key.Escape, Key.Escape);
    }

    private static IEnumerable<string> WayDown()
    {
        Click("menu_new_game");
        yield return "abandon";
        Press(Key.Y);
        yield return "modes";
        Press(Key.Digit2);
        yield return "modes-locked";
        Press(Key.Escape, Key.Digit1);
        // The names follow this list, not the screen, so the screen has to open on the first class
        // and keep the same order. A type numbered 3 gives class-03.
        foreach (var hero in CharacterClass.All)
        {
            yield return $"class-{(int)hero.Type:00}";
            Press(Key.Right);
        }

        Press(Key.Enter);
        Wait(2f);
        yield return "gem-store";
        Press(Key.Q, Key.Q, Key.Down);
        yield return "gem-store-locked";
        Press(Key.Enter);
        yield return "unspent-gems";
        Press(Key.Enter);
        yield return "doors";
    }

    private static void GiveProgress()
    {
        RunState.SetAll(1, Keys.HasPlayed, Keys.HasSave, Keys.HasReachedBoss1, Keys.WolfDruid);
        RunState.SetAll(1, Keys.Pirate, Keys.Mage, Keys.Arrow);
        RunState.SetAll(2, Keys.BaseHealth, Keys.BaseCapacity, Keys.BaseSpeed);
        StoredSettings.SetInt(Keys.BaseStamina, CharacterProgressUpgrades.TopTier);
        StoredSettings.SetInt(Keys.LegacyPoints, 1240);
        StoredSettings.SetInt(Keys.CurrentGems, 12);
        foreach (var entry in AllItems.Instance.Consumables.Values.Take(5))
        {
            entry.IsUnlocked = true;
        }
    }

    private static void Reload()
    {
        Scene.Reload();
        Wait();
    }
}
