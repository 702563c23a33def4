using Duzared.Desktop.Devices;
using Duzared.Desktop.Rendering;
using static Duzared.Tools.MenuHand;

namespace Duzared.Tests;

/// <summary>Pictures of models are drawn before the screens that show them open.</summary>
public sealed class PicturesAheadTests
{
    [Fact]
    public void TheHeroesAndTheirKitsAreDrawnWhileTheTitleShows()
    {
        using var window = GlWindow.OpenHidden();
        using var game = TestGame.InMenu();
        var renderer = new Renderer(window);
        (Display.Width, Display.Height) = (320, 180);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames();
            renderer.DrawOffscreen();
        }

        Click("menu_new_game");
        Click("mode_normal");
        var models = Ui.ListWidgets().Select(widget => (widget as Picture)?.Sprite?.TextureAt(1f)).OfType<IconTexture>().ToList();
        Assert.InRange(models.Count, CharacterClass.All.Count, int.MaxValue);
        Assert.All(models, icon => Assert.True(renderer.IsDrawn(icon)));
    }
}
