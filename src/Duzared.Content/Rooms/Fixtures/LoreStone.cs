using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

/// <summary>The stone that tells a stage's part of the story.</summary>
public static class LoreStone
{
    private const float Reach = 2.2f;
    private const float StumpHalfWidth = 0.55f;
    private const float StumpDepth = 0.35f;

    public static Template Whole { get; } = new("Lore stone", stone =>
    {
        var graphic = stone.Child(Tablet, Vector3.Zero, new Vector3(0, 225, 0));
        var sensor = stone.Add(new LorePlinth { Graphic = graphic, BrokenAlter = Broken, Explosion = Fx.MagicBurst });
        stone.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        sensor.WorldButtonTween = WorldPrompt.AddTo(stone, 3f, Icons.Scroll, "read_stone", sensor.OpenPlinth).Tween;
        sensor.ControllerLore = stone.Add(new ControllerLore { LorePlinth = sensor });
    });

    private static Template Tablet => field ??= Prop.Loose("Tablet", look => Foot(look) + Slab(look), tablet =>
    {
        tablet.Add(new BoxCollider { Size = new Vector3(1.2f, 2f, 0.7f), Center = Vector3.UnitY });
        tablet.Add(new NavObstacle { Size = new Vector3(1.2f, 2f, 0.7f), Center = Vector3.UnitY });
        tablet.Child("Sparkle", Vector3.UnitY).Add(new ParticleEmitter(Particles.Twinkles(FxPalette.Frost, 0.9f, rate: 4f)));
        tablet.Shine(Frost, (0, 1.6f, 1.2f), 1.3f, 4.5f, 0.15f);
    });

    // It is created one unit above where the stone stood, and not turned as the tablet was.
    private static Template Broken => field ??= new("Broken lore stone", wreck => wreck.Child(Stump, -Vector3.UnitY, new Vector3(0, 225, 0)));

    /// <summary>
    /// What is left of the slab stands knee-high, and in the way as the tablet stood, for the hero walked through it; its foot
    /// and the rocks strewn round it are walked over.
    /// </summary>
    private static Template Stump => field ??= Prop.Solid(
        "Stump of a lore stone",
        look => Shape.Of(
            Foot(look),
            look.Stone.Darker(0.4f)
                .Extrude(StumpDepth, (-StumpHalfWidth, 0.2f), (StumpHalfWidth, 0.2f), (StumpHalfWidth, 0.5f), (0.1f, 0.75f), (-0.15f, 0.5f), (-StumpHalfWidth, 0.65f)),
            new Whim(2).Strew(6, 1.3f, i => look.Stone.Darker(0.4f).Rock(0.2f, i).At(0, 0.1f, 0))),
        [Footing.Box(0, 0, 2f * StumpHalfWidth, StumpDepth)],
        stump =>
        {
            var body = stump.Get<BoxCollider>();
            stump.Add(new NavObstacle { Size = body.Size, Center = body.Center });
        });

    private static Shape Foot(StageLook look) => look.Stone.Darker(0.15f).Slab(1.6f, 0.22f, 1.1f, 0.07f);

    private static Shape Slab(StageLook look)
    {
        var whim = new Whim(9);
        return
        [
            look.Stone.Darker(0.4f)
                .Plate(0.42f, 0.07f, (-0.6f, 0.2f), (0.6f, 0.2f), (0.68f, 1.7f), (0.35f, 2.3f), (-0.25f, 2.4f), (-0.66f, 1.85f)),
            Shape.Many(9, i => Growths.Rune(whim, Frost).Scale(0.3f).At(((i % 3) - 1) * 0.32f, 0.75f + (i / 3 * 0.45f), 0.215f)).MirrorZ(),
            Growths.Candles(whim, Flame, 2).At(0.6f, 0.22f, 0.38f).MirrorX(),
        ];
    }
}
