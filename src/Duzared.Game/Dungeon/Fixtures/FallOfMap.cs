namespace Duzared.Game.Dungeon;

/// <summary>The abyss: catches a falling hero and asks whether to drop to the next floor, at a price, or climb back.</summary>
public sealed class FallOfMap : Manager<FallOfMap>
{
    public const string BossStartName = "StartBoss";

    private const int DamagePerFloor = 20;
    private const int HardcoreDamagePerFloor = 40;
    private const float ReturnHeight = 3f;
    private const float BossReturnLift = 5f;

    private bool _hasLetGo;

    public SceneObject? AreYouSurePanal { get; set; }

    private static SceneObject Hero => EntityHolder.Instance.PermenantPlayer!;

    public void Yes()
    {
        if (_hasLetGo)
        {
            return;
        }

        _hasLetGo = true;
        Resume();
        AchievementManager.Instance.ConsumableAchievements.DropDownFloor();
        var health = Hero.Get<PlayerHealth>();
        health.TakeDamage(FloorStage.Number * (PlayerBuffsAndCurses.Instance.IsHardcore ? HardcoreDamagePerFloor : DamagePerFloor), false);
        if (health.IsDead)
        {
            return;
        }

        StoredSettings.SetReal(Keys.PlayersHealth, health.HP);
        RunState.ForgetFloor();
        if (StoredSettings.GetInt(Keys.HasPlayed) != 0)
        {
            // Nothing lies below the last floor, and the only way to win is on it.
            StoredSettings.SetInt(Keys.CurrentFloor, Math.Min(FloorStage.Number + 1, FloorStage.LastFloor));
        }
        else
        {
            StoredSettings.SetInt(Keys.HasPlayed, 1);
            StoredSettings.SetInt(Keys.GameStarted, 1);
            StoredSettings.SetInt(Keys.CurrentFloor, 1);
        }

        StoredSettings.SetInt(Keys.DidFall, 1);
        Scene.Reload();
    }

    public void No()
    {
        Resume();
        Hero.Transform.Position = WayBackUp();
        Hero.Get<Body>().Velocity = Vector3.Zero;
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (_hasLetGo || !other.IsThePlayer())
        {
            return;
        }

        if (StoredSettings.GetFlag(Keys.HasGoneIntoTheAbyss))
        {
            Yes();
        }
        else
        {
            Time.Scale = 0;
            AreYouSurePanal?.Active = true;
        }
    }

    private static Vector3 WayBackUp()
    {
        if (LevelSetup.Instance.IsHandMadeFloor)
        {
            return Scene.FindNamed(BossStartName) is { } bossStart
                ? bossStart.Transform.Position + (Vector3.UnitY * BossReturnLift)
                : LevelSetup.Instance.PlayerStartPointGO!.Transform.Position with { Y = ReturnHeight };
        }

        var rooms = NodeCreator.Instance.roomPositions.Keys.Where(PathCreator.Instance.HasGround);
        var cell = Cells.NearestToHero(rooms.Concat(PathCreator.Instance.spawnableCorridorPositions.Keys));

        // The middle of a cell can be a pit or a statue, so settle for the nearest ground that can be walked on.
        return (NavGrid.Sample(cell, Cells.Size, out var ground) ? ground : cell) with { Y = ReturnHeight };
    }

    private void Resume()
    {
        Time.Scale = 1;
        AreYouSurePanal?.Active = false;
    }
}
