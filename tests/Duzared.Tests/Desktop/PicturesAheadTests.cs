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
        var renderer = AwhileOnTheTitle(window, game);

        Click("menu_new_game");
        Click("mode_normal");
        var models = Ui.ListWidgets().Select(widget => (widget as Picture)?.Sprite?.TextureAt(1f)).OfType<IconTexture>().ToList();
        Assert.InRange(models.Count, CharacterClass.All.Count, int.MaxValue);
        Assert.All(models, icon => Assert.True(renderer.IsDrawn(icon)));
    }

    /// <summary>
    /// The upgrades and the trophies are one press from the title too, so they do not wait behind the kits and the gem
    /// store's goods; nor does a screen's last picture wait a frame behind the others.
    /// </summary>
    [Theory]
    [InlineData("menu_upgrades")]
    [InlineData("menu_trophies")]
    [InlineData("menu_new_game")]
    public void TheScreensOnePressFromTheTitleAreDrawnWhileItShows(string entry)
    {
        using var window = GlWindow.OpenHidden();
        using var game = TestGame.InMenu();
        var renderer = AwhileOnTheTitle(window, game);

        Click(entry);
        var models = Ui.ListWidgets().Select(widget => (widget as Picture)?.Sprite?.TextureAt(1f)).OfType<IconTexture>().ToList();
        Assert.NotEmpty(models);
        Assert.All(models, icon => Assert.True(renderer.IsDrawn(icon)));
    }

    /// <summary>
    /// A floor's backpack is mostly the last floor's, so what the next scene will show stays drawn over a load, and only
    /// what it has no use for is let go once it has said what it wants.
    /// </summary>
    [Fact]
    public void ALoadKeepsThePicturesTheNextSceneWantsAndLetsTheRestGo()
    {
        using var window = GlWindow.OpenHidden();
        using var game = TestGame.InMenu();
        var renderer = AwhileOnTheTitle(window, game);
        var drawn = ExpectedIcons.InOrder.Where(renderer.IsDrawn).ToList();
        Assert.NotEmpty(drawn);

        Scene.Reload();
        game.Frames();
        renderer.DrawOffscreen();
        Assert.All(drawn, icon => Assert.True(renderer.IsDrawn(icon)));

        FloorWorkshop.StartRun(2);
        renderer.DrawOffscreen();
        game.Frames();
        renderer.DrawOffscreen();
        var unwanted = drawn.Where(icon => !ExpectedIcons.Includes(icon)).ToList();
        Assert.NotEmpty(unwanted);
        Assert.All(unwanted, icon => Assert.False(renderer.IsDrawn(icon)));
    }

    private static Renderer AwhileOnTheTitle(GlWindow window, TestGame game)
    {
        var renderer = new Renderer(window);
        (Display.Width, Display.Height) = (320, 180);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames();
            renderer.DrawOffscreen();
        }

        return renderer;
    }
}
