/*
 * Builds the templates of the hero's shots, which come in two families. Bullets and balls of magic
 * pass through Launch, which makes the object a weightless trigger and returns its collider for
 * the component that drives the shot. Arrows and knives pass through Dart, which arms a hit box
 * and adds flight, stopping and a trail. The boomerang arms itself and spins a separate wing.
 * Shapes are built on first use and then shared between shots.
 */
using static Duzared.Content.Models.Paints;
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Effects;

/// <summary>What the hero shoots: bullets, arrows, knives, balls of magic and the boomerang.</summary>
public static class Missiles
{
    /// <summary>13 units a second, well ahead of a hero who runs after it and whom it would hurt.</summary>
    private const float BallSpeed = 650f;

    /// <summary>
    /// Ends shots that hit nothing. A ball at 13 units a second gets at most 39 units far; darts
    /// are given half this time.
    /// </summary>
    private const float FlightSeconds = 3f;

    public static Template Musketball { get; } = Bullet("Musket ball", 0.14f, 55, 81);

    public static Template LightMusketball { get; } = Bullet("Light musket ball", 0.11f, 36, 55);

    public static Template PipeGunShot { get; } = Bullet("Pipe gun shot", 0.08f, 12, 21);

    /// <summary>
    /// Conjure runs first because the component needs its emitter. Launch runs inside the
    /// initializer and supplies the collider.
    /// </summary>
    public static Template Fireball { get; } = new("Fireball", ball =>
    {
        var flames = Conjure(ball, FxPalette.Fire, Sfx.FireballCast);
        ball.Add(
            new ReleasePlayerFireBall { BallCollider = Launch(ball, 0.45f), PS = flames, Speed = BallSpeed, LowShot = 45, HighShot = 71 });
    });

    /// <summary>
    /// Built like the fireball, but also hands over the burst to spawn. FrostBurst is a Once
    /// effect, so the spawned copy removes itself.
    /// </summary>
    public static Template Frostball { get; } = new("Frost ball", ball =>
    {
        var mist = Conjure(ball, FxPalette.Frost, Sfx.FrostCast);
        ball.Add(new ReleasePlayerFreeze
        {
            BallCollider = Launch(ball, 0.45f),
            PS = mist,
            ExplosionSpawn = Fx.FrostBurst,
            Speed = BallSpeed,
            LowShot = 20,
            HighShot = 36,
        });
    });

    /// <summary>
    /// Damage is read from the hunting bow's catalogue entry, so rebalancing the bow changes the
    /// arrow too. That entry must have a Weapon: the `!` only silences the compiler, and a null
    /// would throw at bow.Min.
    /// </summary>
    public static Template Arrow { get; } = new("Arrow", arrow =>
    {
        var bow = Catalogue.Of(ItemId.HuntingBow).Weapon!;
        arrow.Show(Shaft);
        Dart(arrow, bow.Min, bow.Max, Color.White, pierces: false);
    });

    public static Template MagicArrow { get; } = new("Magic arrow", arrow =>
    {
        arrow.Show(GlowingShaft);
        arrow.Add(new ParticleEmitter(Particles.Missile(FxPalette.Spirit, 0.4f)));
        Dart(arrow, 60, 86, FxPalette.Spirit.Body, pierces: true);
    });

    public static Template Knife { get; } = new("Knife", knife =>
    {
        knife.Show(Blade);
        Dart(knife, 22, 35, FxPalette.Storm.Core, pierces: false);
    });

    /// <summary>
    /// The spin and the trail sit on the wing, so the root with the hit box and the flight keeps
    /// its own heading while the wing turns.
    /// </summary>
    public static Template Boomerang { get; } = new("Boomerang", boomerang =>
    {
        var wing = boomerang.Part("Wing", Wing);
        wing.Add(new RotateLocalObject { RotateSpeed = 1100f });
        wing.Add(
            new Trail { Root = Vector3.UnitX * 0.25f, Tip = Vector3.UnitX * 0.55f, Seconds = 0.12f, Color = Color.White.WithAlpha(0.5f) });
        boomerang.Arm(new MagicDamageZone { WallDamage = 0 }, new Vector3(1.1f, 1.2f, 1.1f), 24, 37, Blunt);
        boomerang.Add(new Boomerang { Speed = 0.16f });
    });

