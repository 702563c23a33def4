/*
 * Assembles the objects that the hero's special attacks create: particle layers for the look, then
 * pulses, armed boxes, slowing zones and wards for the effect. Most roots sit at the hero's
 * middle, so parts meant for the ground are moved down by Floor. Look and harm are separate pieces
 * tied together only by shared numbers, so a change of radius or timing has to be made in both.
 * Several effects borrow layers from Fx through LayersOf and adjust the copies.
 */
using static Duzared.Content.Effects.Particles;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Effects;

/// <summary>What the classes' specials leave in the world. Most are created at the hero's middle.</summary>
public static class SpecialEffects
{
    /// <summary>
    /// The sigil, flames, slowing, pulses and expiry of Paralysis all derive from these two, so it
    /// can be resized or prolonged here; only the pulse times are written out.
    /// </summary>
    private const float ParalysisRadius = 5f, ParalysisSeconds = 6f;
    private const float RingRadius = 4f;

    /// <summary>
    /// One unit below the hero's middle. It stands above the templates because static initializers
    /// run from top to bottom.
    /// </summary>
    private static readonly Vector3 Floor = -Vector3.UnitY;

    public static Template LightningRing { get; } = new("Ring of lightning", ring =>
    {
        ring.Add(new ParticleEmitter(
            Sigil(FxPalette.Storm, RingRadius, 1.6f),
            Shockwave(FxPalette.Storm.Edge, RingRadius * 1.1f),
            Arcs(FxPalette.Storm, 0f, 34f) with { Ring = (1.6f, RingRadius), Duration = 1.1f, Size = (0.8f, 1.2f) },
            Halo(FxPalette.Storm.Edge, 3f) with { Duration = 0.8f, LightRange = 6f }));
        // The two blows fall at 0.02 and 0.7 seconds, both while the arcs, which last 1.1, are
        // still being emitted.
        ring.Pulse(Vector3.Zero, RingRadius * 1.8f, 24, 37, 0.02f, 0.7f);
    });

    /// <summary>A wall of petals that rushes ahead of the hero's charge, bowling enemies over and catching their missiles.</summary>
    public static Template PetalShield { get; } = new("Petal shield", shield =>
    {
        // Shared by the damage box and the ward, so that the wall strikes enemies and catches
        // missiles over the same area.
        var size = new Vector3(3f, 2.2f, 0.8f);
        shield.Show(Blossom, Materials.Aura);
        // Unattached petals stay where they were emitted and trail behind the moving wall. The
        // layers are copies, so Fx.Petals keeps its own rate.
        shield.Add(new ParticleEmitter([.. Fx.LayersOf(Fx.Petals).Select(layer => layer with { Rate = 90f, Attached = false })]));
        shield.Enchant(size, 50, 71);
        shield.Ward(size);
        shield.Add(new ShootProjectile { Speed = 0.24f });
        shield.Expire(0.8f);
    });

    public static Template Pumpkin { get; } = new("Pumpkin", pumpkin =>
    {
        pumpkin.Show(Lantern);
        pumpkin.Child(Fx.Fire(FxPalette.Fire, 0.5f), new Vector3(0f, 0.25f, -0.2f));
        pumpkin.Add(new Light { Color = FxPalette.Fire.Body, Intensity = 2f, Range = 4f, Flicker = 0.5f });
        // HomingFlight is added to the pumpkin while the damage zone is being initialized, because
        // the zone holds a reference to the component that steers it.
        var bite = new PumpkinDamageZone { Homing = pumpkin.Add(new HomingFlight()), WallDamage = 0, CannotBreak = true };
        pumpkin.Arm(bite, new Vector3(1.1f, 1.6f, 1.1f), 18, 29, SwordCollision.WeaponType.Dog);
        pumpkin.Expire(9f);
    });

    /// <summary>The blink's wake. It appears a step and a half into the jump of six.</summary>
    public static Template Rift { get; } = new("Rift", rift =>
    {
        // The rift appears 1.5 into a jump of 6, so the start lies at -1.5 and the landing at -1.5
        // + 6 = 4.5. The twinkles' box is 6 long and centred at 1.5, which fills exactly the
        // stretch between them.
        rift.Child(Fx.Blink, Vector3.UnitZ * -1.5f);
        rift.Child(Fx.Blink, Vector3.UnitZ * 4.5f);
        rift.Add(new ParticleEmitter(
            Twinkles(FxPalette.Storm, 0f, burst: 40) with { Box = new Vector3(0.5f, 1.4f, 6f), Offset = Vector3.UnitZ * 1.5f }));
        rift.Add(new SoundSource { Clip = Sfx.Teleport, PlayOnEnable = true });
        rift.Expire(2f);
    });

