namespace Duzared.Game.State;

/// <summary>Tells the player in words when a file could not be read and where its copy lies, and while progress is not kept.</summary>
public sealed class SaveNotice : Component
{
    public const string DamagedKey = "file_damaged";
    public const string DamagedInPlaceKey = "file_damaged_in_place";
    public const string FullKey = "saves_disk_full";
    public const string ReadOnlyKey = "saves_read_only";
    public const string FailingKey = "saves_failing";
    public const string HeldKey = "saves_held";
    public const string KeptAgainKey = "saves_kept_again";
    public const string CloudFailingKey = "cloud_copy_failing";

    /// <summary>Long enough to read a path, or to note it down.</summary>
    private const float DamagedSeconds = 15f;
    private const float KeptAgainSeconds = 5f;

    // The notices outlive the scene: a file is told of once in a game, and a trouble once while it lasts.
    private static int _filesTold;
    private static string _damagedText = "";
    private static float _damagedUntil;
    /// <summary>The text of the trouble being told; null while there is none.</summary>
    private static string? _troubleTold;
    private static float _keptAgainUntil;

    static SaveNotice() => StaticState.OnReset(() => (_filesTold, _damagedText, _damagedUntil, _troubleTold, _keptAgainUntil) = (0, "", 0f, null, 0f));

    /// <summary>The plate of the damaged files, and its text.</summary>
    public required SceneObject DamagedPlate { get; init; }

    public required Label DamagedText { get; init; }

    /// <summary>The plate that says whether progress is kept.</summary>
    public required SceneObject TroublePlate { get; init; }

    public required Label TroubleText { get; init; }

    /// <summary>What the player is being told now, in one text; empty when nothing.</summary>
    public string Shown => string.Join("\n", new[] { DamagedPlate, TroublePlate }
        .Where(plate => plate.Active)
        .Select(plate => plate == DamagedPlate ? DamagedText.Text : TroubleText.Text));

    protected override void OnStart()
    {
        // A new scene shows again what the last one was still showing.
        TroubleText.Text = LocalisationSystem.GetLocalisedValue(_troubleTold ?? KeptAgainKey);
        TroublePlate.Active = _troubleTold is not null || Time.RealNow < _keptAgainUntil;
        DamagedText.Text = _damagedText;
        DamagedPlate.Active = Time.RealNow < _damagedUntil;
    }

    protected override void OnFrame()
    {
        if (DataFiles.SetAsideCount > _filesTold)
        {
            TellOfDamagedFiles();
        }

        var trouble = KeyOf(DataFiles.Trouble, DataFiles.ElsewhereTrouble);
        if (trouble != _troubleTold)
        {
            // Only the folder's own files keep progress: a cloud copy written again says no more than that it is.
            var wasLost = _troubleTold is not null && _troubleTold != CloudFailingKey;
            _troubleTold = trouble;
            TroubleText.Text = LocalisationSystem.GetLocalisedValue(trouble ?? KeptAgainKey);
            TroublePlate.Active = trouble is not null || wasLost;
            if (trouble is null && wasLost)
            {
                _keptAgainUntil = Time.RealNow + KeptAgainSeconds;
            }
        }

        if (DamagedPlate.Active && Time.RealNow > _damagedUntil)
        {
            DamagedPlate.Active = false;
        }

        if (_troubleTold is null && TroublePlate.Active && Time.RealNow > _keptAgainUntil)
        {
            TroublePlate.Active = false;
        }
    }

    /// <summary>The text of what keeps progress from the disk; a failing cloud copy is told only while the local files are kept.</summary>
    private static string? KeyOf(WriteTrouble local, WriteTrouble elsewhere) => local switch
    {
        WriteTrouble.Full => FullKey,
        WriteTrouble.ReadOnly => ReadOnlyKey,
        WriteTrouble.Failing => FailingKey,
        WriteTrouble.Held => HeldKey,
        _ => elsewhere == WriteTrouble.None ? null : CloudFailingKey,
    };

    private void TellOfDamagedFiles()
    {
        var files = DataFiles.SetAside;
        var told = files.Skip(_filesTold).ToList();
        // A file of which no copy could be made is told as left where it is, not as a copy that is its own path.
        var groups = new[] { (DamagedKey, false), (DamagedInPlaceKey, true) }
            .Select(group => (Key: group.Item1, Paths: told.Where(file => file.IsKeptWhereItIs == group.Item2).Select(file => file.Copy).ToList()))
            .Where(group => group.Paths.Count > 0)
            .Select(group => $"{LocalisationSystem.GetLocalisedValue(group.Key)}\n{string.Join("\n", group.Paths)}");
        DamagedText.Text = _damagedText = string.Join("\n", groups);
        _filesTold = files.Count;
        DamagedPlate.Active = true;
        _damagedUntil = Time.RealNow + DamagedSeconds;
    }
}
