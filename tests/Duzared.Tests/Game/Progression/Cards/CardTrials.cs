/*
 * Each public measurement takes a prepared game, acts as a player or calls the game's own methods,
 * and returns one number for CardTests to compare. Pick is the exception: it gives the hero a card
 * beforehand. Chances are measured by Share, which repeats a try many times, so each try has to
 * restore the health, stamina, wear or position that the one before used up. Waiting times go
 * through SecondsUntil. The measurements change the game freely and do not clean up, so each needs
 * a game of its own.
 */
using static Duzared.Game.State.Item;

namespace Duzared.Tests;

/// <summary>Ways to measure, in the running game, the rules that cards change.</summary>
internal static class CardTrials
{
    private const int Sword = 41, PlainHelmet = 75, Musket = 111, LightArmour = 123;

    /// <summary>Opens the card panel with this card in first place, and takes it by its key.</summary>
    public static void Pick(TestGame game, int card)
    {
        var cards = PassiveUpgrades.Instance;
        cards.EnablePanel();
        // Overwrites whatever card was drawn for first place, so that the key takes the wanted
        // one.
        cards.ControllerPassiveUpgrades.PassiveUprgradeList[0].Index = card;
        game.Seconds(1f);
        game.Press(Key.Digit1);
        // If the pick failed, the measurement would quietly run without the card.
        Assert.False(cards.Panel.Active);
    }

    public static float HealthGainedOnArrival(TestGame game)
    {
        // Arrival on the next floor starts from this stored health, so anything above 50 was
        // gained there.
        StoredSettings.SetReal(Keys.PlayersHealth, 50f);
        FloorWorkshop.Build(2);
        return game.Health.HP - 50f;
    }

    public static float FamiliarsHereAndOnTheNextFloor(TestGame game)
    {
        var here = Scene.FindAll<FlameFamiliar>().Count;
        FloorWorkshop.Build(2);
        return here + Scene.FindAll<FlameFamiliar>().Count;
    }

    public static float CoffinsGivenAway(TestGame game)
    {
        // One coffin was already there before the card was picked and this one comes after it, so
        // a result of 2 shows that the card acts on both.
        game.Add(Coffins.Trapped, 9f, 9f);
        return Scene.FindAll<CoffinMaterial>().Count(coffin => coffin.MeshRenderer.Material == coffin.ToSwap);
    }

    /// <summary>
    /// The number is drawn at random, so the highest of 100 draws stands for the limit.
    /// </summary>
    public static float MostChests(TestGame game) => Enumerable.Range(0, 100).Max(_ => ChestSpawner.Instance.SpawnChestsByFloor());

    public static float ShareOfBlowsThatBackfire(TestGame game)
    {
        var partner = game.AddPartner(0, 1f);
        var blade = partner.Owner.FindInChildren<EnemySwordCollision>(includeInactive: true)!;
        return Share(400, () =>
        {
            (partner.HP, game.Health.HP) = (Sparring.Toughness, game.Health.HPMax);
            // Puts the hero back in front of the partner, within reach of the blade, before every
            // try.
            game.Hero.Transform.Position = partner.Transform.Position + partner.Transform.Forward;
            blade.SwordCollider.Enabled = true;
            game.Frames(4);
            // Proves that the blow landed; a miss would otherwise count as a blow that did not
            // backfire.
            Assert.True(game.Health.HP < game.Health.HPMax);
            return partner.Lost() > 0f;
        });
    }

    /// <summary>
    /// The damage varies, so the worst of 60 blasts is taken, each against full health and no
    /// armour.
    /// </summary>
    public static float WorstBarrelBlast(TestGame game) => Enumerable.Range(0, 60).Max(_ =>
    {
        (game.Health.HeadArmor, game.Health.BodyArmor, game.Health.ShieldArmor) = (0f, 0f, 0f);
        game.Health.HP = game.Health.HPMax;
        game.StandAt(TrainingRoom.Centre);
        game.Add(Breakables.PowderBarrel, 0, 1.5f).Get<LootCrate>().DestroyCrate();
        game.Seconds(2.2f);
        return game.Health.HPMax - game.Health.HP;
    });