    /// <summary>Shows how far the stomp reaches.</summary>
    public static Template Tremor => field ??= Fx.Once(
        nameof(Tremor), [.. Fx.LayersOf(Fx.GroundSlam), Shockwave(DustColor.WithAlpha(0.6f), 8f, 0.55f), DustRing(4f, 20)]);

    /// <summary>
    /// Aimed rather than Once, since the gust must follow its object's +z and an upright emitter
    /// would not. Aimed doesn't remove the object afterwards.
    /// </summary>
    public static Template KickGust => field ??= Fx.Aimed(
        nameof(KickGust),
        Puff(DustColor.WithAlpha(0.6f), 0.7f, 9) with { Direction = Vector3.UnitZ, Spread = 28f, Speed = (3f, 9f) },
        Sparks(FxPalette.White, 12, 12f) with { Direction = Vector3.UnitZ, Spread = 24f, Gravity = 0f, Life = (0.12f, 0.22f) });

    public static Template ArrowCharge => field ??= Fx.Once(
        nameof(ArrowCharge), Gathering(FxPalette.Spirit, 1.3f, 22), Halo(FxPalette.Spirit.Body, 1.6f, 0.6f) with { Duration = 0.3f });

    public static Template SoulCrystal { get; } = new("Soul crystal", crystal =>
    {
        crystal.Part("Crystal", Shard, (0, 1.7f, 0)).Add(new RotateLocalObject { RotateSpeed = 260f });
        crystal.Add(new ParticleEmitter(Spiral(FxPalette.Spirit, 0.7f, 30f) with { Duration = 1.6f }, Sigil(FxPalette.Spirit, 1f, 2f)));
        // The wisp waits inactive inside the crystal, and the controller receives its
        // HomingFlight. The spiral runs for 1.6 seconds, the same as the launch sound's delay, and
        // the expiry at 2.8 leaves 1.2 seconds after that. Keep the three in step.
        var soul = crystal.Child(Fx.Projectile(FxPalette.Spirit, 0.4f), Vector3.UnitY * 1.7f);
        soul.Active = false;
        crystal.Add(new SoulCrystalAbilityControllerCustom
        {
            HomingParticleSystem = soul.Add(new HomingFlight { Speed = 14f, TurnSpeed = 1500f, ArrivalDistance = 0.4f }),
            AudioSource = crystal.Add(new SoundSource { Volume = 0.5f }),
            LaunchSoulsAudioClip = Sfx.DarkSpell,
            LaunchSoulsAudioDelay = 1.6f,
        });
        crystal.Expire(2.8f);
    });

    public static Template Paralysis { get; } = new("Paralysis", curse =>
    {
        curse.Child(Fx.DarkBurst);
        // Flames stop being emitted at 6 - 0.6 = 5.4 seconds, so the last ones can burn down
        // before the object expires.
        curse.Add(new ParticleEmitter(
            Sigil(FxPalette.Shadow, ParalysisRadius, ParalysisSeconds),
            Flames(FxPalette.Shadow, 0.8f)
                with
            { Ring = (1f, ParalysisRadius), Rate = 70f, Duration = ParalysisSeconds - 0.6f, FromGround = true }));
        curse.Slow(Vector3.Zero, ParalysisRadius, divider: 50f);
        // Four blows, 1.5 seconds apart. The last, at 4.6, must come before the expiry at 6, which
        // would otherwise remove the curse first.
        curse.Pulse(Vector3.Zero, ParalysisRadius * 1.7f, 9, 15, 0.1f, 1.6f, 3.1f, 4.6f);
        curse.Expire(ParalysisSeconds);
    });

    public static Template Fart { get; } = new("Fart", fart =>
    {
        // The puff is blown backwards, along -z, while the cloud spreads around the root, where
        // the pulses are centred. Cloud particles appear for 0.5 seconds and live at least 1, so
        // some are still visible at the last pulse at 1.35.
        fart.Add(new ParticleEmitter(
            Puff(FxPalette.Venom.Body.WithAlpha(0.8f), 1.2f, 14) with { Direction = -Vector3.UnitZ, Spread = 35f, Speed = (2f, 7f) },
            Cloud(Color.Hex(0xA8C040).WithAlpha(0.55f), 2.4f) with { Duration = 0.5f, Rate = 36f, Life = (1f, 1.4f) }));
        fart.Pulse(Vector3.Zero, 5.8f, 10, 17, 0.05f, 0.7f, 1.35f);
    });

