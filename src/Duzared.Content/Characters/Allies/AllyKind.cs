namespace Duzared.Content.Characters;

/// <summary>Everything that makes one kind of ally.</summary>
/// <param name="Dress">Builds the figure on its model object, without an animator.</param>
public sealed record AllyKind(string Name, VoiceSet Voice, Action<SceneObject> Dress, AllyClips Clips)
{
    /// <summary>A waiting ally sets off only if it sees the hero leave. Any further back, and the first doorpost would lose it.</summary>
    private const float Heel = 1.1f;

    private const float Leash = 40f;

    // Below this size, an ally patters instead of treading.
    private const float SmallSize = 0.8f;

    private static readonly AnimId Run = "Run";
    private static readonly Color BarColor = Color.Hex(0x62C85A);

    /// <summary>Smaller than an enemy's, since it always shows and allies come in crowds.</summary>
    private static readonly Vector2 BarSize = new(40f, 5f);

    public required int Health { get; init; }

    public required (int Min, int Max) Damage { get; init; }

    public SwordCollision.WeaponType Weapon { get; init; }

    public float Speed { get; init; } = 5.4f;

    public float Reach { get; init; } = 2f;

    public float Height { get; init; } = 2f;

    public float Radius { get; init; } = 0.42f;

    /// <summary>How much bigger than the hero it is, which its stride must match.</summary>
    public float Size { get; init; } = 1f;

    public Sound? Footstep { get; init; } = Sfx.WalkSteps[0];

    public Func<MercenaryHealth> Vitals { get; init; } = () => new MercenaryHealth();

    public Action<SceneObject>? Extras { get; init; }

    public Template Template => field ??= new(Name, Build);

    private AnimatorGraph Graph => field ??= MakeGraph();

    private static void Rest(MercenaryAnimationEvents hooks)
    {
        hooks.ResetEnemyAnimationStates();
        hooks.SetRotateTrue();
    }

    private void Fall(Animator animator)
    {
        Cue.Play(Voice.Death, PoolTags.PlayerVoice);
        animator.Transform.Parent!.Owner.FindDescendant(MapMarkers.PinName)!.Active = false;
        if (Clips.FallsOnBack is { } onBack)
        {
            FallLine.AcrossTheView(animator, backwards: onBack);
        }
    }

    private void Build(SceneObject root)
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.Ally;
        var bodyHeight = MathF.Max(Height, 1.8f);
        var middle = Vector3.UnitY * ((bodyHeight / 2f) - EnemyBody.RootHeight);
        root.Add(new CapsuleCollider { Radius = Radius, Height = bodyHeight, Center = middle });
        root.Add(new Body { IsKinematic = true, FreezeRotation = true });
        root.Add(new NavAgent { Radius = Radius, Acceleration = 36f, Speed = Speed });
        root.Add(new MercenaryAI
        {
            MaskToHit = LayerMask.AllBut(Layers.Loot, Layers.Debris, Layers.Ally, Layers.Wards, Layers.Furniture),
            MoveSpeed = Speed,
            AttackDistance = Reach - 0.5f,
            FollowDistance = Radius + Heel,
            LoseInterestDistance = Leash,
        });

        var model = root.Child("Model", Vector3.UnitY * -EnemyBody.RootHeight);
        Dress(model);
        model.Add(new Animator { Graph = Graph, StrideScale = Size });
        model.Add(new MercenaryAnimationEvents
        {
            Collider = root.AddBlow(
                new MercenarySwordCollision { CurrentWeaponType = Weapon },
                Vector3.UnitZ * Reach / 2f, new Vector3(1.2f, 1.6f, Reach), Damage),
            EnemyAttackSounds = [Weapon == SwordCollision.WeaponType.Sharp ? Sfx.SwordSwing : Sfx.ClubSwing],
            EnemyWalkSounds = Footstep is null ? [] : [Sfx.StepOnThisFloor(Footstep, Size < SmallSize)],
            IsSilent = Footstep is null,
        });

        var health = root.Add(Vitals());
        health.HP = health.HPMax = Health;
        (health.HealthCanvasGO, health.HealthBarImage) = EnemySigns.AddBar(root, Height - EnemyBody.RootHeight, BarColor, BarSize);
        health.ToggleHealthOn();
        MapMarkers.Add(root, MapMarkers.Ally);
        Extras?.Invoke(root);
    }

    private AnimatorGraph MakeGraph()
    {
        var graph = new AnimatorGraph();
        graph.State(EnemyAnim.Idle, Clips.Idle);
        graph.State(Run, Clips.Run.At<MercenaryAnimationEvents>(Moments.Step, hooks => hooks.StartedWalking()))
            .OnEnter<MercenaryAnimationEvents>(hooks => hooks.NavMeshAgent.Speed = hooks.MercenaryAI.MoveSpeed);
        graph.State(EnemyAnim.Dead, Clips.Death).Final().OnEnter(Fall);
        graph.State(EnemyGraph.Hurt, Clips.Hurt.AtEnd<MercenaryAnimationEvents>(Rest))
            .OnEnter<MercenaryAnimationEvents>(hooks => hooks.StopMove())
            .OnEnter(_ => Cue.Play(Voice.Hurt, PoolTags.PlayerVoice))
            .Then(EnemyAnim.Idle);

        var pick = graph.Choice(EnemyGraph.PickAttack);
        foreach (var (index, blow) in Clips.Blows.Index())
        {
            var timed = blow
                .At<MercenaryAnimationEvents>(Moments.Swing, hooks => hooks.PlayWeaponSFX())
                .At<MercenaryAnimationEvents>(Moments.Strike, hooks => hooks.EnabledSword())
                .AtEnd<MercenaryAnimationEvents>(Rest);
            graph.State($"Blow{index}", timed).OnEnter(_ => Cue.Play(Voice.Attack, PoolTags.PlayerVoice)).Then(EnemyAnim.Idle);
            pick.To($"Blow{index}", When.That(_ => Rng.OneIn(Clips.Blows.Count - index)));
        }

        graph.Any(EnemyAnim.Dead, When.True(EnemyAnim.Dead));
        graph.From([EnemyAnim.Idle, Run], EnemyGraph.Hurt, When.Trigger(EnemyAnim.TakeDamage));
        graph.From([EnemyAnim.Idle, Run], EnemyGraph.PickAttack, When.True(EnemyAnim.Attacking));
        graph[EnemyAnim.Idle].To(Run, When.False(EnemyAnim.Idle));
        graph[Run].To(EnemyAnim.Idle, When.True(EnemyAnim.Idle));
        return graph;
    }
}
