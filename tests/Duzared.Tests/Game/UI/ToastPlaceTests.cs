/*
 * Checks that toasts cover no reachable control and stay inside the window, over the screens of
 * the menu and of a run. AssertClearAtEveryStop puts up three toasts at each stop of a tour, tries
 * them in each window size and reports all faults together. The title screen has its own test for
 * the exact corner. The display size is shared by the whole program, so it has to be put back
 * afterwards.
 */
namespace Duzared.Tests;

/// <summary>Where the toasts stand over the screens of the menu and of a run.</summary>
public sealed class ToastPlaceTests
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1280, 1024), (1920, 1080), (1024, 768), (320, 240)];

    [Fact]
    public void NoToastCoversAControlOfAMenuScreenInAnyWindow()
    {
        using var game = TestGame.InMenu((Keys.EarlyAccess, 0), (Keys.HasPlayed, 0));
        AssertClearAtEveryStop(MenuTour.Stops(0));
    }

    [Fact]
    public void NoToastCoversAControlOfARunScreenInAnyWindow()
    {
        using var folder = new TempFolder();
        using var host = new Host(GameScene.HostOptions(folder.Path, new LaunchOptions { Floor = 3 }) with { Seed = 3 });
        AssertClearAtEveryStop(RunScreenTour.Visit(0));
    }

    [Fact]
    public void OnTheTitleTheToastsStandInTheirCornerAboveTheButtonsAndComeDownForTheSettings()
    {
        using var game = TestGame.InMenu();
        Scene.FindAll<Button>().Single(button => button.Owner.Name == "menu_community").Click();
        game.Frames(2);

        var toast = Assert.Single(Toasts());
        var quit = Scene.FindAll<Button>().Single(button => button.Owner.Name == "menu_quit").Widget.WindowBounds;
        // Looks at the buttons that begin left of the quit button's right edge, and takes the
        // smallest top. Y grows downwards, so that is the highest button.
        var highest = Scene.FindAll<Button>().Where(button => button.Widget.WindowBounds.Min.X < quit.Max.X).Min(button => button.Widget.WindowBounds.Min.Y);
        // The toast must end at most 20 above that button and never overlap it: with a top at 500,
        // its lower edge lies between 480 and 500.
        Assert.InRange(toast.Max.Y, highest - 20f, highest);
        Assert.Equal(quit.Min.X, toast.Min.X, 15f);

        Scene.FindAll<Button>().Single(button => button.Owner.Name == "settings").Click();
        game.Frames(2);
        // In a window 720 high the toast's lower edge has to be at 700, give or take 1.
        Assert.Equal(Display.Height - 20f, Assert.Single(Toasts()).Max.Y, 1f); // the settings leave the corner free
    }

    private static void AssertClearAtEveryStop(IEnumerable<string> stops)
    {
        var faults = new List<string>();
        try
        {
            // Where is lazy, so the panel is looked for once the tour has reached the stop, and a
            // stop with no open panel is passed over.
            foreach (var stop in stops.Where(_ => Ui.TopPanel is not null))
            {
                Spawn();
                foreach (var (width, height) in Windows)
                {
                    (Display.Width, Display.Height) = (width, height);
                    // Two frames run after the resize, so that the bounds read below belong to the
                    // new size.
                    Host.Current.Frame();
                    Host.Current.Frame();
                    var window = new Box(Vector2.Zero, Display.Size);
                    var controls = Scene.FindAll<Control>().Where(control => control.IsReachable).ToList();
                    foreach (var toast in Toasts())
                    {
                        faults.AddRange(controls
                            .Where(control => !control.Widget.WindowBounds.Intersect(toast).IsEmpty)
                            .Select(control => $"{stop} at {width}x{height}: a toast at {toast} covers {control.Owner.Name} at {control.Widget.WindowBounds}"));
                        // The intersection equals the toast only if the toast lies wholly inside:
                        // one reaching from 1200 to 1300 in a window 1280 wide is cut at 1280 and
                        // reported.
                        if (window.Intersect(toast) != toast)
                        {
                            faults.Add($"{stop} at {width}x{height}: a toast at {toast} runs off the window");
                        }
                    }
                }

                (Display.Width, Display.Height) = (1280, 720);
                // Lays the screen out at the usual size again before the tour moves on.
                Host.Current.Frame();
            }
        }
        finally
        {
            (Display.Width, Display.Height) = (1280, 720);
        }

        Assert.Empty(faults);
    }

    /// <summary>Three toasts, the longest there is among them, in place of any that the tour left.</summary>
    private static void Spawn()
    {
        var hud = UIManager.Instance;
        // Copied to a list first, because destroying a toast changes the collection being walked.
        foreach (var old in hud.NotificationParent.Transform.Children.ToList())
        {
            old.Owner.DestroyNow();
        }

        hud.SpawnNotification("drunk");
        hud.SpawnNotification(PlayerInventory.FullNoticeKey);
        hud.SpawnNotification(SkippedSwordNotice.NoticeKey);
    }

    /// <summary>
    /// Reads the bounds afresh on each call, since they change with the window, and leaves out
    /// toasts that are switched off.
    /// </summary>
    private static List<Box> Toasts() =>
        [.. UIManager.Instance.NotificationParent.Transform.Children.Where(toast => toast.Owner.Active).Select(toast => toast.Owner.Get<Widget>().WindowBounds)];
}
