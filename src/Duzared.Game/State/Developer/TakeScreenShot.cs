namespace Duzared.Game.State;

/// <summary>Photographs the item on its holder, for use as an icon, when Space is pressed.</summary>
public sealed class TakeScreenShot : Component
{
    private bool _takeHiResShot;

    public int resWidth { get; init; } = 512;
    public int resHeight { get; init; } = 512;
    public required Camera Camera { get; init; }

    /// <summary>Its first child is the item.</summary>
    public required Transform itemHolderTransform { get; init; }

    public void TakeHiResShot() => _takeHiResShot = true;

    // A camera with a target of its own stays out of the window.
    protected override void OnCreate() => Camera.Target = new Texture(resWidth, resHeight);

    protected override void OnLateFrame()
    {
        if (_takeHiResShot || Keyboard.WasPressed(Key.Space))
        {
            _takeHiResShot = false;
            var nameOfItem = string.Concat(itemHolderTransform.Children[0].Owner.Name.Split([.. Path.GetInvalidFileNameChars(), '\\']));
            Photos.Request(Camera.Target!, png => Save($"{nameOfItem}_Screenshot.png", png));
        }
    }

    private static void Save(string fileName, byte[] png)
    {
        var path = DataFiles.PathOf(fileName);
        DataFiles.WriteBytes(fileName, png, written: () => Log.Info($"Took screenshot to: {path}"));
    }
}
