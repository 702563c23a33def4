/*
 * Stages fights on a generated floor and photographs them. Stage prepares a host with the panels
 * cleared, the enemies gone and the hero protected, then walks through a script. Code before a
 * yield sets the scene, and the yielded seconds say how long the game runs on before the picture.
 * Bring fetches enemies through the game's own spawner, and the scripts then wait on their states,
 * move the hero or kill them.
 */
using static Duzared.Tools.LiveGame;

namespace Duzared.Tools;

/// <summary>The monsters and the allies at work on a generated floor, placed as the game places them.</summary>
public sealed class EncounterGallery() : Gallery("floors")
{
    private const int Floor = 6;
    private const float Patience = 120f;

    public override void Draw(Studio studio)
    {
        Stage(studio, "encounter-dragon", Dragon());
        Stage(studio, "encounter-tentacles", Siege());
        Stage(studio, "encounter-sappers", Powder());
        Stage(studio, "encounter-allies", Company());
    }

    /// <param name="script">Sets up one picture after another, and says how many seconds later each is taken.</param>
    private static void Stage(Studio studio, string name, IEnumerable<(string Caption, float Seconds)> script)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        using var host = studio.StartGame(Floor);
        new Autoplayer(new KeyboardHands()).ClearPanels();
        (Display.Width, Display.Height) = (960, 540);
        ProtectHero();
        RemoveEnemies();
        // Lets the grace period run out first, so the script begins in ordinary play.
        RunFor(PlayerInit.GraceSeconds);
        // Each shot is captured before the script resumes, so the seconds add up: "Landing on the
        // hero" at 0.7 and "Landed" at 1.2 puts the second picture 1.9 seconds after the landing
        // began.
        studio.Pictures(name, [.. script.Select(shot => (shot.Caption, studio.CaptureAfter(shot.Seconds)))], columns: 2);
    }

    private static IEnumerable<(string, float)> Dragon()
    {
        var dragon = Bring(Dragons.Fire, 3f, 0f).Get<DragonAI>();
        Meet(DragonAI.DragonState.FLYING_ATTACK);
        RunFor(0.9f);
        // Sets the hero 4 units ahead of the dragon in mid-attack, in the path of the swoop.
        Hero.Transform.Position = (dragon.Transform.Position + (dragon.Transform.Forward * 4f)) with { Y = 1f };
        yield return ("Swoop", 0.25f);

        Meet(DragonAI.DragonState.LANDING);
        // Moves the hero to the spot the dragon is aiming for, so that it comes down on him.
        Hero.Transform.Position = dragon.TargetVector with { Y = 1f };
        yield return ("Landing on the hero", 0.7f);
        yield return ("Landed", 1.2f);
        yield return ("Breath", 1.1f);

        Hero.Get<PlayerLock>().Enabled = true;
        Hero.Get<PlayerLock>().LockOn();
        yield return ("Locked on", 2.3f);

        dragon.Get<EnemyHealth>().Die();
        yield return ("Slain", 2f);

        void Meet(DragonAI.DragonState state) => RunUntil(() => dragon.CurrentState == state, Patience);
    }

    private static IEnumerable<(string, float)> Siege()
    {
        var arm = Bring(Tentacles.Arm, 0f, 2.5f).Get<TentacleAI>();
        yield return ("A tentacle rises", 0.6f);

        // The strike is awaited by its animation, as a fixed delay could miss it.
        RunUntil(() => arm.Animator.IsIn(TentacleClips.StrikeTrigger), Patience);
        yield return ("It strikes", 0.8f);

        var mouth = Bring(Tentacles.Mouth, 3f, 0f);
        yield return ("The maw", 1.3f);

        mouth.Get<EnemyHealth>().Die();
        yield return ("Both slain", 2f);
    }

    private static IEnumerable<(string, float)> Powder()
    {
        var gunner = Bring(Sappers.MortarGunner, 0f, 3.5f);
        // Waits for the shot itself to appear in the scene, so the picture is timed from the
        // firing.
        RunUntil(() => Scene.Find<MorterShot>() is not null, Patience);
        yield return ("The mortar fires", 0.1f);
        yield return ("The shell lands", 4f);

        // The gunner is removed before the bomber comes, and nothing happens if no health
        // component is found.
        gunner.Find<EnemyHealth>()?.Die();
        var barrel = Bring(Sappers.BomberCart, 4f, 0f).FindInChildren<BarrelExplosiveDamage>()!;
        yield return ("The bomber", 0.8f);

        RunUntil(() => barrel.HasDropped, Patience);
        yield return ("His barrel", 1f);
    }

    private static IEnumerable<(string, float)> Company()
    {
        AllyKind[] kinds = [Allies.Sellsword, Allies.Pikewoman, Allies.ShieldMaiden, Allies.Wolf, Allies.Troll, Allies.Familiar];
        foreach (var (index, kind) in kinds.Index())
        {
            // Sets the allies in a ring of radius 2.5 around the hero, 60 degrees apart, so six
            // fill the circle: index 0 stands at +Z and index 3 opposite. Another kind would need
            // a smaller angle.
            var place = Hero.Transform.Position + Vector3.Transform(Vector3.UnitZ * 2.5f, Rotations.Yaw(index * 60f));
            EntityHolder.Instance.PlayerList.Add(kind.Template.Create(place));
        }

        yield return ("At ease", 1f);

        Bring(Bestiary.Golem, 3f, 3f);
        yield return ("They close in", 0.5f);
        yield return ("The fight", 1.3f);

        Scene.FindAll<MercenaryHealth>().ForEach(ally => ally.Die());
        yield return ("Fallen", 2f);
    }

    /// <summary>
    /// The offsets are from the hero's place at the time of the call. Arrivals are pending for a
    /// while, so it waits until none are left and then takes the last key as the newcomer; this is
    /// why enemies are brought one at a time.
    /// </summary>
    private static SceneObject Bring(Template kind, float x, float z)
    {
        var spawner = EnemySpawner.Instance;
        spawner.SpawnEnemyOfType(1, [kind], EnemySpawner.EnemyTier.TierOne, 0, Hero.Transform.Position + new Vector3(x, 0f, z));
        RunUntil(() => spawner.PendingArrivals == 0, Patience);
        return EntityHolder.Instance.EnemyGODict.Keys.Last();
    }
}
