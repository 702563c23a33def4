using SkiaSharp;
using static Duzared.Tools.LiveGame;

namespace Duzared.Tools;

/// <summary>Goblins slain on the rim of the way down, seen at full size as the hatch opens under them.</summary>
public sealed class WayDownGallery() : Gallery("effects")
{
    private const string Name = "bodies-at-the-way-down";

    /// <summary>A floor whose way down lies open to the camera on the rim where the goblins die.</summary>
    private const int Seed = 5857550;

    private static readonly float[] Moments = [0.4f, 1.2f, 2.5f];

    public override void Draw(Studio studio)
    {
        if (!studio.Wants(Name))
        {
            return;
        }

        using var host = studio.StartGame(1);
        FloorWorkshop.Repeat(1, Seed);
        PassiveUpgrades.Instance.DisablePanel();
        RemoveEnemies();
        (Display.Width, Display.Height) = (1280, 720);
        var middle = Scene.Require<DungeonExit>().Transform.Position with { Y = 0f };
        var brink = ExitHole.Width / 2f;
        Hero.Transform.Position = middle + new Vector3(-brink - 0.8f, 1.05f, 0f);
        RunFor(1.5f);

        // Facing the hole, a goblin falls back over it; facing away, it falls on the rim.
        Slay(middle + new Vector3(0.5f, 0f, brink + 0.3f), 0f);
        Slay(middle + new Vector3(-0.7f, 0f, brink + 0.5f), 180f);
        List<(string, SKBitmap)> pictures = [];
        var shown = 0f;
        foreach (var moment in Moments)
        {
            RunFor(moment - shown);
            shown = moment;
            pictures.Add(($"{moment:0.0} s after", studio.Renderer.Capture()));
        }

        studio.Pictures(Name, pictures, 1);
    }

    private static void Slay(Vector3 place, float facing)
    {
        var goblin = ((Template)Bestiary.Goblin).Create(place, Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(facing), 0f, 0f));
        EntityHolder.Instance.AddEnemy(goblin);
        goblin.Get<EnemyHealth>().Die();
    }
}
