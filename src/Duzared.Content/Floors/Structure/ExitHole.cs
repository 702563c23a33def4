namespace Duzared.Content.Floors;

/// <summary>The way down: a cell with a lidded shaft in its middle.</summary>
public static class ExitHole
{
    public const float Width = 2.6f;

    private const float Rim = (Cells.Size - Width) / 2;
    private const float NoticeRadius = 3.4f;
    private const float OpenSeconds = 0.9f;
    private const float HatchThickness = 0.2f;

    /// <summary>How far the hero's shoes reach from his middle as he stands: the mouth takes him once they are over it.</summary>
    private const float FeetReach = 0.5f;

    /// <summary>
    /// Paths keep about half a metre off an obstacle, so round the open hole they keep a walker's feet a quarter of a
    /// metre outside the brink, where the mouth cannot take him.
    /// </summary>
    private const float KeptOut = Width - 0.4f + (2 * FeetReach);

    /// <summary>Opens when the hero comes near and no enemy is.</summary>
    public static Template Guarded { get; } = new("Exit", exit =>
    {
        var hatch = AddShaft(exit);
        var keepOut = exit.Child("Keep out");
        keepOut.Add(new NavObstacle { Size = new Vector3(KeptOut, 2, KeptOut) });
        keepOut.Active = false;

        var sensor = exit.Child("Sensor");
        sensor.Add(new SphereCollider { Radius = NoticeRadius, IsTrigger = true });
        sensor.Add(new ExitHoleAnimation
        {
            Animator = hatch,
            OpenDoor = Sfx.StoneSlide,
            Light = exit.FindInChildren<Light>()!,
            CentrePoint = exit.Transform,
            FloorObstacle = keepOut,
        });
    });

    // Each half slides right under the rim, so that the open hole is the one drawn, with no ledge of lid inside it.
    private static AnimatorGraph Opening => field ??= AnimatorGraph.Playing(new Clip(OpenSeconds)
        .Pose(0f, Pose.Rest)
        .Pose(0.2f, Parted(0f), Ease.OutQuad)
        .Pose(OpenSeconds, Parted(Width / 2), Ease.InOutSine));

    /// <summary>Adds the ground, the shaft, its light and the exit trigger. Enabling the returned animator opens the lid.</summary>
    public static Animator AddShaft(SceneObject exit, bool isOnboarding = false)
    {
        var look = StageLooks.Current;
        exit.Show(look.ExitFrame);
        foreach (var side in Cells.Steps)
        {
            exit.Child("Rim", side.Normalized() * (Width + Rim) / 2, Masonry.Inwards(side)).MakeWalkable(Cells.Size, Rim, thickness: 3f);
        }

        var lid = exit.Child("Lid");
        AddHalf(lid.Child("HatchR"), look, 0);
        AddHalf(lid.Child("HatchL"), look, 180);
        exit.Child("Glow", new Vector3(0, 1.2f, 0)).Add(new Light { Color = ColorHolder.Common, Intensity = 2f, Range = 8f });

        var motes = exit.Child("Motes", new Vector3(0, 0.6f, 0));
        motes.Add(new ChangeParticleColorBasedOnFloor
        {
            PS = [motes.Add(new ParticleEmitter(Particles.Twinkles(FxPalette.White, Width / 2, rate: 6f)))],
        });
        // It reaches past the brink as far as the hero's feet do: the rim holds him up by the edge of his body, and the
        // mouth's own test for ground under the feet that reach furthest in tells the rim from the drop.
        var mouth = exit.Child("Mouth", new Vector3(0, 0.5f, 0));
        mouth.Add(new BoxCollider { Size = new Vector3(Width + (2 * FeetReach), 3f, Width + (2 * FeetReach)), IsTrigger = true });
        mouth.Add(new HoleMouth { HalfWidth = Width / 2, FeetReach = FeetReach });

        var bottom = exit.Child("Way down", new Vector3(0, -2.2f, 0));
        bottom.Add(new BoxCollider { Size = new Vector3(Width, 2, Width), IsTrigger = true });
        bottom.Add(new DungeonExit { IsOnboarding = isOnboarding });
        MapMarkers.Add(exit, MapMarkers.Exit);
        return lid.Add(new Animator { Graph = Opening, Enabled = false });
    }

    private static void AddHalf(SceneObject hatch, StageLook look, float yaw)
    {
        var half = hatch.Child("Half", Vector3.Zero, new Vector3(0, yaw, 0));
        half.Show(look.ExitHatch);
        half.Child("Tread", new Vector3(Width / 4, 0, 0)).MakeWalkable(Width / 2, Width, HatchThickness);
    }

    private static Pose Parted(float distance) =>
        Pose.Rest.Move("HatchR", distance, -HatchThickness, 0).Move("HatchL", -distance, -HatchThickness, 0);
}
