/*
 * Assembles the fire and the ice dragon, which differ only in name, figure and element. Make hangs
 * the model under the root, and the figure returns the body and head that the rest attaches to:
 * breath on the head, hit box and signs on the body, AI and health on the root. The clips of
 * DragonGraph move the body while the root stays put, so whatever must follow the visible dragon
 * belongs under body or head.
 */
namespace Duzared.Content.Characters;

/// <summary>The two dragons that circle over a floor.</summary>
public static class Dragons
{
    private const int Health = 420;
    private const int Experience = 30;
    /// <summary>
    /// Sizes both the breath effect and its damage box, which keeps the two in step.
    /// </summary>
    private const float BreathLength = 7f;

    private static readonly (int, int) BreathDamage = (24, 38);

    public static Template Fire => field ??= Make("Fire dragon", DragonFigure.Fire, FxPalette.Fire);

    public static Template Ice => field ??= Make("Ice dragon", DragonFigure.Ice, FxPalette.Frost);

    private static Template Make(string name, DragonFigure figure, FxPalette element)
    {
        // Made outside the build callback, so the callback reuses one flames template however
        // often it runs.
        var flames = Fx.Breath(element, BreathLength);
        return new Template(name, root =>
        {
            root.Tag = Tags.Enemy;
            root.Layer = Layers.Enemy;
            var model = root.Child("Model");
            var (body, head) = figure.BuildOn(model);
            var animator = model.Add(new Animator { Graph = DragonGraph.Graph });
            AddBreath(model, head, flames);
            root.Add(new DragonAI { MyAnimator = animator, DragonHorn = Sfx.Horn });
            AddHealth(root, body).Animator = animator;

            var bulk = body.Child("Bulk");
            bulk.Layer = Layers.IgnoreRays;
            bulk.Add(new BoxCollider { Size = new Vector3(2.6f, 1.6f, 4.4f), IsTrigger = true });
            bulk.Add(new DragonSmash());
        });
    }

    private static void AddBreath(SceneObject model, SceneObject head, Template flames)
    {
        var breath = head.Child(flames, new Vector3(0f, -0.15f, 1f));
        // Starts switched off; the Breathing and Swoop clips call TurnOnFlameThrower on the
        // DragonEvents added below. The damage box is 7 long with its centre at 7 / 2 - 0.5 = 3,
        // so it reaches from 0.5 behind the breath's origin to 6.5 ahead.
        breath.Active = false;
        var blow = new EnemySwordCollision { CurrentWeaponType = SwordCollision.WeaponType.None };
        model.Add(new DragonEvents
        {
            FlameThrower = breath,
            FlameThrowerParticleSystem = breath.Get<ParticleEmitter>(),
            FlameThrowerCollider =
                [breath.AddBlow(blow, Vector3.UnitZ * ((BreathLength / 2f) - 0.5f), new Vector3(2f, 2f, BreathLength), BreathDamage)],
            Flame = Sfx.FlameJet,
            Land = Sfx.Stomp,
            TakeOff = Voices.Dragon.Spotted,
            DragonDeathNoise = Voices.Dragon.Death,
            WingSounds = [Sfx.WingBeat],
        });
    }

    private static DragonHealth AddHealth(SceneObject root, SceneObject body)
    {
        // The hit box sits on the animated body, so the enemy tag and a kinematic Body are needed
        // here as well as on the root side.
        body.Tag = Tags.Enemy;
        body.Add(new Body { IsKinematic = true });
        var health = root.Add(new DragonHealth
        {
            HP = Health,
            HPMax = Health,
            KilledXP = Experience,
            CurrentEnemyType = EnemyHealth.EnemyType.DRAGON,
            ColliderTwo = AddAnchor(root),
            Collider = body.Add(new BoxCollider { Size = new Vector3(1.9f, 2.4f, 3.6f), Center = new Vector3(0f, -0.2f, 0.2f) }),
        });

        // The signs go up and down with the body, not with the root.
        EnemySigns.AddHealthSigns(health, height: 1.8f, radius: 1.8f);
        // Must follow AddHealthSigns, which supplies both objects. Without keeping the world pose,
        // their local offsets now count from the body.
        health.HealthCanvasGO!.Transform.SetParent(body.Transform, keepWorldPose: false);
        health.SelectedMarkerGO!.Transform.SetParent(body.Transform, keepWorldPose: false);
        // A standing body is StandingHeight above the floor, so this puts the marker 0.1 above the
        // floor.
        health.SelectedMarkerGO.Transform.LocalPosition = Vector3.UnitY * (0.1f - DragonFigure.StandingHeight);
        return health;
    }

    // The lock-on looks towards the root, which stays aloft while the body is on the ground.
    private static SphereCollider AddAnchor(SceneObject root)
    {
        var anchor = root.Child("Anchor");
        anchor.Tag = Tags.Enemy;
        anchor.Add(new Body { IsKinematic = true });
        return anchor.Add(new SphereCollider { Radius = 0.5f });
    }
}