    public static float CoinsPerWall(TestGame game)
    {
        const int Walls = 500;
        for (var i = 0; i < Walls; i++)
        {
            var wall = game.Add(Sparring.Wall, 0, 6f);
            EntityHolder.Instance.BreakWall(wall, wall.Transform.Position);
        }

        // Coins are left lying and counted at the end: a chance of 0.1 gives about 50 for 500
        // walls. The cast keeps the division from dropping the fraction.
        return Scene.FindAll<Coin>().Count / (float)Walls;
    }

    public static float CostOfADash(TestGame game)
    {
        game.Movement.Dash();
        // Holds only if the hero starts with full stamina, as he does in a new room.
        return game.Movement.StaminaMax - game.Movement.Stamina;
    }

    public static float ShareOfDashesThatHurt(TestGame game, int dashes)
    {
        var partner = Anchored(game.AddPartner(1.13f, 1.13f)); // 1.6 ahead of a hero who walks up the screen
        return Share(dashes, () =>
        {
            (partner.HP, game.Movement.Stamina) = (Sparring.Toughness, game.Movement.StaminaMax);
            Keyboard.Feed(Key.W, true);
            game.Press(Key.Space);
            game.Seconds(0.2f);
            Keyboard.Feed(Key.W, false);
            game.RunUntilIdle();
            // The dash carried him away, so he goes back to keep the distance the same for the
            // next try.
            game.StandAt(TrainingRoom.Centre);
            return partner.Lost() > 0f;
        });
    }

    public static float StaminaPerStep(TestGame game)
    {
        const int Steps = 100;
        // Starting from nothing leaves room for the whole gain, about 120 over 100 steps with the
        // card.
        game.Movement.Stamina = 0f;
        game.Steps(Steps);
        return game.Movement.Stamina / Steps;
    }

    public static float PaceInLightArmour(TestGame game)
    {
        game.Wear(LightArmour);
        Keyboard.Feed(Key.W, true);
        game.Seconds(0.5f);
        return game.Movement.Speed;
    }

    public static float SecondsBetweenPangs(TestGame game)
    {
        var stomach = HungerManager.Instance;
        stomach.StartHunger();
        // The first pang has a longer wait of its own, so timing starts there and ends at the
        // second.
        game.RunUntil(() => stomach.Hunger == HungerManager.Full - 1);
        return SecondsUntil(game, () => stomach.Hunger == HungerManager.Full - 2);
    }

    public static float PaidForGoodsWorth100(TestGame game)
    {
        var purse = game.Hero.Get<PlayerLootPickup>();
        purse.CurrentCoin = 500;
        game.Wear(LightArmour); // the handsome shirt gives the same discount
        Traders.All[0].Template.Create(TrainingRoom.Centre + new Vector3(0f, 1f, 2f)).Get<Trader>().ItemOfItems[0].BuyPrice = 100;
        game.Seconds(1f);
        Array.ForEach([Key.E, Key.Digit1, Key.E], game.Press);
        return 500 - purse.CurrentCoin;
    }

    public static float ShareOfFreeShots(TestGame game)
    {
        game.Wear(Musket);
        var gun = Sparring.Worn(InventoryPostion.Equipment)!;
        return Share(400, () =>
        {
            (gun.Deterioration, game.Movement.Stamina) = (5, game.Movement.StaminaMax);
            // A shot that costs nothing leaves the wear at 5. Wear and stamina are refilled before
            // each shot so that the gun lasts through all 400.
            game.Press(Key.K);
            game.RunUntilIdle();
            return gun.Deterioration == 5;
        });
    }

