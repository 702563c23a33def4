/*
 * Kills the hero in an empty room and presses the key or pad button that leaves the screen twice.
 * The first press falls amid the fade and must change nothing; the second must bring back the main
 * menu within 3 s.
 */
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>The death screen, which the player must get to read.</summary>
public sealed class DeathScreenTests
{
    /// <summary>The screen waits 0.9 s and then fades in over 0.8 s.</summary>
    private const float HalfFadedIn = 1.3f;

    private static bool IsInMenu => MainMenu.Instance is { MainMenuCanvas.IsActiveInScene: true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyWhileTheScreenFadesInDoesNotSkipItsSummary(bool byPad)
    {
        using var game = TestGame.InEmptyRoom();
        if (byPad)
        {
            Pad.Connect(PadKind.Letters);
        }

        game.Health.TakeDamage(10_000f, armorAbsorb: false);
        game.Seconds(HalfFadedIn);
        Leave(byPad);
        Assert.False(IsInMenu);
        // The summary must still be up as well: being out of the menu does not prove that.
        Assert.NotNull(Find("death_plus_five"));

        Leave(byPad);
        game.Seconds(3f);
        Assert.True(IsInMenu);
    }

    private static void Leave(bool byPad)
    {
        if (byPad)
        {
            Press(PadButton.South);
        }
        else
        {
            Press(Key.Escape);
        }
    }
}
