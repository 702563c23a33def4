using System.Text.RegularExpressions;
using static Duzared.Game.State.Item;

namespace Duzared.Tests;

/// <summary>The hero's blows and blocks, and the wear they cause.</summary>
public sealed class CombatTests
{
    public static TheoryData<int> Weapons => [.. WeaponIds, EmptyId];

    private static IEnumerable<int> WeaponIds => Catalogue.All.Where(kind => kind.Weapon is not null).Select(kind => kind.Id);

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryWeaponHurtsWhatIsInFrontWithEveryKindOfBlowAndSparesWhatIsBehind(int weapon)
    {
        using var game = TestGame.InEmptyRoom();
        if (weapon == EmptyId)
        {
            PlayerInventory.Instance.DeleteInventory();
            game.Movement.PlayerWeaponSwap.SpawnCurrentWeapon();
        }
        else
        {
            game.Wear(weapon);
        }

        var behind = game.AddPartner(0, -1.6f);
        foreach (var stepsHeld in (int[])[1, 20, 65])
        {
            Assert.Equal(0f, behind.Lost()); // only a full charge may spin
            var ahead = game.AddPartner(0, 1.4f);
            PlayerStealth.IsStealthing = true; // no block gets in the way
            game.Movement.RegainStamina(1000f);
            game.Hold(Key.J, stepsHeld);
            game.RunUntilIdle();
            game.Seconds(0.4f);
            Assert.True(ahead.Lost() > 0f, $"Held for {stepsHeld} steps.");
            ahead.TakeDamage(Sparring.Toughness);
        }
    }

    [Theory]
    [InlineData(10, 0, 7)]
    [InlineData(11, 0, 10)] // heavy: half again, rounded down
    [InlineData(61, 0, 20)] // super-heavy: two heavy hits
    [InlineData(1, 100, 14)]
    public void TheLengthOfTheHoldPicksTheBlow(int stepsHeld, int critChance, float damage)
    {
        using var game = TestGame.InEmptyRoom();
        var partner = game.AddPartner(0, 1.2f);
        partner.Get<Body>().IsKinematic = true;
        var blade = game.Movement.PlayerAnimationEvents.PlayerSwordCollision;
        (blade.DamageMin, blade.DamamgeMax, blade.CritChance) = (7, 7, critChance);
        PlayerStealth.IsStealthing = true;

        game.Hold(Key.J, stepsHeld);
        game.RunUntilIdle();

        Assert.Equal(damage, partner.Lost());
    }

    [Fact]
    public void ASpinReachesAllRoundAndTheNextSwingOnlyAhead()
    {
        using var game = TestGame.InEmptyRoom();
        var behind = game.AddPartner(0, -1.3f);
        behind.Get<Body>().IsKinematic = true;

        game.Hold(Key.J, 65);
        game.RunUntilIdle();
        var lostToSpin = behind.Lost();
        game.Press(Key.J);
        game.RunUntilIdle();

        Assert.True(lostToSpin > 0f);
        Assert.Equal(lostToSpin, behind.Lost());
    }

    public static TheoryData<int> Blades => [.. WeaponIds.Where(weapon => Catalogue.Of(weapon).Weapon!.Class != WeaponClass.Bow), EmptyId];

    [Theory]
    [MemberData(nameof(Blades))]
    public void ABlowLandsAtOnceAndAPressInItsWindowChainsAnotherThatHitsAgain(int weapon)
    {
        using var game = TestGame.InEmptyRoom();
        if (weapon == EmptyId)
        {
            PlayerInventory.Instance.DeleteInventory();
            game.Movement.PlayerWeaponSwap.SpawnCurrentWeapon();
        }
        else
        {
            game.Wear(weapon);
        }

        var partner = game.AddPartner(0, 1.4f);
        partner.Get<Body>().IsKinematic = true;
        var combos = 0;
        game.Movement.PlayerAttack.ComboEvent += () => combos++;
        PlayerStealth.IsStealthing = true;
        game.Movement.RegainStamina(1000f);

        game.Press(Key.J);
        Assert.True(game.RunUntil(() => partner.Lost() > 0f, 0.3f));
        var first = partner.Lost();
        game.Press(Key.J); // at once: the quickest combo comes while the first blow's window is still open
        game.RunUntilIdle();

        Assert.Equal(1, combos);
        Assert.True(partner.Lost() > first);
    }

