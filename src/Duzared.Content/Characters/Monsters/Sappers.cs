/*
 * Defines two enemies in different ways. The bomber cart is a variant of the goblin kind:
 * AddBarrow gives it a barrow and keg, and Tip lets the keg go when his kick strikes or when he
 * dies. The mortar gunner is assembled piece by piece in BuildGunner: MorterEnemy on the root
 * holds the shell and marker, while the animator's Fire state turns the gun and fires at the
 * strike. Shapes and templates are built on first use and then reused.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The two who fight with powder: the goblin with the barrow, and the dwarf with the mortar.</summary>
public static class Sappers
{
    private const int GunnerHealth = 120;

    /// <summary>
    /// Shared by the bed's timbers and the tube, so that moving the mortar moves its mounting in
    /// depth too.
    /// </summary>
    private static readonly Vector3 MortarPlace = new(0f, 0.55f, 0.55f);
    private static readonly Stance Pushing = Stances.Ready.Chest(14, 0).Right(0.42f, 0.9f, 0.45f, 80, 0).Left(-0.42f, 0.9f, 0.45f, 80, 0);

    /// <summary>Runs at the hero, tips a lit barrel at their feet, and has only his boots to fight with after that.</summary>
    public static EnemyKind BomberCart => field ??= Bestiary.Goblin with
    {
        Name = "Bomber cart",
        Figure = Peoples.Goblin with
        {
            Hat = Hats.Cap(DarkLeather, Brass) + Flame.Cylinder(0.08f, 0.06f, 6).Turn(70, 0, 0).At(0.12f, 0.2f, 0.25f).MirrorX(),
            Gloves = DarkLeather,
            Outfit = Outfits.Apron(DarkLeather) + Outfits.Belt(Rope),
        },
        Health = 40,
        Experience = 4,
        Damage = (4, 9),
        Speed = 4.4f,
        Reach = 2.2f,
        RightHand = [],
        LeftHand = [],
        Carry = Pushing,
        Weapon = SwordCollision.WeaponType.Punch,
        Blows = [EnemyMove.Blow(Kick.At<DropBarrel>(Moments.Strike, Tip))],
        Traits = EnemyTraits.Patrols,
        Extras = AddBarrow,
    };

    public static Template MortarGunner => field ??= new("Mortar gunner", BuildGunner);

    private static Shape Barrow => field ??=
    [
        Planks.Wedge(0.7f, 0.3f, 0.7f, 0.9f, 0.95f).At(0, 0.3f, 1f),
        DarkWood.Beam((0.32f, 0.68f, 0.25f), (0.25f, 0.28f, 1.45f), 0.07f, 0.07f).MirrorX(),
        Shape.Of(DarkWood.Cylinder(0.3f, 0.1f), Iron.Cylinder(0.09f, 0.16f, 6)).Turn(0, 0, -90).At(0.45f, 0.3f, 1.15f).MirrorX(),
    ];

    private static Shape Keg => field ??= Breakables.PowderShape.Scale(0.75f);

    private static Shape Bed => field ??=
    [
        DarkWood.Slab(1.1f, 0.2f, 1.1f).At(0, 0, MortarPlace.Z),
        Oak.Profile(0.14f, (-0.45f, 0.2f), (-0.12f, 0.72f), (0.12f, 0.72f), (0.45f, 0.2f)).At(0.48f, 0, MortarPlace.Z).MirrorX(),
        DarkIron.Ball(0.19f, 6).Around(3, 0.21f).At(0.85f, 0.19f, -0.15f) + DarkIron.Ball(0.19f, 6).At(0.85f, 0.48f, -0.15f),
    ];

    /// <summary>
    /// The tilt of 22 degrees is part of the shape, not of the object that shows it; the muzzle in
    /// BuildGunner has to repeat it.
    /// </summary>
    private static Shape Tube => field ??= Shape.Of(
        Brass.Darker(0.15f).Lathe(8, (0.2f, -0.35f), (0.4f, -0.1f), (0.36f, 0.55f), (0.46f, 0.62f), (0.46f, 0.78f)),
        DarkIron.Torus(0.39f, 0.05f).At(0, 0.2f, 0),
        Black.Disc(0.34f).At(0, 0.79f, 0)).Turn(22, 0, 0);

    private static Shape Linstock => field ??= [DarkWood.Cylinder(0.035f, 1.1f, 5).At(0, -0.2f, 0), Ember.Ball(0.08f, 5).At(0, 0.92f, 0)];

    private static Shape ShellShape => field ??= [DarkIron.Ball(0.3f), Ember.Cylinder(0.07f, 0.14f, 5).At(0, 0.26f, 0)];

    private static Shape TargetRing => field ??=
    [
        Warnings.Red.Faded(0.9f).Shell(28, (3f, 0f), (2.85f, 0f)),
        Warnings.Red.Faded(0.2f).Disc(2.85f, 28),
        Warnings.Red.Faded(0.9f).Tile(0.14f, 1.2f).Around(4, 0.9f),
    ];

    private static Figure Gunner => field ??= Peoples.Dwarf with
    {
        Beard = Beard.Whiskers,
        HairPaint = Fur.Dyed(0x55505A),
        Eyes = Eyes.Patched,
        Hat = Hats.Tricorn(BlackCloth, Brass),
        Outfit = Outfits.Coat(RedCloth, Brass) + Outfits.Baldric(Cloth),
    };

    /// <summary>
    /// Holds the explosion and the scorch mark together, so Expire must leave enough time for the
    /// mark to be seen: it removes both.
    /// </summary>
    private static Template Blast => field ??= new("Shell burst", burst =>
    {
        burst.Child(Fx.BigExplosion, Vector3.UnitY * 0.6f);
        burst.Child(Breakables.Scorch);
        burst.Expire(20f);
    });

    /// <summary>
    /// MorterShot receives Blast as its floor decal, and that one template brings the explosion
    /// effect as well as the scorch.
    /// </summary>
    private static Template Shell => field ??= new("Mortar shell", shell =>
    {
        shell.Show(ShellShape);
        shell.Child(Fx.Fuse, Vector3.UnitY * 0.4f);
        shell.Add(new Trail { Width = 0.25f, Seconds = 0.5f, Color = Ember });
        shell.Add(new MorterShot { ExplosionFloorDecal = Blast, FloorOffset = Vector3.UnitY * 0.6f });
    });

    private static Template Marker => field ??= new("Point of impact", marker =>
    {
        marker.Show(TargetRing, Materials.Glass).CastsShadow = false;
        marker.Add(new RotateLocalObject { RotateSpeed = 40f });
    });

    private static AnimatorGraph GunnerGraph => field ??= MakeGunnerGraph();

    /// <summary>
    /// Called by the kick's strike and by the death event. Either can come when there is no keg
    /// left, hence the check; a later kick is then only a punch.
    /// </summary>
    private static void Tip(DropBarrel hooks)
    {
        if (hooks.Barrel.Exists())
        {
            hooks.Barrel.Get<Collider>().Enabled = true;
            // The fuse was switched off in AddBarrow, so the search has to include inactive
            // children or it would find nothing.
            hooks.Barrel.FindInChildren<ParticleEmitter>(includeInactive: true)!.Owner.Active = true;
            hooks.DropBarrelQuick();
        }
    }

    /// <summary>
    /// Needs a finished body: it reads the rig's model and the EnemyHealth on the root. The barrow
    /// is modelled from the floor up, so it is lowered by RootHeight.
    /// </summary>
    private static void AddBarrow(EnemyBody body)
    {
        var barrow = body.Root.Part("Barrow", Barrow, (0, -EnemyBody.RootHeight, 0));
        var keg = barrow.Part("Powder keg", Keg, (0, 0.5f, 1.05f));
        keg.Layer = Layers.Debris;
        // Disabled while the keg rides in the barrow; Tip enables it just before the drop. The
        // centre at 0.41 is half the height of 0.82, which stands the box on the keg's base.
        keg.Add(new BoxCollider { Size = new Vector3(0.7f, 0.82f, 0.7f), Center = Vector3.UnitY * 0.41f, Enabled = false });
        keg.Child(Fx.Fuse, new Vector3(0.13f, 1.03f, 0f)).Active = false;
        // Goes on the rig's model because the kick's callback asks for a DropBarrel there.
        var hooks = body.Rig.Model.Add(new DropBarrel
        {
            Barrel = keg,
            BarrelExplosiveDamage =
                keg.Add(new BarrelExplosiveDamage { Explosion = Fx.BigExplosion, ExplosionFloorDecal = Breakables.Scorch }),
        });
        // Killing him before he has kicked still drops a lit keg.
        body.Root.Get<EnemyHealth>().EnemyDiedEvent += () => Tip(hooks);
    }

    /// <summary>
    /// The root carries collider, health and AI, and the bed with tube and dwarf hangs below it, so
    /// turning the root aims the whole emplacement.
    /// </summary>
    private static void BuildGunner(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        root.Add(new Planted());
        root.Add(new CapsuleCollider { Radius = 0.85f, Height = 2f });
        root.Add(new Body { IsKinematic = true });

        var post = root.Part("Bed", Bed, (0, -EnemyBody.RootHeight, 0));
        // The muzzle follows the tube's tilt: 0.32 forward for 0.8 up is about 22 degrees, and a
        // pitch of -68 is 22 short of upright. Change the tube's Turn and both values must change.
        var muzzle = post.Part("Mortar", Tube, MortarPlace).Child("Muzzle", new Vector3(0f, 0.8f, 0.32f), new Vector3(-68f, 0f, 0f));
        var flash = muzzle.Child(Fx.MuzzleFlash).Get<ParticleEmitter>();
        // Otherwise the flash would go off as soon as the gunner appears; MorterEnemy gets it as
        // CannonShot instead.
        flash.PlayOnEnable = false;
        var rig = Gunner.BuildOn(post.Child("Gunner", new Vector3(0f, 0f, -0.55f)));
        rig.RightHand.Part("Linstock", Linstock);
        rig.Model.Add(new MorterEvents());
        var animator = rig.Animate(GunnerGraph);

        var health = root.Add(
            new EnemyHealth { HP = GunnerHealth, HPMax = GunnerHealth, KilledXP = 12, CurrentEnemyType = EnemyHealth.EnemyType.DWARF });
        EnemySigns.AddHealthSigns(health, height: 0.9f, radius: 1f);
        root.Add(new MorterEnemy
        {
            Animator = animator,
            EnemyHealth = health,
            SpawnPoint = muzzle.Transform,
            Shot = Shell,
            PredictionMarker = Marker,
            CannonShotSFX = Sfx.Cannon,
            CannonShot = [flash],
            TimeBetweenShots = 6f,
        });
    }

    /// <summary>
    /// Runs on entering Fire and turns the root about the vertical only, towards where the player
    /// stands at that moment. The turn takes 0.4 seconds and is not corrected if the player moves
    /// on. It needs a current player; a null one throws here.
    /// </summary>
    private static void TakeAim(Animator gunner)
    {
        var gun = gunner.FindInParents<MorterEnemy>()!.Transform;
        var toTarget = EntityHolder.Instance.CurrentPlayer!.Transform.Position - gun.Position;
        Tween.Turn(gun, Rotations.Yaw(Rotations.YawOf(toTarget)), seconds: 0.4f);
    }

    private static AnimatorGraph MakeGunnerGraph()
    {
        var graph = new AnimatorGraph();
        // Hurt can be entered from Idle but not from Fire, so a hit does not cut a shot short.
        // Death can interrupt either, through the Any rule below.
        graph.State(EnemyAnim.Idle, Idle(Stances.Staff))
            .To(EnemyAnim.Fire, When.Trigger(EnemyAnim.Fire))
            .To(EnemyGraph.Hurt, When.Trigger(EnemyAnim.TakeDamage));
        graph.State(EnemyAnim.Fire, Thrust.Lasting(1.3f).At<MorterEvents>(Moments.Strike, hooks => hooks.FireShot()))
            .OnEnter(TakeAim)
            .Then(EnemyAnim.Idle);
        graph.State(EnemyGraph.Hurt, Hurt).OnEnter(_ => Cue.Play(Voices.Dwarf.Hurt, PoolTags.EnemyVoice)).Then(EnemyAnim.Idle);
        graph.State(EnemyAnim.Dead, Death).Final().OnEnter(_ => Cue.Play(Voices.Dwarf.Death, PoolTags.EnemyVoice));
        graph.Any(EnemyAnim.Dead, When.True(EnemyAnim.Dead));
        return graph;
    }
}