    /// <summary>How often a piece survives the wear of its last point.</summary>
    public static float ShareRescued(TestGame game, InventoryPostion slot) => Share(400, () =>
    {
        var (id, wear) = slot switch
        {
            InventoryPostion.Helmet => (PlainHelmet, game.Hero.Get<PlayerHelmetSwap>().TakeHelmetDamage),
            InventoryPostion.Armour => (LightArmour, game.Hero.Get<PlayerArmorSwap>().TakeArmorDamage),
            _ => (Sword, (Action)(() => Blade(game).TakeWeaponDamage())),
        };
        // A piece that was not rescued is gone, so every try puts on a new one.
        game.Wear(id);
        var piece = Sparring.Worn(slot)!;
        (piece.Deterioration, Blade(game).CanDeteriate) = (1, true);
        wear();
        // Rescued means that the same object is still worn and is back at full wear; a spare of
        // the same kind would not count.
        return Sparring.Worn(slot) == piece && piece.Deterioration == piece.DeteriorationMax;
    });

    public static float SecondsUntilTheSpecialIsBack(TestGame game)
    {
        game.Press(Key.Q);
        return SecondsUntil(game, () => game.Hero.Get<PlayerSpecialAbility>().AbilityReady);
    }

    public static float ShareOfSpecialsBackAtOnce(TestGame game) => Share(400, () =>
    {
        var special = game.Hero.Get<PlayerSpecialAbility>();
        // Skips the cool-down left by the try before. Being ready right after the press then means
        // that the card gave the special back.
        special.AbilityReady = true;
        game.Press(Key.Q);
        return special.AbilityReady;
    });

    public static float DamageOfABlow(TestGame game, int stepsHeld, int critChance = 0)
    {
        var partner = FaceWithSteadyBlade(game, critChance);
        // One step is a tap and 20 steps a held blow, which CardTests expects to do 45 and 67
        // without a card.
        game.Hold(Key.J, stepsHeld);
        game.RunUntilIdle();
        return partner.Lost();
    }

    public static float ShareOfCriticals(TestGame game)
    {
        var partner = FaceWithSteadyBlade(game, critChance: 0);
        return Share(500, () =>
        {
            partner.HP = Sparring.Toughness;
            // Closing and reopening the window makes each try a new blow without playing the
            // swing. Damage is fixed at 45 and the blade's own critical chance is 0, so anything
            // above 45 is a critical from the card.
            Blade(game).CloseWindow();
            Blade(game).OpenWindow(heavy: false);
            game.Frames(3);
            return partner.Lost() > Blade(game).DamageMin;
        });
    }

    public static float StaminaFromACombo(TestGame game)
    {
        game.Press(Key.J);
        // The second attack counts as a combo only while the first blow is under way. Setting
        // stamina to 100 just before it leaves out what the first one cost.
        game.RunUntil(() => Blade(game).Collider.Enabled);
        game.Movement.Stamina = 100f;
        game.Movement.PlayerAttack.Attack();
        return game.Movement.Stamina - 100f;
    }

    private static PlayerSwordCollision Blade(TestGame game) => game.Movement.PlayerAnimationEvents.PlayerSwordCollision;

    /// <summary>
    /// Equal lowest and highest damage takes the chance out of a blow, and a blade that cannot
    /// break lasts through hundreds of them.
    /// </summary>
    private static EnemyHealth FaceWithSteadyBlade(TestGame game, int critChance)
    {
        game.Wear(Sword);
        var blade = Blade(game);
        (blade.DamageMin, blade.DamamgeMax, blade.CritChance, blade.CannotBreak) = (45, 45, critChance, true);
        PlayerStealth.IsStealthing = true; // no block gets in the way
        return Anchored(game.AddPartner(0, 1.2f));
    }

    private static EnemyHealth Anchored(EnemyHealth partner)
    {
        // A kinematic body is not pushed by blows, so the partner stays at the same distance
        // through repeated tries.
        partner.Get<Body>().IsKinematic = true;
        return partner;
    }

    /// <summary>
    /// Every try is run, since Count visits the whole range; 80 successes in 400 give 0.2.
    /// </summary>
    private static float Share(int tries, Func<bool> succeeds) => Enumerable.Range(0, tries).Count(_ => succeeds()) / (float)tries;

    private static float SecondsUntil(TestGame game, Func<bool> condition)
    {
        var start = Time.Now;
        // Gives up after 30 s without failing, so a condition that is never met returns about 30
        // and fails in the caller's comparison.
        game.RunUntil(condition, 30f);
        return Time.Now - start;
    }
}
