/*
 * Assembles the arm and the mouth from one routine, with the type choosing model, clips and blow
 * sound. Build puts the root at enemy height and hangs hole and model at floor level below it,
 * then adds the animation hooks, the AI and the health. The AI gets the trigger names of the
 * strike and spit clips, and those clips call back into TentacleAnimationEvents on the model for
 * the blow and the Bile shot.
 */
namespace Duzared.Content.Characters;

/// <summary>The arms that break through the floor, and the mouth that comes last.</summary>
public static class Tentacles
{
    /// <summary>
    /// Used as the AI's attack distance and for the blow's box. The box is 3.4 long around 1.9, so
    /// it covers 0.2 to 3.6 ahead, a little short of this distance.
    /// </summary>
    private const float Reach = 3.8f;

    public static Template Arm => field ??= new("Tentacle", root =>
        Build(root, TentacleAI.TentacleType.TENTACLE, radius: 0.55f, health: 70, experience: 3, damage: (12, 20)));

    public static Template Mouth => field ??= new("Maw", root =>
        Build(root, TentacleAI.TentacleType.MOUTH, radius: 1.15f, health: 380, experience: 25, damage: (24, 38)));

    private static Template Bile => field ??= EnemyShots.Spell("Bile", Fx.Projectile(FxPalette.Venom, 0.4f), 0.15f, (10, 18));

    private static void Build(SceneObject root, TentacleAI.TentacleType type, float radius, int health, int experience, (int, int) damage)
    {
        const float height = 3.2f;
        var isMouth = type == TentacleAI.TentacleType.MOUTH;
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        root.Add(new Planted());
        // The root stands RootHeight above the floor, so this is the floor as seen from the root.
        var floor = Vector3.UnitY * -EnemyBody.RootHeight;

        // The rounded end is below the floor, so that nobody can be wedged under it.
        var middle = floor + (Vector3.UnitY * ((height / 2f) - radius));
        // For the arm, with radius 0.55, the height is 4.3 and the centre 1.05 above the floor, so
        // the capsule reaches from 1.1 below it to 3.2 above. The lower cap ends 0.55 under the
        // floor, leaving straight sides where the player walks.
        root.Add(new CapsuleCollider { Radius = radius, Height = height + (2f * radius), Center = middle });

        // A child of the root, not of the model, so the hole stays in place while the Trunk bone
        // rises and sinks.
        var hole = root.Part("Broken floor", TentacleFigures.BrokenFloor, floor);
        hole.Transform.LocalScale = new Vector3(radius + 0.45f, 1f, radius + 0.45f);
        var model = root.Child("Model", floor);
        (isMouth ? TentacleFigures.BuildMouth : (Action<SceneObject>)TentacleFigures.BuildArm)(model);
        var animator = model.Add(new Animator { Graph = (isMouth ? TentacleFigures.MouthClips : TentacleFigures.ArmClips).Graph });
        var sound = isMouth ? SwordCollision.WeaponType.Dog : SwordCollision.WeaponType.Blunt;
        var blow = new EnemySwordCollision { CurrentWeaponType = sound };
        model.Add(new TentacleAnimationEvents
        {
            Collider = model.AddBlow(blow, new Vector3(0f, 1f, Reach / 2f), new Vector3((2f * radius) + 0.3f, 2f, Reach - 0.4f), damage),
            ReleaseArrowPosition = model.Child("Spout", new Vector3(0f, 1.2f, radius + 0.4f)).Transform,
            TentacleProjectile = Bile,
            RoarSFX = Voices.Tentacle.Spotted,
            ReleaseSFX = [Voices.Tentacle.Attack],
            WhipSFX = [Sfx.Whip],
        });
        root.Add(new TentacleAI
        {
            CurrentType = type,
            Animator = animator,
            Model = model.Transform,
            Base = hole,
            HideSFX = Sfx.StoneSlide,
            AttackOne = TentacleClips.StrikeTrigger,
            AttackTwo = TentacleClips.SpitTrigger,
            AttackDistance = Reach,
            RotationSpeed = 2.5f,
        });

        var vitals = root.Add(new TentacleHealth { EnemyDeath = Voices.Tentacle.Death, PopSFX = Sfx.WallSmash });
        (vitals.HP, vitals.HPMax, vitals.KilledXP, vitals.CurrentEnemyType) = (health, health, experience, EnemyHealth.EnemyType.TENTACLE);
        // Signs are measured from the root, so RootHeight is taken off to put them at the
        // capsule's top.
        EnemySigns.AddHealthSigns(vitals, height - EnemyBody.RootHeight, radius + 0.6f);
        // Has to come after AddHealthSigns, which supplies the marker; it is moved from there down
        // to just above the floor.
        vitals.SelectedMarkerGO!.Transform.LocalPosition = floor.Raised(0.3f);
    }
}
