/*
 * Defines the templates for enemy arrows and spells. The arrow is put together by hand, while the
 * spells go through Spell, which wraps Fly in a template; Fly can also be called directly on an
 * object that needs a core, a burst or another layer. Each template is made once and shared, and
 * its delegate fills in the object that is to fly.
 */
namespace Duzared.Content.Characters;

/// <summary>What enemies shoot and cast. Speeds are in units per physics step.</summary>
public static class EnemyShots
{
    public static Template Arrow => field ??= new("Arrow", arrow =>
    {
        arrow.Layer = Layers.Effects;
        arrow.Show(ArrowShape);
        // Starts disabled, so the arrow touches nothing until the collider is switched on.
        arrow.Add(new SphereCollider { Radius = 0.16f, IsTrigger = true, Enabled = false });
        arrow.Add(new Trail { Width = 0.1f, Seconds = 0.18f, Color = Color.Hex(0xFFB48C) });
        arrow.Add(new ShootProjectile { Speed = 0.22f });
        arrow.Add(new ReleasedArrow());
    });

    public static Template ShamanFire => field ??= Spell("Shaman's fire", Fx.FireballShaman, 0.16f, (14, 24), pooled: true);

    public static Template GraveGas => field ??= Spell("Grave gas", Fx.FireballGas, 0.15f, (22, 34), pooled: true);

    /// <summary>
    /// Its radius is three times the default of 0.3, and at 0.2 units a step it covers 10 units in
    /// 50 steps.
    /// </summary>
    public static Template FallingFrost => field ??= Spell("Falling frost", Fx.FrostballBoss, 0.2f, (20, 32), pooled: true, radius: 0.9f);

    /// <summary>
    /// Not pooled, like the cinder bolt, so Fly leaves out the pool component and sets IsDestro.
    /// </summary>
    public static Template WraithBolt => field ??= Spell("Wraith's bolt", Fx.Projectile(FxPalette.Arcane, 0.4f), 0.17f, (11, 18));

    public static Template CinderBolt => field ??= Spell("Cinder bolt", Fx.Projectile(FxPalette.Fire, 0.45f), 0.2f, (20, 30));

    /// <summary>
    /// Modelled upright with the head at the top, then turned by 90 degrees so that it points along
    /// positive Z. The origin is near the head, which puts the small collider there and not at the
    /// middle of the shaft.
    /// </summary>
    private static Shape ArrowShape => field ??= Shape.Of(
        Paints.PaleWood.Cylinder(0.025f, 0.85f, 4).At(0, -0.7f, 0),
        Paints.Steel.Cone(0.07f, 0.2f, 4).At(0, 0.12f, 0),
        Paints.RedCloth.Sheet((0, -0.42f, 0), (0, -0.6f, 0.11f), (0, -0.76f, 0.11f), (0, -0.68f, 0)).Around(3)).Turn(90, 0, 0);

    /// <summary>A ball that flies straight and hurts whoever it meets; a raised shield stops it.</summary>
    public static Template Spell(
        string name, Template look, float speed, (int Min, int Max) damage, bool pooled = false, float radius = 0.3f) =>
        new(name, spell => Fly(spell, look, speed, radius, damage, isPooled: pooled, layer: Layers.Effects));

    /// <summary>Makes an object such a ball, perhaps with a solid core and a burst of its own.</summary>
    public static void Fly(
        SceneObject shot, Template look, float speed, float radius, (int Min, int Max) damage,
        Template? burst = null, Shape? core = null, bool isPooled = false, int layer = Layers.BossShots)
    {
        // Spell passes Layers.Effects; a direct caller that names no layer gets BossShots.
        shot.Layer = layer;
        if (isPooled)
        {
            shot.Add(new ParticleSystemPoolable());
        }

        // The initializer runs before the component is added, so the collider, the particles and
        // any core are already on the shot by then. The collider starts disabled here too.
        shot.Add(new ReleasedFireBallSFX
        {
            BallCollider = shot.Add(new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false }),
            PS = shot.Child(look).Get<ParticleEmitter>(),
            Core = core is null ? null : shot.Part("Core", core),
            LowShot = damage.Min,
            HighShot = damage.Max,
            ExplosionSpawn = burst,
        });
        // IsDestro is the opposite of isPooled, so the two can't disagree: a shot marked for the
        // pool is never also flagged here.
        shot.Add(new ShootProjectile { Speed = speed, IsDestro = !isPooled });
    }
}