    [Fact]
    public void OpeningTheWindowAgainWhileItIsOpenMakesItLastLongerButHitsAndWearsOnce()
    {
        using var game = TestGame.InEmptyRoom();
        var partner = game.AddPartner(0, 1.4f);
        partner.Get<Body>().IsKinematic = true;
        PlayerStealth.IsStealthing = true;
        var events = game.Movement.PlayerAnimationEvents;
        var blade = events.PlayerSwordCollision;
        (blade.DamageMin, blade.DamamgeMax, blade.CritChance) = (7, 7, 0);
        var before = Sparring.Worn(InventoryPostion.Weapon)!.Deterioration;

        events.EnableSword();
        game.Seconds(0.1f);
        events.EnableSword();
        game.Seconds(0.15f);
        Assert.True(blade.Collider.Enabled, "The window closed 0.2 s after its first opening.");
        game.Seconds(0.1f);

        Assert.False(blade.Collider.Enabled);
        Assert.Equal(7f, partner.Lost());
        Assert.Equal(before - 1, Sparring.Worn(InventoryPostion.Weapon)!.Deterioration);
    }

    [Fact]
    public void ASwingWearsTheWeaponOnceHoweverManyItHitsAndTheWearSurvivesAQuit()
    {
        using var game = TestGame.InEmptyRoom();
        EnemyHealth[] partners = [game.AddPartner(-0.7f, 1.4f), game.AddPartner(0.7f, 1.4f)];
        var before = Sparring.Worn(InventoryPostion.Weapon)!.Deterioration;

        game.Press(Key.J);
        game.RunUntilIdle();
        Assert.All(partners, partner => Assert.True(partner.Lost() > 0f));
        game.QuitAndRestart();
        PlayerInventory.Instance.LoadInventory();

        Assert.Equal(before - 1, Sparring.Worn(InventoryPostion.Weapon)!.Deterioration);
    }

