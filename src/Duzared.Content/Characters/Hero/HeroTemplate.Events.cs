/*
 * Equips the hero with what his animation clips set off: hit boxes, release points, missiles,
 * spells and sounds. AddClipEvents fills the component for ordinary attacks and steps, AddSpecials
 * the one for special abilities, and Build calls both. Point and Fanned make the empty children
 * whose transforms say where a missile starts and which way it faces. These hang on the root and
 * not on the hands, so the swing of an arm doesn't move them.
 */
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

// What the clips' events let loose. Release points are fixed to the root, clear of the body, so that missiles fly true.
public static partial class HeroTemplate
{
    /// <summary>
    /// Angles in degrees between neighbouring missiles of a fan.
    /// </summary>
    private const float KnifeFan = 13f, ArrowFan = 11f;

    /// <summary>
    /// The footstep sounds are looked up by FloorStage.Current while the hero is being built, so he
    /// keeps those of the stage that was current then.
    /// </summary>
    private static void AddClipEvents(SceneObject hero)
    {
        // One point serves magic, musket and pipe gun alike, so moving it moves all three. It lies
        // 1 ahead of the root and 0.2 above it, which is 1.2 above the floor.
        var hand = Point(hero, "Release", new Vector3(-0.1f, 0.2f, 1f));
        var flames = hero.Child(Spells.FlameThrower, new Vector3(-0.1f, 0.2f, 0.9f));
        // Off until the spell is used. This is why the two lookups below pass includeInactive:
        // without it they could miss the collider and the emitter, and the "!" would hide the
        // null.
        flames.Active = false;
        // The dash has a hit box of its own, apart from the fist's, so that each keeps its own
        // damage and width.
        var body = HitBoxes.InFront(hero, new PlayerSwordCollision(), new(16, 25, 0, 1f, 1.2f, Blunt), width: 1.2f);
        hero.Add(new PlayerAnimationEvents
        {
            DashCollision = body,
            LeftFist = HitBoxes.InFront(hero, new PlayerSwordCollision(), WeaponStats.Fist, width: 1.3f),
            FootPosition = Point(hero, "Feet", Feet.Raised(0.05f)),
            MagicHandTransform = hand,
            MusketHandTransform = hand,
            PipeHandTransform = hand,
            ArrowReleasePosition = Point(hero, "Nock", new Vector3(0f, 0.2f, 0.6f)),
            FlameThrower = flames,
            FlameThrowerCollider = flames.FindInChildren<Collider>(includeInactive: true)!,
            FlameThrowerParticleSystem = flames.FindInChildren<ParticleEmitter>(includeInactive: true)!,

            Musketball = Missiles.Musketball,
            MusketballLight = Missiles.LightMusketball,
            PipeGunShot = Missiles.PipeGunShot,
            StandardArrow = Missiles.Arrow,
            Fireball = Missiles.Fireball,
            Freezeball = Missiles.Frostball,
            Boomerang = Missiles.Boomerang,
            Bomb = Throwables.Bomb,
            Rock = Throwables.Rock,
            SmokeBomb = Throwables.SmokeBomb,
            HolyHandGrenade = Throwables.HolyGrenade,
            Landmine = Throwables.Mine,
            BubbleShield = Spells.Bubble,
            RaiseWall = Spells.WallOfFire,
            HealSpell = Fx.Heal,
            FireWhirlWind = Spells.Whirlwind,
            DarkAura = Fx.DarkBurst,
            IceEffect = StaffSpells.Ice,
            StoneEffect = StaffSpells.Stone,
            PoisonEffect = StaffSpells.Poison,
            JungleEffect = StaffSpells.Jungle,

            ListOfWalkFootSteps = [Sfx.WalkSteps[FloorStage.Current]],
            ListOfRunFootSteps = [Sfx.RunSteps[FloorStage.Current]],
            PlayerAttackSounds = [Sfx.SwordSwing],
            PipeGunSFX = [Sfx.PipeGun],
            ArrowWindUpSFX = [Sfx.BowDraw],
            ArrowReleaseSFX = [Sfx.BowRelease],
            BombRelease = Sfx.Throw,
            MusketShot = Sfx.Gunshot,
            Flame = Sfx.FlameJet,
            WhirlwindSFX = Sfx.Whirlwind,
        });
    }

    /// <summary>
    /// Range(-2, 5) yields -2 to 2, so the five knives leave at -26, -13, 0, 13 and 26 degrees. The
    /// arrows use three points of their own, at -11, 0 and 11. The order of ReleasePoints therefore
    /// runs from one side to the other, with the middle at index 2.
    /// </summary>
    private static void AddSpecials(SceneObject hero) => hero.Add(new PlayerSpecialAbilityAnimations
    {
        ReleasePoints = [.. Enumerable.Range(-2, 5).Select(place => Fanned(hero, place * KnifeFan))],
        ArrowReleasePosition = Fanned(hero, 0f),
        ArrowReleasePositionLeft = Fanned(hero, -ArrowFan),
        ArrowReleasePositionRight = Fanned(hero, ArrowFan),
        ButtHoleReleasePosition = Point(hero, "Rear", new Vector3(0f, -0.2f, -0.4f)),
        KickCollider = HitBoxes.InFront(hero, new MagicDamageZone { WallDamage = 3 }, new(55, 76, 0, 1f, 2.2f, Blunt), width: 2f),
        RainAudioSource = hero.Add(new SoundSource { Clip = Sfx.RainLoop, Loop = true }),

        Knife = Missiles.Knife,
        MagicArrow = Missiles.MagicArrow,
        StanardArrow = Missiles.Arrow,
        T_Cast = SpecialEffects.ArrowCharge,
        SakuraShield = SpecialEffects.PetalShield,
        Fart = SpecialEffects.Fart,
        CheeseBoard = SpecialEffects.CheeseBoard,
        VikingLandVFX = SpecialEffects.Crater,
        MageEffect = SpecialEffects.LightningRing,
        ConjureEffect = Fx.Summoning(FxPalette.Fire, 1.8f),
        Pumpkin = SpecialEffects.Pumpkin,
        BlinkEffectVFX = SpecialEffects.Rift,
        MagicBall = SpecialEffects.SoulCrystal,
        DarkParalysis = SpecialEffects.Paralysis,
        Rain = Fx.Rain,
        LightingStrike = Fx.LightningStrike,

        StompSFX = [Sfx.Stomp],
        ThrowRelease = [Sfx.Throw],
        MageNoises = [Sfx.SpellCast],
        DrunkNoises = [Sfx.Belch],
        DrunkNoisesWhoosh = [Sfx.HeavySwing],
        ConjureSFXRaiseUnit = Sfx.Summon,
        DarkSFX = Sfx.DarkSpell,
        FartSFX = Sfx.Fart,
        VikingLaunchSFX = Sfx.Leap,
        VikingLandSFX = Sfx.Stomp,
    });

    private static Transform Point(SceneObject hero, string name, Vector3 place) => hero.Child(name, place).Transform;

    /// <summary>
    /// The same yaw is used twice: once to swing the point around the root, and once to turn the
    /// child itself, so that a missile flies outward and not parallel to its neighbours. At 13
    /// degrees the point lies about 0.13 to the side and 0.58 ahead.
    /// </summary>
    private static Transform Fanned(SceneObject hero, float yaw) =>
        hero.Child("Fan", Vector3.Transform(new Vector3(0f, 0.2f, 0.6f), Rotations.Yaw(yaw)), Vector3.UnitY * yaw).Transform;
}