    /// <summary>
    /// Lies along z with its point forward, 1.1 long from -0.5 to 0.6. The steel head starts at
    /// 0.36, inside the wood that ends at 0.4, so no gap shows.
    /// </summary>
    private static Shape Shaft => field ??=
    [
        PaleWood.Limb((0, 0, -0.5f), (0, 0, 0.4f), 0.025f, sides: 4),
        Steel.Limb((0, 0, 0.36f), (0, 0, 0.6f), 0.075f, 0f, sides: 4),
        RedCloth.Box(0.2f, 0.015f, 0.2f).At(0, 0, -0.42f),
        RedCloth.Box(0.015f, 0.2f, 0.2f).At(0, 0, -0.42f),
    ];

    private static Shape GlowingShaft => field ??= Shaft.Scale(1.6f).Painted(new Paint(FxPalette.Spirit.Core, Glow: 1f));

    /// <summary>
    /// Modelled upright with the handle below, then laid along the flight. The order of turns
    /// matters: the first rolls the blade about its own length, the second tips it from y to z.
    /// Swapped, it would end up lying across the path.
    /// </summary>
    private static Shape Blade => field ??=
        Shape.Of(Steel.Blade(0.45f, 0.15f), DarkLeather.Cylinder(0.035f, 0.2f, 5).At(0, -0.2f, 0), Brass.Box(0.05f, 0.04f, 0.2f))
            .Turn(0, 90, 0).Turn(90, 0, 0);

    private static Shape Wing => field ??= Catalogue.Of(ItemId.HomingShield).Model.Centred().Turn(-90, 0, 0);

    /// <summary>
    /// Has radius 1, so Bullet can set the visible size by scale alone.
    /// </summary>
    private static Shape Lead => field ??= Flame.Ball(1f, 6);

    /// <summary>
    /// Only the inner part is scaled, which leaves the collider on the root untouched: a musket
    /// ball looks 0.14 in radius but hits with 0.32.
    /// </summary>
    private static Template Bullet(string name, float radius, int least, int bound) => new(name, bullet =>
    {
        var core = bullet.Part("Ball", Lead);
        core.Transform.LocalScale = new Vector3(radius);
        core.Add(new Trail { Width = radius * 1.8f, Seconds = 0.16f, Color = FxPalette.Fire.Core });
        bullet.Add(new ReleasedFireBallSFX
        {
            BallCollider = Launch(bullet, 0.32f),
            Core = core,
            LowShot = least,
            HighShot = bound,
            FleshImpactSFX = [Sfx.PunchHit],
        });
    });

    private static SphereCollider Launch(SceneObject shot, float radius)
    {
        shot.Layer = Layers.HeroBlows;
        shot.Add(new Body { UseGravity = false, FreezeRotation = true });
        shot.Expire(FlightSeconds);
        return shot.Add(new SphereCollider { IsTrigger = true, Radius = radius });
    }

    private static ParticleEmitter Conjure(SceneObject ball, FxPalette palette, Sound sound)
    {
        ball.Add(new SoundSource { Clip = sound, PlayOnEnable = true });
        return ball.Add(new ParticleEmitter(Particles.Missile(palette, 0.55f)));
    }

    /// <summary>Darts are hit boxes in flight, so that they open doors and crates as a blade does.</summary>
    private static void Dart(SceneObject dart, int least, int bound, Color streak, bool pierces)
    {
        // The box is 1.3 high although the shaft is only a few hundredths thick, so a dart also
        // strikes things a little above or below its path.
        dart.Arm(new MagicDamageZone(), new Vector3(0.45f, 1.3f, 0.8f), least, bound, Sharp);
        dart.Add(new StopOnHit { Pierces = pierces });
        dart.Add(new ShootProjectile { Speed = 0.45f });
        dart.Add(new Trail { Width = 0.1f, Seconds = 0.14f, Color = streak.WithAlpha(0.7f) });
        dart.Expire(FlightSeconds / 2);
    }
}
