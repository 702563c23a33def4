/*
 * Fills several letter pages with huge glyphs, reloads the scene, draws one small label and checks
 * which textures survive. Pages are identified by the textures of the draw list's batches,
 * gathered once painting has finished.
 */
using SkiaSharp;

namespace Duzared.Tests;

/// <summary>The shared pages that letters are painted into.</summary>
public sealed class LetterPageTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly UiDrawList _list = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewSceneThatNeedsFewerPagesLetsTheOthersGo()
    {
        // Letters this large fill a page with a few.
        var screen = NewScreen();
        foreach (var letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ")
        {
            screen.Child(letter.ToString()).Add(new Label { Text = letter.ToString(), FontSize = 300f, Size = new Vector2(400f) });
        }

        var filled = PagesDrawn();
        Assert.InRange(filled.Count, 3, 24);
        // Read only after the pages are painted, so it includes the large glyphs and can serve as
        // the yardstick for the check after the reload.
        var paintersCopies = SKGraphics.GetFontCacheUsed();

        Scene.Reload();
        _game.Frames();
        NewScreen().Child("Small").Add(new Label { Text = "Go", Size = new Vector2(100f, 30f) });
        var kept = PagesDrawn();

        Assert.Single(kept);
        // A page from the first scene may be used again by the second, so only those no longer
        // drawn must be discarded.
        Assert.All(filled.Except(kept), page => Assert.True(page.IsDiscarded));
        Assert.All(kept, page => Assert.False(page.IsDiscarded));

        // The painting library's own copies of the large letters go with the pages.
        Assert.InRange(SKGraphics.GetFontCacheUsed(), 0, paintersCopies / 4);
    }

    private static SceneObject NewScreen()
    {
        var screen = Scene.Create("Screen");
        screen.Add(new Canvas());
        return screen;
    }

    private List<Texture> PagesDrawn()
    {
        Ui.Draw(_list);
        // Waits for the painting that the draw set off, so that the font cache is read after it.
        Ui.AwaitPainting();
        var pages = new List<Texture>();
        foreach (var batch in _list.Batches)
        {
            // Batches can share a page or have no texture, so each page is listed once.
            if (batch.Texture is { } page && !pages.Contains(page))
            {
                pages.Add(page);
            }
        }

        return pages;
    }
}