    /// <summary>So ripe that whoever comes near slows down and sickens.</summary>
    public static Template CheeseBoard { get; } = new("Cheese board", board =>
    {
        board.Part("Platter", Platter, Floor);
        board.Child(Fx.Poisoned, Floor.Raised(0.6f));
        board.Child(Fx.Aura(FxPalette.Venom, 2.5f), Floor);
        // The radius of 2.5 matches the aura above, which shows the player where the slowing
        // begins. The first pulse comes only after 2 seconds, which leaves time to walk out again.
        board.Slow(Vector3.Zero, 2.5f, divider: 3f);
        board.Pulse(Vector3.Zero, 4f, 6, 11, 2f, 3.2f, 4.4f);
    });

    public static Template Crater { get; } = new("Crater", crater =>
    {
        crater.Child(Fx.GroundSlam);
        crater.Add(new ParticleEmitter(Shockwave(FxPalette.Frost.Core, 5f), DustRing(3.5f, 22)));
        // Strikes at once, centred a unit above the root, since here the root itself is treated as
        // the ground.
        crater.Pulse(Vector3.UnitY, 4.5f, 26, 41, 0f);
    });

    /// <summary>One pooled blast of the demolition rings.</summary>
    public static Template DemolitionBlast { get; } = new("Demolition blast", blast =>
    {
        blast.Add(new ParticleSystemPoolable());
        blast.Child(Fx.GrenadeDemo);
        blast.Add(new DemoGrenade());
    });

    /// <summary>
    /// Five petals, 72 degrees apart, close the circle. Each is tilted before it is turned about z,
    /// so that all lean alike towards the middle; the other order would tilt them all in one
    /// direction.
    /// </summary>
    private static Shape Blossom => field ??= Shape.Many(5, petal => new Paint(FxPalette.Blossom.Body, Glow: 1f).Faded(0.45f)
        .Decal(Outline.Symmetric((0f, 0.1f), (0.42f, 0.75f), (0.3f, 1.3f), (0.1f, 1.4f), (0f, 1.22f)))
        .Turn(-32, 0, 0).Turn(0, 0, petal * 72f)).At(0, 0.3f, 0);

    /// <summary>
    /// The face is on the +z side, the front. One eye is drawn at positive x and mirrored for the
    /// other.
    /// </summary>
    private static Shape Lantern => field ??=
    [
        Clay.Dyed(0xE8761E).Ball(0.27f, 6).Scale(1f, 1.35f, 1f).Around(7, 0.2f).Mottle(),
        Leaf.Darker().Limb((0, 0.3f, 0), (0.06f, 0.52f, -0.04f), 0.06f, 0.035f, 4),
        Flame.Extrude(0.1f, (0.06f, 0.04f), (0.26f, 0.04f), (0.18f, 0.2f)).At(0, 0, 0.41f).MirrorX(),
        Flame.Extrude(0.1f, (-0.26f, -0.06f), (-0.14f, -0.22f), (0.14f, -0.22f), (0.26f, -0.06f), (0f, -0.12f)).At(0, 0, 0.42f),
    ];

    private static Shape Shard => field ??=
        new Paint(FxPalette.Spirit.Body, Glow: 0.8f).Lathe(5, (0f, -0.36f), (0.2f, 0f), (0f, 0.36f)).Mottle(0.25f);

    /// <summary>
    /// The board is 0.08 thick, so the cheeses are placed at y = 0.08 to stand on top of it.
    /// </summary>
    private static Shape Platter => field ??=
    [
        Oak.Cylinder(0.7f, 0.08f, 10),
        Oak.Block(0.16f, 0.08f, 0.4f).At(0, 0, -0.82f),
        Straw.Dyed(0xF4CE4A).Cylinder(0.32f, 0.26f).At(-0.22f, 0.08f, 0.14f),
        Straw.Dyed(0xFFE690).Cylinder(0.26f, 0.2f, 3).At(0.32f, 0.08f, -0.14f),
        Marble.Dyed(0xA8C8B8).Cylinder(0.18f, 0.16f, 3).Turn(0, 40, 0).At(-0.1f, 0.08f, -0.42f),
        PurpleCloth.Ball(0.07f, 4).Around(5, 0.09f).At(0.32f, 0.15f, 0.34f),
    ];
}
