namespace Duzared.Content.Floors;

/// <summary>The solid blocks that corridors wind around, and what is left of a broken wall.</summary>
public static class WallPieces
{
    private const int Lumps = 9;
    private const float LumpSize = 0.4f;
    private const float LumpSeconds = 4f;
    private const float Burst = 2.5f;

    public static IReadOnlyList<Template> Fillers { get; } =
        [.. Enumerable.Range(0, FloorStage.Count).Select(stage => new Template("Wall filler", filler => BuildFiller(filler, stage)))];

    public static Template Rubble { get; } = new("Rubble", rubble =>
    {
        rubble.Layer = Layers.Debris;
        for (var i = 0; i < Lumps; i++)
        {
            var place = new Vector3(((i % 3) - 1) * 1.5f, 0.5f + (i / 3 * 0.75f), 0) + (Rng.Cosmetic.InUnitSphere() * 0.15f);
            var lump = rubble.Part("Lump", Rng.Cosmetic.Pick(StageLooks.Current.Rubble), place);
            lump.Add(new BoxCollider { Size = new Vector3(LumpSize) });
            lump.Add(new Body { Velocity = Rng.Cosmetic.InUnitSphere() * Burst, AngularVelocity = Rng.Cosmetic.InUnitSphere() * Burst });
            lump.Add(new CrumbleAway { Seconds = LumpSeconds + Rng.Cosmetic.Value });
            lump.Add(new DestroyWithPoof { ExplosionEffect = Fx.Dust });
        }

        rubble.Add(new CrumbleAway { Seconds = LumpSeconds * 2 });
    });

    private static void BuildFiller(SceneObject filler, int stage)
    {
        var model = Rng.Cosmetic.Pick(StageLooks.All[stage].Fillers);
        filler.Show(model.Block, Materials.Wall);
        for (var side = 0; side < model.Faces.Count; side++)
        {
            var outwards = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(side * 90f));
            var face = filler.Part("Face", model.Faces[side], material: Materials.Wall);

            // Where the hole round the hero opens a block, its far faces show from inside as its core, and the next block's
            // face towards the camera stands behind them, no nearer: only that one is never seen, as the camera always
            // looks from -x and -z.
            if (outwards.X + outwards.Z < 0f)
            {
                face.Add(new HiddenByNeighbour { Outwards = outwards });
            }
        }

        filler.Add(new BoxCollider { Size = new Vector3(Cells.Size, Masonry.BarrierHeight * 2, Cells.Size) });
        foreach (var side in Cells.Steps)
        {
            filler.AddFoundation(Vector3.Zero, side);
        }
    }
}
