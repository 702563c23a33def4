using SkiaSharp;

namespace Duzared.Tools;

/// <summary>What a <see cref="Gallery"/> draws its sheets with. It needs no display.</summary>
/// <param name="only">Comma-separated pieces of the names to draw; null draws all.</param>
public sealed class Studio(string folder, string? only = null, int language = 0) : IDisposable
{
    /// <summary>A longer sheet is split into pages, so that each can be read on one screen.</summary>
    private const int TallestSheet = 1300;

    private const int IconSheetWidth = 1600;
    private const float RoomToMove = 1.45f;

    private readonly List<string> _files = [];
    private readonly TempFolder _scratch = new();
    private GlWindow? _window;
    private int _dataFolders;

    public int Language => language;

    public IReadOnlyList<string> Files => _files;

    public Renderer Renderer => field ??= new Renderer(_window = GlWindow.OpenHidden());

    /// <summary>Whether a sheet, or an exhibit on it, was asked for.</summary>
    public bool Wants(string name) =>
        only is null || only.Split(',').Any(piece => name.Contains(piece, StringComparison.OrdinalIgnoreCase));

    /// <summary>An empty data folder for a host, removed with the studio.</summary>
    public string NewDataFolder() => Directory.CreateDirectory(_scratch.PathOf($"{_dataFolders++}")).FullName;

    /// <summary>Starts the real game over an empty data folder: a run that has arrived on a floor, or without one the menu.</summary>
    public Host StartGame(int? floor = null, int rng = 1)
    {
        var host = new Host(GameScene.HostOptions(NewDataFolder(), new LaunchOptions { Floor = floor }) with { Seed = rng });
        if (floor is not null)
        {
            FloorWorkshop.AwaitFloor();
        }

        return host;
    }

    /// <summary>Lists a file as written and returns the path to write it to.</summary>
    public string AddFile(string name)
    {
        Directory.CreateDirectory(folder);
        _files.Add(Path.Combine(folder, name));
        return _files[^1];
    }

    /// <summary>One picture of each exhibit, with its number of triangles.</summary>
    public void Grid(string name, IEnumerable<Exhibit> exhibits, SheetStyle? style = null)
    {
        style ??= new SheetStyle();
        var cells = new List<(string, SKBitmap)>();
        foreach (var exhibit in exhibits.Where(exhibit => Wants($"{name} {exhibit.Label}")))
        {
            using var stage = new ExhibitStage(_scratch.Path, exhibit, style);
            stage.Advance(exhibit.Seconds ?? style.Seconds);
            stage.Frame();
            cells.Add((stage.TriangleCount > 0 ? $"{exhibit.Label} ({stage.TriangleCount})" : exhibit.Label, Renderer.Capture()));
        }

        Pictures(name, cells, style.Columns);
    }

    /// <summary>A row for each exhibit, of moments spread evenly over its seconds.</summary>
    public void Strips(string name, IEnumerable<Exhibit> exhibits, SheetStyle? style = null)
    {
        style ??= new SheetStyle { Width = 200, Height = 200, Columns = 8 };
        var cells = new List<(string, SKBitmap)>();
        foreach (var exhibit in exhibits.Where(exhibit => Wants($"{name} {exhibit.Label}")))
        {
            using var stage = new ExhibitStage(_scratch.Path, exhibit, style);
            var step = (exhibit.Seconds ?? style.Seconds) / style.Columns;
            stage.Advance(step / 2f);
            stage.Frame(RoomToMove);
            for (var moment = 0; moment < style.Columns; moment++)
            {
                cells.Add(($"{(moment == 0 ? exhibit.Label : "")} {step * (moment + 0.5f):0.00} s", Renderer.Capture()));
                stage.Advance(step);
            }
        }

        Pictures(name, cells, style.Columns);
    }

    /// <summary>Icons, portraits or painted textures at their own size.</summary>
    public void Icons(string name, IEnumerable<(string Label, Texture Texture)> icons)
    {
        var cells = icons.Where(icon => Wants($"{name} {icon.Label}"))
            .Select(icon => (icon.Label, Renderer.Capture(icon.Texture)))
            .ToList();
        Pictures(name, cells, cells.Count == 0 ? 1 : Math.Max(1, IconSheetWidth / Sheet.CellOf(cells).Width));
    }

    /// <summary>The running host's window, interface and all, at the size of <see cref="Display"/>.</summary>
    public void Screenshot(string name)
    {
        if (Wants(name))
        {
            Renderer.SaveScreenshot(AddFile($"{name}.png"));
        }
    }

    /// <summary>A sheet of any pictures, such as those from <see cref="Renderer.Capture()"/>. It disposes of them.</summary>
    public void Pictures(string name, IReadOnlyList<(string Label, SKBitmap Picture)> cells, int columns)
    {
        if (cells.Count == 0)
        {
            return;
        }

        var pages = cells.Chunk(Math.Max(1, TallestSheet / Sheet.CellOf(cells).Height) * columns).ToList();
        for (var page = 0; page < pages.Count; page++)
        {
            using var sheet = Sheet.Compose(pages[page], columns);
            sheet.SavePng(AddFile(pages.Count == 1 ? $"{name}.png" : $"{name}-{page + 1}.png"));
            Array.ForEach(pages[page], cell => cell.Picture.Dispose());
        }
    }

    public void Dispose()
    {
        _window?.Dispose();
        _scratch.Dispose();
    }

    /// <summary>Lets the running game play on for a while, and pictures it.</summary>
    public SKBitmap CaptureAfter(float seconds)
    {
        LiveGame.RunFor(seconds);
        return Renderer.Capture();
    }
}
