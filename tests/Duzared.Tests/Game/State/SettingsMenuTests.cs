/*
 * Runs the settings menu in a small hand-built scene, with fonts served by an HTTP listener on the
 * loopback address. xUnit makes a new instance for each test case, so host, listener and request
 * list start fresh. The font tests call Serve first, which points the stored config at a server
 * and restarts the game, then change the language and step frames until the outcome shows. A
 * restart keeps the data folder, which is how stored state is told from state in memory.
 */
using System.Net;
using System.Net.Sockets;

namespace Duzared.Tests;

/// <summary>The rules behind the settings, and fetching a font for a language.</summary>
public sealed class SettingsMenuTests : IDisposable
{
    /// <summary>
    /// Index handed to ChangeLanguage; the font request it leads to ends in font_kr.
    /// </summary>
    private const int Korean = 8;

    private readonly TestHost _game = new(BuildSettings);
    private readonly HttpListener _server = new();
    private readonly List<string> _requests = [];

    private static SettingsMenu Menu => Scene.Require<SettingsMenu>();

    public void Dispose()
    {
        // Closing the listener makes a pending GetContextAsync fail, which ends the serving task.
        _server.Close();
        _game.Dispose();
    }

    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        _game.Frames();
        Assert.Equal((1f, 60, true), (Display.RenderScale, Display.TargetFrameRate, SettingsMenu.Vibrate));

        Array.ForEach([Menu.MusicSwitch, Menu.FPSSwitch, Menu.VibrateSwitch, Menu.AttackSwitch], each => each.Toggle.Click());
        Menu.ToggleQualityRight();
        Menu.ToggleQualityRight();
        Menu.ToggleQualityRight(); // round the ring to the lowest
        Menu.ToggleJoyStickLeft();
        _game.Frames();
        AssertChanged();

        _game.Restart();
        _game.Frames();
        // The same values must hold again after the restart, when they have to come from what was
        // stored.
        AssertChanged();

        static void AssertChanged()
        {
            Assert.Equal((0.5f, 30, 0.0334f, false), (Display.RenderScale, Display.TargetFrameRate, Time.Step, SettingsMenu.Vibrate));
            Assert.InRange(Mixer.GetVolume(MixerGroup.Music), 0f, 0.001f);
            // SFXSwitch was not clicked, so silencing the music must leave the effects at full
            // volume.
            Assert.Equal(1f, Mixer.GetVolume(MixerGroup.Effects));
            Assert.Equal(("verylow_quality", "fixed"), (Menu.QualityTextIndex.Key, Menu.JoystickTextIndex.Key));
            Assert.Equal("30", Menu.FPSSwitch.OnOffLocal.TextField.Text);
            Assert.True(Menu.AttackSwitch.Toggle.IsOn);
        }
    }

    [Fact]
    public void AFontIsFetchedOnceAndThenComesFromTheCache()
    {
        Serve(HttpStatusCode.OK, InstalledFontFile());
        Menu.SetLanguage.ChangeLanguage(Korean);
        RunUntil(() => Fonts.AddedFamilies.Any());

        _game.Restart();
        _game.Frames();
        Menu.SetLanguage.ChangeLanguage(Korean);

        // The listener is still up and would record a second request, so a single entry shows that
        // the second change of language was met from the cache.
        Assert.Single(Fonts.AddedFamilies);
        Assert.Equal(["/android/font_kr"], _requests);
        Assert.False(Menu.NoInternet.Active);
    }

    [Theory]
    [InlineData(HttpStatusCode.NotFound, null)]
    [InlineData(HttpStatusCode.OK, null)] // a page of text, not a font
    [InlineData(HttpStatusCode.OK, "http://fonts.invalid")]
    public void WithoutAFontTheGameSaysSoAndReturnsToEnglish(HttpStatusCode status, string? insecureServer)
    {
        Serve(status, "<html>Sign in to use this network</html>"u8.ToArray(), insecureServer);

        Menu.SetLanguage.ChangeLanguage(Korean);
        RunUntil(() => Menu.NoInternet.Active);

        Assert.Equal(0, StoredSettings.GetInt(Keys.CurrentLanguageIndex));
        DataFiles.Settle();
        Assert.Empty(Directory.GetFiles(_game.Folder.Path, "font_*"));
        // The loopback address is plain http as well, yet the first two cases require that the log
        // lacks this message; only the configured outside server may cause it.
        Assert.Equal(insecureServer is not null, File.ReadAllText(DataFiles.PathOf(Log.FileName)).Contains("must begin with https"));
    }

    private static void BuildSettings(SceneObject root)
    {
        LocalisationSystem.Init($"key,{string.Join(',', LocalisationSystem.ColumnCodes)}");
        root.Child("Quality").Add(new QualityManager());
        var holder = root.Child("Settings");
        var panel = holder.Child("Panel");
        var noFont = holder.Child("No font");
        panel.Active = noFont.Active = false;
        var language = holder.Add(new SetLanguage());
        // Menu and language refer to each other: the language exists first, goes into the menu's
        // initialiser, and receives the finished menu through the value Add returns.
        language.SettingsMenuScript = holder.Add(new SettingsMenu
        {
            Menu = panel,
            AreYouSure = panel.Child("Question"),
            VibrateSwitch = Switch(),
            MusicSwitch = Switch(),
            SFXSwitch = Switch(),
            FPSSwitch = Switch(isFps: true),
            AttackSwitch = Switch(),
            QualityTextIndex = Text(),
            JoystickTextIndex = Text(),
            SetLanguage = language,
            NoInternet = noFont,
            NoInternetText = noFont.Add(new Label()),
        });

        TextLocaliserUI Text() => panel.Child("Text").Add(new Label()).Owner.Add(new TextLocaliserUI());

        SwitchToggle Switch(bool isFps = false) => panel.Child("Switch").Add(new Toggle()).Owner.Add(new SwitchToggle
        {
            BackgroundImage = panel.Child("Background").Add(new Picture()),
            HandleImage = panel.Child("Handle").Add(new Picture()),
            OnOffLocal = Text(),
            HandlePosition = Vector2.Zero,
            ActiveColors = default,
            DefaultColors = default,
            IsFPS = isFps,
        });
    }

    private static byte[] InstalledFontFile()
    {
        using var stream = FontFace.Body.Typeface.OpenStream();
        var file = new byte[stream.Length];
        stream.Read(file, file.Length);
        return file;
    }

    private void Serve(HttpStatusCode status, byte[] body, string? configuredServer = null)
    {
        // A listener prefix here needs a definite port, so the probe binds port 0, reads the free
        // port the system picked and lets go of it before the HTTP listener takes it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var address = $"http://{probe.LocalEndpoint}/";
        probe.Stop();
        _server.Prefixes.Add(address);
        _server.Start();
        _ = Task.Run(async () =>
        {
            while (_server.IsListening)
            {
                var call = await _server.GetContextAsync();
                _requests.Add(call.Request.RawUrl!);
                call.Response.StatusCode = (int)status;
                call.Response.Close(body, willBlock: true);
            }
        });
        // Written before the restart, so that the game starts with this server in its config.
        DataFiles.Write(GameConfig.FileName, new GameConfig { AssetServer = configuredServer ?? address });
        _game.Restart();
        _game.Frames();
    }

    /// <summary>
    /// The answer arrives in real time on another thread, so frames are stepped on each poll until
    /// the condition holds; 30 seconds without it fails the test.
    /// </summary>
    private void RunUntil(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            _game.Frames();
            return isDone();
        },
        TimeSpan.FromSeconds(30)));
}
