using System.Globalization;

namespace Duzared.Tests;

/// <summary>A continued floor is built again from its seed: its rooms, props, traps and lights come out as they were left.</summary>
public sealed class ContinuedFloorTests
{
    [Theory]
    [InlineData(1, 1077456, 1)] // a trapped coffin lay where the room has a campfire, which stood after Continue
    [InlineData(1, 1, 40)]
    [InlineData(2, 1, 40)]
    [InlineData(3, 1, 40)]
    [InlineData(5, 1, 40)]
    [InlineData(9, 1, 40)]
    [InlineData(13, 1, 40)]
    public void QuitAndContinueBuildsTheSameScenery(int floor, int firstSeed, int seeds) => Survey(floor, firstSeed, seeds, taken: false);

    // What was put down on the fresh floor and is gone by the quit took its furniture away all the same.
    [Theory]
    [InlineData(1, 1, 40)]
    [InlineData(5, 1, 40)]
    [InlineData(13, 1, 40)]
    public void WhatWasTakenBeforeTheQuitLeavesItsPlaceClear(int floor, int firstSeed, int seeds) => Survey(floor, firstSeed, seeds, taken: true);

    [Theory]
    [InlineData(1, 16, false)] // a trap room's own chest, left shut: it was gone after Continue
    [InlineData(1, 16, true)]
    [InlineData(5, 4, false)]
    public void ARoomsOwnChestComesBackWhileItIsShut(int floor, int seed, bool opened)
    {
        using var game = TestGame.OnFloor(floor);
        FloorWorkshop.Build(floor, seed);
        var chest = Assert.Single(ChestSpawner.Instance.ChestGODict.Keys, chest => chest.Parent is not null);
        var (name, place, facing) = (chest.Name, chest.Transform.Position, chest.Transform.Forward);
        if (opened)
        {
            chest.FindInChildren<LockedChest>()!.UnlockChest();
        }

        game.QuitAndContinue();

        var back = Scene.FindAll<LockedChest>().Select(locked => locked.Owner.Parent!).Where(root => Vector3.Distance(root.Transform.Position, place) < 0.01f);
        if (opened)
        {
            Assert.Empty(back);
        }
        else
        {
            var again = Assert.Single(back);
            Assert.Equal(name, again.Name);
            Assert.True(Vector3.Dot(facing, again.Transform.Forward) > 0.999f, $"It faces {again.Transform.Forward}, not {facing}.");
            Assert.True(again.Find<LockedChest>() is null && again.FindInChildren<LockedChest>() is { IsUnlocked: false });
        }
    }

    private static void Survey(int floor, int firstSeed, int seeds, bool taken)
    {
        using var game = TestGame.OnFloor(floor);
        var differences = new List<string>();
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            FloorWorkshop.Build(floor, seed);
            var (built, before) = ($"{NodeCreator.Instance.RandomSeed} event {StoredSettings.GetInt(Keys.RandomEvent)}", Scenery());

            if (IsReshapedByItsEvent())
            {
                continue;
            }

            if (taken)
            {
                TakeEverything();
            }

            game.QuitAndContinue();

            var after = Scenery();
            differences.AddRange(before.Except(after).Select(line => $"floor {floor} seed {built}: gone {line}"));
            differences.AddRange(after.Except(before).Select(line => $"floor {floor} seed {built}: new {line}"));
        }

        Findings.AssertNone(differences);
    }

    // The items picked up, the crates smashed and the chests opened.
    private static void TakeEverything()
    {
        foreach (var item in ItemSpawner.Instance.ItemGODict.Keys.ToList())
        {
            ItemSpawner.Instance.ItemGODict.Remove(item);
            item.Destroy();
        }

        foreach (var crate in ContainerSpawner.Instance.CrateGODict.Keys.ToList())
        {
            EntityHolder.Instance.RemoveCrate(crate);
            crate.Destroy();
        }

        foreach (var chest in ChestSpawner.Instance.ChestGODict.Keys.ToList())
        {
            EntityHolder.Instance.RemoveChest(chest);
        }
    }

    // The arena announced is the floor that Continue builds, and shaking foundations bring down walls as long as it lasts.
    private static bool IsReshapedByItsEvent() =>
        (RandomEventManager.RandomEventType)StoredSettings.GetInt(Keys.RandomEvent) is RandomEventManager.RandomEventType.FIGHT_CLUB
            or RandomEventManager.RandomEventType.UNSTABLE_FOUNDATIONS;

    // Everything drawn, lit or solid that the build put down and that stays where it was put: the population, which the
    // floor save brings back as it was at the quit, and the hero are left out.
    private static List<string> Scenery()
    {
        var moving = new HashSet<SceneObject>([
            LiveGame.Hero,
            .. EntityHolder.Instance.PlayerList,
            .. EntityHolder.Instance.EnemyGODict.Keys,
            .. ContainerSpawner.Instance.CrateGODict.Keys,
            .. ItemSpawner.Instance.ItemGODict.Keys,
            .. ChestSpawner.Instance.ChestGODict.Keys,
            .. TraderSpawner.Instance.TraderGODict.Keys,
        ]);
        return
        [
            .. Scene.FindAll<Component>()
                .Where(part => part is MeshRenderer or Light or Collider or MonsterSpawner)
                .Select(part => part.Owner)
                .Distinct()
                .Where(thing => !moving.Contains(thing.Transform.Root.Owner) && !IsLeftOut(thing))
                .Select(Line),
        ];
    }

    // A continued floor has no coffin traps, a room's bookcases stand ransacked and its own chests come back from the floor
    // save, not from the room: they would give their dead or their loot a second time. A turning orrery is never at the same turn twice.
    private static bool IsLeftOut(SceneObject thing) =>
        thing.FindInParents<MonsterSpawner>() is not null
        || thing.FindInParents<SpawnBookCases>() is not null
        || IsInAChest(thing)
        || thing.FindInParents<Duzared.Content.Rooms.Turning>() is not null;

    private static bool IsInAChest(SceneObject thing)
    {
        for (var part = thing; part is not null; part = part.Parent)
        {
            if (part.Find<LockedChest>() is not null || part.Transform.Children.Any(child => child.Owner.Find<LockedChest>() is not null))
            {
                return true;
            }
        }

        return false;
    }

    private static string Line(SceneObject thing)
    {
        var place = thing.Transform.Position;
        return string.Create(CultureInfo.InvariantCulture, $"{thing.Name} ({place.X:F2}, {place.Y:F2}, {place.Z:F2}) {Rotations.YawOf(thing.Transform.Forward):F0}");
    }
}