    [Fact]
    public void AWornOutWeaponGivesWayToTheSpareAndThatToFists()
    {
        using var game = TestGame.InEmptyRoom();
        game.AddPartner(0, 1.2f);
        var brokenSword = AllItems.Instance.Find(ItemId.BrokenSword)!;
        Assert.Equal(ItemId.Longsword, game.Movement.PlayerWeaponSwap.CurrentModel);
        Assert.False(brokenSword.IsUnlocked);

        foreach (var next in (int[])[ItemId.OldTrusty, EmptyId])
        {
            var blade = game.Movement.PlayerAnimationEvents.PlayerSwordCollision;
            Sparring.Worn(InventoryPostion.Weapon)!.Deterioration = 1;
            game.Press(Key.J);
            game.RunUntilIdle();
            Assert.Equal(next, game.Movement.PlayerWeaponSwap.CurrentModel);
            Assert.False(blade.Collider.IsLive);
            Assert.True(brokenSword.IsUnlocked, "A broken longsword unlocks the broken sword.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePoisonCloudStingsOnlyOnTheCastersSideOfAWall(bool isWalledOff)
    {
        using var game = TestGame.InEmptyRoom();
        var near = game.AddPartner(-1.2f, 2.2f);
        var beyond = game.AddPartner(1.2f, 3.8f);
        var wall = game.Add(Sparring.Wall, 1.2f, 3f);
        wall.Active = isWalledOff;
        wall.Get<WallHealth>().HP = 1000;
        game.Wear(ItemId.StaffOfBlight);

        game.Press(Key.J);
        game.Seconds(1f);
        var farEdge = Scene.FindAll<PoisonMagicZone>().Max(gust => gust.Transform.Position.Z - TrainingRoom.Centre.Z) + 1.8f;
        Assert.Equal(isWalledOff, farEdge < 3f);
        game.Seconds(3f);

        Assert.True(near.Lost() > 0f, "The cloud missed a foe in the open.");
        Assert.Equal(!isWalledOff, beyond.Lost() > 0f);
    }

    [Theory]
    [InlineData(41)]
    [InlineData(54)] // hits twice
    [InlineData(68)] // by its arrows
    public void AWallAndADoorBreakAndCountOnce(int weapon)
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(weapon);
        var wall = game.Add(Sparring.Wall, 0, 1.8f);
        wall.Get<WallHealth>().HP = 1;
        game.Press(Key.J);
        game.RunUntilIdle();
        Assert.False(wall.Exists());
        Assert.Equal(2, AchievementManager.Instance.AchievementStats.No_WallsSmashed); // two achievements count each wall

        game.Add(Doors.Hung[0], 0, 1.9f);
        var leaf = Scene.FindTagged(Tags.Door)!;
        Scene.FindAll<OpenDoor>().ForEach(side => side.IsLocked = side.LockedLook!.Active = true);
        game.Press(Key.J);
        game.RunUntilIdle();
        Assert.Equal(Layers.Debris, leaf.Layer);
        Assert.DoesNotContain(Scene.FindAll<OpenDoor>(), side => side.LockedLook!.Active);
    }

    [Theory]
    [InlineData(42)]
    [InlineData(50)]
    [InlineData(54)]
    [InlineData(63)]
    public void AWeaponIsAsHardOnWallsAsItsTextSays(int weapon)
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(weapon);
        var text = LocalisationSystem.GetLocalisedValue($"{weapon}_des");
        var said = Regex.Match(text, @"(\d+|twice) (times )?as hard on walls").Groups[1].Value;
        var wall = game.Add(Sparring.Wall, 0, 1.2f).Get<WallHealth>();
        var before = wall.HP = 100;

        game.Movement.PlayerAnimationEvents.PlayerSwordCollision.OpenWindow(heavy: false);
        game.Steps(2);

        Assert.Equal(said == "twice" ? 2 : int.Parse(said), before - wall.HP);
    }

    [Fact]
    public void TheThirstyBladeHealsAndTheCleaverCutsMeatFromTheLivingOnly()
    {
        using var game = TestGame.InEmptyRoom();
        game.Health.HP = 10f;
        (int, Template, int)[] cuts =
        [
            (ItemId.Leech, Bestiary.Goblin, 0),
            (ItemId.ButchersFriend, Bestiary.Skeleton, 0),
            (ItemId.ButchersFriend, Bestiary.Goblin, 1),
        ];

        foreach (var (weapon, victim, drops) in cuts)
        {
            game.Wear(weapon);
            var partner = game.AddPartner(0, 1.6f, victim);
            game.Press(Key.J);
            Assert.True(game.RunUntil(() => partner.Lost() > 0f, 1f));
            Assert.Equal((15f, drops), (game.Health.HP, Scene.FindAll<ItemPickup>().Count));
            partner.Owner.Destroy();
            game.RunUntilIdle();
        }
    }

    [Fact]
    public void ARaisedShieldStopsAShotFromTheFrontOnly()
    {
        using var game = TestGame.InEmptyRoom();
        var shieldBefore = Sparring.Worn(InventoryPostion.Equipment)!.Deterioration;

        foreach (var side in (float[])[1f, -1f])
        {
            game.Press(Key.K);
            Missiles.Musketball.Create(game.Hero.Transform.Position + Vector3.UnitZ * 3f * side)
                .Get<Body>().Velocity = Vector3.UnitZ * -12f * side;
            game.RunUntilIdle();
            Assert.Equal(side < 0f, game.Health.HP < game.Health.HPMax);
            Assert.Equal(shieldBefore - 1, Sparring.Worn(InventoryPostion.Equipment)!.Deterioration);
        }
    }
}
