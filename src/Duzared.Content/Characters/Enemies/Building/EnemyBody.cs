namespace Duzared.Content.Characters;

/// <summary>One enemy while it is being built: what its kind's factories hang their own parts on.</summary>
public sealed class EnemyBody
{
    /// <summary>The root of every character is this far above the floor.</summary>
    public const float RootHeight = 1f;

    /// <summary>A hit box ends this far short of the reach, since it is the hero's middle that the reach is measured to.</summary>
    private const float HitBoxInset = 0.2f;

    private const float ClosingIn = 0.35f;

    /// <summary>How far beyond a figure's parts its shadow may show, for leaving it unposed out of view.</summary>
    private const float ShadowReach = 1.5f;
    private const float LungeSpeed = 9f;

    // Below this build (height times girth), a creature patters instead of treading.
    private const float SmallBuild = 0.8f;

    /// <summary>Low enough to see a shrunken hero.</summary>
    private static readonly Vector3 EyeOffset = new(0f, 0.25f, 0f);

    internal EnemyBody(SceneObject root, EnemyKind kind)
    {
        Root = root;
        Kind = kind;
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        Rig = kind.Figure.BuildOn(root.Child("Model", Vector3.UnitY * -RootHeight));
        var physique = kind.Figure.Physique;
        Radius = 0.22f + 0.22f * physique.Size * physique.Girth;
        HitBox = AddHitBox("Hit box", kind.Is(EnemyTraits.SmashesWalls) ? new EnemyWallSmasher() : null);
    }

    public SceneObject Root { get; }

    public EnemyKind Kind { get; }

    public Rig Rig { get; }

    public float Radius { get; }

    /// <summary>The trigger in front of the enemy that its blows open.</summary>
    public Collider HitBox { get; }

    /// <summary>Adds a closed hit box with the kind's damage over the space that its blows sweep.</summary>
    public BoxCollider AddHitBox(string name, EnemySwordCollision? blow = null)
    {
        var length = Kind.Reach - HitBoxInset;
        blow ??= new EnemySwordCollision();
        blow.CurrentWeaponType = Kind.Weapon;
        return Root.AddBlow(blow, new Vector3(0f, 0f, length / 2f), new Vector3(Radius * 2f + 0.4f, 1.6f, length), Kind.Damage, name);
    }

    /// <summary>A point that turns with the enemy but not with its limbs, so that what leaves from it flies level.</summary>
    public Transform Point(string name, float x, float y, float z) => Root.Child(name, new Vector3(x, y, z)).Transform;

    internal void Assemble(AnimatorGraph graph)
    {
        AddPhysics();
        AddWeapons();
        // What an enemy does hangs on its root, so its limbs matter only where they can be seen. No weapon, raised or swung,
        // reaches farther from the feet than twice the figure's height.
        Rig.Animate(graph).PosedWithin = 2f * Kind.Figure.Height + ShadowReach;
        AddHooks();
        AddBrain();
        AddHealth();
        if (Kind.Type is EnemyHealth.EnemyType.SKELETON or EnemyHealth.EnemyType.TROLL)
        {
            Root.Add(new Necro());
            Rig.Model.Add(new NecroAnimationEvents { Type = Kind.Type, SpawnVFX = Fx.DarkSummon, SpawnSFX = Sfx.Summon });
        }

        // A patrol would walk into a blade on the far side of the floor, and a boss into its own vents.
        if (!Kind.Is(EnemyTraits.Patrols | EnemyTraits.Sturdy) && Kind.Type != EnemyHealth.EnemyType.BOSS)
        {
            Root.Add(new GoblinTrapDamage());
        }

        Kind.Extras?.Invoke(this);
    }

    private void AddPhysics()
    {
        // Even a goblin is as tall as the hero's shots fly high.
        var height = MathF.Max(Kind.Figure.Height, 1.8f);
        Root.Add(new CapsuleCollider { Radius = Radius, Height = height, Center = Vector3.UnitY * (height / 2f - RootHeight) });
        Root.Add(new Body { Mass = 5f * Radius * Radius * Kind.Figure.Physique.Size + 0.3f, FreezeRotation = true });
        Root.Add(new NavAgent { Radius = Radius, Acceleration = 36f, StoppingDistance = Kind.Reach - ClosingIn });
    }

    private void AddWeapons()
    {
        var weapon = Rig.RightHand.Part("Weapon", Kind.RightHand);
        var length = Kind.RightHand.IsEmpty ? 0.2f : Kind.RightHand.Extent.Max.Y;
        weapon.Add(new Trail
        {
            Root = Vector3.UnitY * length * 0.35f,
            Tip = Vector3.UnitY * length,
            Color = Color.Hex(0xFFB48C),
            Seconds = 0.16f,
            Emitting = false,
        });
        if (!Kind.LeftHand.IsEmpty)
        {
            Rig.LeftHand.Part("Off hand", Kind.LeftHand);
        }
    }

    private bool IsSmall => Kind.Figure.Physique.Size * Kind.Figure.Physique.Girth < SmallBuild;

    private void AddHooks()
    {
        var hooks = Rig.Model.Add(Kind.Hooks(this));
        hooks.Collider = HitBox;
        hooks.RB = Root.Get<Body>();
        hooks.IsPatrol = Kind.Is(EnemyTraits.Patrols);
        hooks.NormalSpeed = Kind.Speed;
        hooks.LungeSpeed = LungeSpeed;
        hooks.IsSilent = Kind.Footstep is null;
        hooks.EnemyWalkSounds = Kind.Footstep is { } step ? [Sfx.StepOnThisFloor(step, IsSmall)] : [];
        hooks.EnemyAttackSounds = Kind.Weapon switch
        {
            SwordCollision.WeaponType.Sharp => [Sfx.SwordSwing],
            SwordCollision.WeaponType.Blunt => [Sfx.ClubSwing, Sfx.HeavySwing],
            _ => [Sfx.FistSwing],
        };
    }

    private void AddBrain()
    {
        var brain = Root.Add(Kind.Brain(this));
        brain.MoveSpeed = Kind.Speed;
        brain.ChaseDistance = Kind.Sight;
        brain.LoseInterestDistance = Kind.Sight * 1.6f;
        brain.AttackDistance = MathF.Max(Kind.Reach, Kind.Range);
        brain.StoppingDistance = Kind.Reach - ClosingIn;
        brain.RaycastOffset = EyeOffset;
        brain.EnemySpottedSFX = [Kind.Voice.Spotted];
        brain.AlertCanvas = EnemySigns.AddAlertSign(Root, Kind.Figure.Height - RootHeight);
        brain.IsPatrolEnemy = Kind.Is(EnemyTraits.Patrols);
        brain.State = brain.IsPatrolEnemy ? EnemyAI.AlertState.Patrol : EnemyAI.AlertState.Waiting;
    }

    private void AddHealth()
    {
        var health = Root.Add(Kind.Vitals());
        health.HP = health.HPMax = Kind.Health;
        health.KilledXP = Kind.Experience;
        health.CurrentEnemyType = Kind.Type;
        EnemySigns.AddHealthSigns(health, Kind.Figure.Height - RootHeight, Radius);

        // Knock-backs reach an enemy through its guard, so even those without a shield have one.
        Root.Add(new EnemyBlock());
    }
}
