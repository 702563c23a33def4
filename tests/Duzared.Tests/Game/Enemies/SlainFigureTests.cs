namespace Duzared.Tests;

/// <summary>How the slain lie, as the camera sees them.</summary>
public sealed class SlainFigureTests
{
    /// <summary>
    /// The hero locks on and strikes down a foe on the camera's side of him or beyond him. A goblin falls on its back away
    /// from the hero and a skeleton on its face toward him; straight along the camera's line of sight either body showed
    /// as tall as a standing one, and read as a foe standing there frozen.
    /// </summary>
    [Theory]
    [InlineData("Goblin", 1f)]
    [InlineData("Goblin", -1f)]
    [InlineData("Goblin", 0.3f)]
    [InlineData("Skeleton", 1f)]
    [InlineData("Skeleton", -1f)]
    public void ASlainFoeIsSeenLyingDownWhereverTheHeroStruckItFrom(string kind, float beyond)
    {
        using var game = TestGame.InEmptyRoom();
        var sight = Camera.Main!.Transform.Forward.Flat().Normalized();
        var aside = Vector3.Cross(Vector3.UnitY, sight);
        var place = (sight * beyond + aside * (1f - MathF.Abs(beyond))).Normalized() * 1.6f;
        var foe = game.AddEnemy(kind == "Goblin" ? Bestiary.Goblin : Bestiary.Skeleton, place.X, place.Z);
        var brain = foe.Get<EnemyAI>();
        (brain.Enabled, brain.HasBeenAlerted) = (false, true);
        foe.Transform.Rotation = Rotations.Look(-place);
        var health = foe.Get<EnemyHealth>();
        health.HP = 30f;
        game.Frames(10);

        game.Press(Key.F);
        for (var blow = 0; blow < 9 && !health.IsDead; blow++)
        {
            game.Press(Key.J);
            game.Seconds(0.25f);
        }

        Assert.True(health.IsDead);
        game.Seconds(2f);
        AssertLying(foe);
    }

    /// <summary>The hero falls on his face, so a hero slain as he walks away from the camera would be seen standing.</summary>
    [Fact]
    public void TheSlainHeroIsSeenLyingDownThoughHeFacedAwayFromTheCamera()
    {
        using var game = TestGame.InEmptyRoom();
        game.Hero.Transform.Rotation = Rotations.Look(Camera.Main!.Transform.Forward.Flat());
        game.Frames(10);

        game.Health.TakeDamage(10_000f, armorAbsorb: false);
        game.Seconds(2f);

        AssertLying(game.Hero);
    }

    private static void AssertLying(SceneObject figure)
    {
        var (head, feet) = (OnScreen(figure, Bones.Head), (OnScreen(figure, Bones.Foot + "L") + OnScreen(figure, Bones.Foot + "R")) / 2f);
        var (across, up) = (MathF.Abs(head.X - feet.X), feet.Y - head.Y);
        Assert.True(across >= up, $"from its feet the head lies {across:0} pixels across the picture and {up:0} up it");
    }

    private static Vector2 OnScreen(SceneObject figure, string bone)
    {
        var at = Camera.Main!.WorldToScreen(figure.FindDescendant(bone)!.Transform.Position);
        return new Vector2(at.X, at.Y);
    }
}
