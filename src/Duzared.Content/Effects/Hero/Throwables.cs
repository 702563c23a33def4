/*
 * Builds the templates of the hero's bombs, rocks, grenades and mines. What is thrown goes through
 * Thrown, which makes a small physical body with a model and a trail, then hands it to a callback
 * that adds the item's own component and tuning. The mine is laid instead, so it builds its own
 * object with a trigger and no Body. Cloud, Consuming and MineCase are made on first use and then
 * kept.
 */
namespace Duzared.Content.Effects;

/// <summary>What the hero throws or lays down.</summary>
public static class Throwables
{
    /// <summary>
    /// Sizes only the cloud's collider; Fx.SmokeScreen is not given it, so the particles do not
    /// follow a change here.
    /// </summary>
    private const float CloudRadius = 3f;

    public static Template Bomb { get; } = Thrown("Bomb", ItemId.Bomb, bomb =>
    {
        bomb.Child(Fx.Fuse, Vector3.UnitY * 0.3f);
        bomb.Get<Body>().Friction = 1.5f;
        bomb.Add(new ThrowableBomb { Explosion = Fx.BigExplosion });
    });

    public static Template Rock { get; } = Thrown("Rock", ItemId.ThrowingRocks, rock =>
        rock.Add(new ThrowingRock { Explosion = Fx.Dust, RockHit = Sfx.RockHit }));

    public static Template SmokeBomb { get; } = Thrown("Smoke bomb", ItemId.SmokeBomb, bomb =>
        bomb.Add(new ThrowingSmoke { Explosion = Fx.Vanish, SmokeEffect = Cloud, HitSFX = Sfx.SmokePuff }));

    public static Template HolyGrenade { get; } = Thrown("Holy grenade", ItemId.SaintsCenser, grenade =>
    {
        grenade.Get<Body>().Friction = 3f;
        grenade.Add(new HolyHandGrenade
        {
            Explosion = Fx.HolyBurst,
            HolyBlaast = Fx.Once(
                "Consecration", Particles.Sigil(FxPalette.Holy, 5f, 1.2f), Particles.Rays(FxPalette.Holy, 4f, 3f) with { Duration = 0.6f }),
            HolyConsume = Consuming,
            RockHit = Sfx.Explosion,
        });
    });

    public static Template Mine { get; } = new("Mine", mine =>
    {
        // The case is lowered by 1.2 and the trigger by half of that, so the trigger's centre is
        // at -0.6 and its radius of 1.3 takes it from -1.9 to 0.7.
        var onFloor = Vector3.UnitY * -1.2f;
        mine.Layer = Layers.HeroBlows;
        mine.Part("Case", MineCase, onFloor);
        mine.Add(new SphereCollider { IsTrigger = true, Radius = 1.3f, Center = onFloor / 2 });
        mine.Add(new LandMine
        {
            BarrelExplosiveDamage = mine.Add(new BarrelExplosiveDamage { Explosion = Fx.BigExplosion }),
            Light = mine.Child("Lamp", onFloor.Raised(0.5f)).Add(new Light { Color = Color.Red, Intensity = 2.5f, Range = 2.5f }),
            AudioBeep = Sfx.MineArmed,
        });
    });

    private static Template Cloud => field ??= new("Smoke cloud", cloud =>
    {
        cloud.Layer = Layers.Smoke;
        cloud.Add(new SmokeZone
        {
            ParticleSystems = [cloud.Child(Fx.SmokeScreen).Get<ParticleEmitter>()],
            Colliders = [cloud.Add(new SphereCollider { Radius = CloudRadius })],
        });
    });

    /// <summary>It is created lying on its back a unit under the floor, so its forward is up.</summary>
    private static Template Consuming => field ??= new("Holy fire", fire =>
    {
        // With forward pointing up from a unit below, z = 1 is floor level and the fire at 1.3
        // stands 0.3 above it.
        fire.Child(Fx.Portal(FxPalette.Holy, 0.9f), Vector3.UnitZ);
        fire.Child(Fx.Fire(FxPalette.Holy, 0.9f), Vector3.UnitZ * 1.3f);
        fire.Expire(2.2f);
    });

    private static Shape MineCase => field ??= Catalogue.Of(ItemId.TreadMine).Model.Centred().Scale(1.5f).Grounded();

    private static Template Thrown(string name, int itemID, Action<SceneObject> arm) => new(name, thrown =>
    {
        var shape = Catalogue.Of(itemID).Model;
        var (min, max) = shape.Extent;
        thrown.Layer = Layers.Effects;
        // Moves the middle of the model onto the collider's centre: a model from 0 to 0.4 in y
        // goes down by 0.2.
        thrown.Part("Model", shape, -(min + max) / 2);
        thrown.Add(new SphereCollider { Radius = 0.2f });
        thrown.Add(new Body { Mass = 0.5f, FreezeRotation = true });
        thrown.Add(new Trail { Width = 0.14f, Color = Color.White.WithAlpha(0.35f) });
        // Must come last, because callbacks such as Bomb's look up the Body that is added above.
        arm(thrown);
    });
}
