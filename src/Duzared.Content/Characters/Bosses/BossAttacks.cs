using static Duzared.Content.Effects.Particles;

namespace Duzared.Content.Characters;

/// <summary>What bosses throw, and the ground that their blows cover. Speeds are in units per physics step.</summary>
public static class BossAttacks
{
    private const float HailSpeed = 0.22f;
    private const float HailRadius = 1.2f;
    private const float FuseSeconds = 1.2f;
    private const float ChargeRadius = 3.4f;
    private const string Blast = "Blast";

    public static Template Hailstone => field ??= new("Hailstone", stone =>
    {
        EnemyShots.Fly(stone, HailLook, HailSpeed, HailRadius, (18, 28), IceBurst, HailShape);
        stone.Add(new FallingWarning { Radius = HailRadius, Speed = HailSpeed });
    });

    public static Template MysticFire => field ??= new("Mystic's fire", ball =>
        EnemyShots.Fly(ball, MysticLook, 0.15f, 0.3f, Bosses.Mystic.Damage, isPooled: true));

    public static Template Slag => field ??=
        new("Slag", ball =>
        EnemyShots.Fly(ball, SlagLook, 0.24f, 0.5f, Bosses.ForgeWarden.Damage, core: SlagShape));

    /// <summary>Created at a boss's root; it shows its reach, and then goes off.</summary>
    public static Template PartingCharge => field ??= new("Parting charge", charge =>
    {
        AddArea(charge.Child("Ground", Vector3.UnitY * -EnemyBody.RootHeight), Blast, (45, 65), ChargeRadius);
        charge.Add(new Animator { Graph = Fuse });
    });

    public static Template IceBurst => Fx.FrostBurst;

    public static Template JadeBurst => field ??= Fx.Once(
        nameof(JadeBurst), Shockwave(FxPalette.Venom.Body, 3.2f), DustRing(3f), Debris(Chip, Paints.Jade, 14, 0.4f, 7f));

    public static Template Blink => field ??= Fx.Summoning(FxPalette.Arcane, 2f);

    public static Template Steam => field ??= Fx.Lasting(nameof(Steam), Plume(Color.White.WithAlpha(0.55f), 1.8f, 14f) with { Ball = 1f });

    private static Template HailLook => field ??= Unlit(FxPalette.Frost, 0.8f);

    private static Template MysticLook => field ??= Unlit(FxPalette.Fire, 0.7f);

    private static Template SlagLook => field ??= Fx.Projectile(FxPalette.Fire, 0.9f);

    private static Shape HailShape => field ??= Paints.Ice.Glowing(0.5f).Lathe(5, (0f, -0.6f), (0.45f, -0.2f), (0f, 1.2f)).Turn(90, 0, 0);

    private static Shape SlagShape => field ??= Paints.Ember.Rock(0.42f, 3).Mottle(0.3f);

    private static AnimatorGraph Fuse => field ??= AnimatorGraph.Playing(Clip.Holding(Pose.Rest, FuseSeconds + 0.3f)
        .AtStart<Animator>(charge => Warnings.Circle(charge.Transform.Position, ChargeRadius, FuseSeconds))
        .Enable<Collider>(Blast, FuseSeconds, FuseSeconds + 0.15f)
        .At<Animator>(FuseSeconds, charge =>
        {
            Fx.BigExplosion.Create(charge.Transform.Position);
            Cue.Play(Sfx.Explosion, PoolTags.Explosion);
        }));

    /// <summary>Adds a closed, round hit box over the ground that <paramref name="parent"/> stands on.</summary>
    public static Collider AddArea(SceneObject parent, string name, (int Min, int Max) damage, float radius, float ahead = 0f)
    {
        // The hero's own width counts towards a hit, and the warning must not promise more room than there is.
        const float HeroRadius = 0.35f;
        var area = parent.Child(name, new Vector3(0f, EnemyBody.RootHeight, ahead));
        area.Layer = Layers.IgnoreRays;
        area.Add(new EnemySwordCollision
        {
            DamageMin = damage.Min,
            DamamgeMax = damage.Max,
            CurrentWeaponType = SwordCollision.WeaponType.Blunt,
        });
        return area.Add(new SphereCollider { Radius = radius - HeroRadius, IsTrigger = true, Enabled = false });
    }

    /// <summary>The shell round a boss that cannot be hurt.</summary>
    public static Template Ward(Paint glow, float radius)
    {
        var shell = glow.Faded(0.12f).Shell(10, (radius * 0.85f, 0f), (radius, 1.6f), (radius, 3.2f), (radius * 0.6f, 4.9f), (0f, 5.5f))
            .Mottle(0.5f)
            + glow.Faded(0.7f).Torus(radius * 0.85f, 0.05f, 10).At(0, 0.1f, 0)
            + glow.Faded(0.55f).Decal((0, 0.4f), (-0.22f, 0), (0, -0.4f), (0.22f, 0)).TwoSided().At(0, 2.2f, 0).Around(8, radius);
        return new Template(nameof(Ward), ward =>
        {
            ward.Show(shell, Materials.Aura).CastsShadow = false;
            ward.Add(new RotateLocalObject { RotateSpeed = 120f });
        });
    }

    // Dozens of these are in the air at once, which is too many for each to carry a lamp.
    private static Template Unlit(FxPalette palette, float size) =>
        Fx.Lasting("Projectile", [.. Missile(palette, size).Select(layer => layer with { LightRange = 0f })]);
}
