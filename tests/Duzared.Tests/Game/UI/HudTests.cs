using System.Text.RegularExpressions;
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>The controls and read-outs shown during a run.</summary>
public sealed class HudTests
{
    [Fact]
    public void TheControlsAreDeafUntilTheHeroArrives()
    {
        using var game = TestGame.InMenu();
        MainMenu.Instance.InitialiseCanvases();
        MainMenu.Instance.BlackoutScreen!.Active = false;

        // The headless host fails the test on any exception.
        Array.ForEach([Key.J, Key.K, Key.Space, Key.Q, Key.F, Key.R, Key.M], key => game.HoldFor(key, 0.4f));

        Assert.Equal((false, 1f), (PlayerUICanvas.Instance.HAsTriggeredWarmUp, Time.Scale));
    }

    [Fact]
    public void EachClassShowsAPictureOfItsOwnSpecial()
    {
        var pictures = CharacterClass.All.Select(hero => Convert.ToBase64String(Icons.Special(hero).TextureAt(1f).Pixels.ToArray()));
        Assert.Equal(CharacterClass.All.Count, pictures.Distinct().Count());

        using var game = TestGame.InEmptyRoom(CharacterChoice.CharacterType.Blink);
        Assert.Same(Icons.Special(CharacterClass.All[(int)CharacterChoice.CharacterType.Blink]), PlayerUICanvas.Instance.SpecialAbilitySpriteTwo.Sprite);
    }

    [Fact]
    public void TheHolyGrenadeShowsTheBombIcon()
    {
        using var game = TestGame.InEmptyRoom();

        game.Wear(ItemId.SaintsCenser);

        Assert.Same(PlayerUICanvas.Instance.BombSprite, PlayerUICanvas.Instance.EquipmentButtonOn.Sprite);
    }

    [Fact]
    public void AWornWeaponWarnsOnceAtAQuarter()
    {
        using var game = TestGame.InEmptyRoom();
        var warnings = new List<int>();

        foreach (var durability in new[] { 26, 25, 24 })
        {
            var sword = PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)!;
            (sword.Deterioration, sword.DeteriorationMax) = (durability, 100);
            UIManager.Instance.UpdateWeaponDeteriationUI(sword);
            PlayerInventory.Instance.SaveAndReload();
            warnings.Add(Toasts().Count(key => key == "breaking"));
        }

        Assert.Equal([0, 1, 1], warnings);
    }

    /// <summary>The kills are typed out, but never as a false figure on the way: "8/13" read "8/1" for a moment.</summary>
    [Theory]
    [InlineData(18, 5, "13/18")]
    [InlineData(2, 5, "0/2")] // traps and events have added to the floor's own enemies
    public void TheEndOfAFloorTypesOutTheKills(int total, int alive, string shown)
    {
        using var game = TestGame.InEmptyRoom();
        EnemySpawner.Instance.EnemyAmount = total;
        for (var enemy = 0; enemy < alive; enemy++)
        {
            game.AddEnemy(Bestiary.Goblin, enemy * 2f, 8f);
        }

        GameController.Instance.FloorCompleted(1);
        var screen = Scene.Require<EndOfFloorScreenManager>();
        var (kills, time) = (screen.NumberOfEnemies_Text, screen.FloorTimeElapsed_Text);
        game.Seconds(1.9f);
        Assert.Empty(kills.Text);
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 80; frame++)
        {
            game.Frames(1);
            seen.Add(kills.Text);
            seen.Add(time.Text);
        }

        Assert.Equal(shown, kills.Text);
        var figures = shown.Split('/').Append(time.Text).ToHashSet();
        Assert.All(seen.SelectMany(text => Regex.Matches(text, @"[\d.,]+").Select(figure => figure.Value)), figure => Assert.Contains(figure, figures));
    }

    /// <summary>
    /// Esc, let go as the window loses focus and pressed again as it comes back, closes the open panel and only that: it
    /// neither shuts the map and opens the backpack, nor shuts the backpack with an item chosen in it and opens it again.
    /// </summary>
    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Tab)]
    public void EscAroundALeftWindowClosesTheOpenPanelAndNothingElse(Key opens)
    {
        using var game = TestGame.InEmptyRoom();
        Empty();
        Give(ItemId.HealthPotion);
        game.Press(opens);
        if (opens == Key.Tab)
        {
            game.Select(ItemId.HealthPotion);
        }

        Keyboard.Feed(Key.Escape, down: true);
        game.Frames();
        Keyboard.ReleaseAll(); // as the desktop does when the window loses focus
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Press(Key.Escape);
        game.Frames(2);

        Assert.Equal((false, false), (InventoryUIManager.Instance.MapBackButton.Owner.IsActiveInScene, Backpack.PlayerMenu.Active));
    }

    /// <summary>A hero near death eats a haunch in the backpack: its 35 must show on the HUD, in the backpack and on the map alike.</summary>
    [Fact]
    public void ABlowAndAMealReadAlikeOnTheHudInTheBackpackAndOnTheMap()
    {
        using var game = TestGame.InEmptyRoom();
        Empty();
        Give(ItemId.RoastHaunch);
        var (health, ui) = (game.Health, UIManager.Instance);
        var most = $"/{health.HPMax:0}";
        (float, string)[] Shown() => [(ui.HealthBarImage.Fill, ui.HealthFigure!.Text), (ui.HealthBarImageInventory!.Fill, ui.HealthFigureInventory!.Text)];

        health.TakeDamage(health.HPMax - 0.5f, armorAbsorb: false);
        Assert.All(Shown(), shown => Assert.Equal((0.5f / health.HPMax, "1" + most), shown));

        game.Use(ItemId.RoastHaunch);
        Assert.Equal(35.5f, health.HP);
        Assert.All(Shown(), shown => Assert.Equal((35.5f / health.HPMax, "36" + most), shown));
        var stamina = game.Movement;
        Assert.Equal(VitalFigure.Of(MathF.Min(stamina.Stamina, stamina.StaminaMax), stamina.StaminaMax), ui.StaminaFigureInventory!.Text);

        game.Press(Key.Escape);
        game.Press(Key.M);
        Assert.Equal("36" + most, Scene.Require<PlayerInfoPanel>().PlayerHealthText.Text);
    }

    [Theory]
    [InlineData(0.4f, 170f, "1/170")] // a hero still standing never reads 0
    [InlineData(26.67f, 170f, "27/170")] // an absorbed blow leaves a share of a point
    [InlineData(169.2f, 170f, "170/170")]
    [InlineData(-20f, 100f, "0/100")] // the stomach that a bad draught left below empty
    public void AVitalReadsInWholePointsWithinItsBar(float value, float most, string shown) =>
        Assert.Equal(shown, VitalFigure.Of(value, most));

    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Tab)]
    public void AFightStandsStillWhileTheMapOrTheBackpackIsOpen(Key opens)
    {
        using var game = TestGame.InEmptyRoom();
        game.AddEnemy(Bestiary.Goblin, 0f, 1.5f);
        game.Seconds(2f);
        var health = game.Health.HP;
        Assert.True(health < game.Health.HPMax, "the goblin must be fighting the hero when the panel opens");

        game.Press(opens);
        game.Seconds(3f);
        Assert.Equal(health, game.Health.HP);

        game.Press(Key.Escape);
        game.Seconds(3f);
        Assert.True(game.Health.HP < health, "the fight goes on once the panel is shut");
    }

    [Fact]
    public void TheTrophyForOpeningTheMapWaitsUntilItIsShut()
    {
        using var game = TestGame.InEmptyRoom();
        game.Press(Key.M);
        game.Seconds(0.5f);
        Assert.True(InventoryUIManager.Instance.MapBackButton.Owner.IsActiveInScene);
        Assert.Equal(0, Trophies());

        game.Press(Key.Escape);
        game.Frames(2);

        Assert.Equal(1, Trophies());
        static int Trophies() => UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>().Count;
    }
    [Fact]
    public void ATrophyCardMakesWayForAStoreThatOpensAndOneEarnedThereWaitsForPlay()
    {
        using var game = TestGame.InEmptyRoom();
        UIManager.Instance.SpawnAchievement(2);
        game.Frames(2);
        Assert.Equal(1, Cards());

        UIManager.Instance.PlayerLootPickup!.CurrentCoin = 500;
        game.AddTrader(Trader.TraderType.TRADER, ItemId.HealthPotion);
        game.Seconds(0.6f);
        game.Press(Key.E);
        Assert.True(Scene.Require<TraderUIManager>().Canvas.Active);
        game.Frames(2);
        Assert.Equal(0, Cards()); // it lay over the purse on the store's shelf

        UIManager.Instance.SpawnAchievement(41);
        game.Frames(2);
        Assert.Equal(0, Cards());
        UIManager.Instance.SpawnNotification("drunk"); // a plain toast is still told at once
        game.Frames(2);
        Assert.Single(UIManager.Instance.NotificationParent.Transform.Children);

        game.Press(Key.Escape);
        game.Frames(2);
        Assert.Equal( // the first was still on its way in as the store opened, and comes again
            [AchievementNotification.NameKey(2), AchievementNotification.NameKey(41)],
            UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>().Select(card => card.Name.Key).Order());
    }

    [Fact]
    public void TrophiesEarnedInTheMenuWaitUntilTheRunIsInPlay()
    {
        using var game = TestGame.InMenu((Keys.LegacyPoints, 500));
        MenuHand.Press(Key.Enter, Key.Digit1); // the hero screen
        UIManager.Instance.SpawnAchievement(2);
        game.Frames(2);
        Assert.Equal(0, Cards());

        MenuHand.Press(Key.Right, Key.H, Key.Enter); // hires the Pirate, which earns his trophy, and goes down
        var seen = 0;
        for (var frame = 0; frame < 3000 && (!LevelSetup.Instance.IsFloorReady || Ui.TopPanel is not null); frame++)
        {
            seen = Math.Max(seen, Cards());
            if (PassiveUpgrades.Current?.Panel.Active == true)
            {
                game.Press(Key.Digit1);
            }
            else if (Ui.TopPanel?.Owner.Name == "Gem store")
            {
                game.Press(Key.Enter);
            }

            game.Frames(1);
        }

        Assert.Equal((true, null, 0), (LevelSetup.Instance.IsFloorReady, Ui.TopPanel?.Owner.Name, seen));
        game.Seconds(1.5f);
        Assert.Equal(
            [AchievementNotification.NameKey(2), AchievementNotification.NameKey(44)],
            UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>().Select(card => card.Name.Key).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)] // a keeper's hand-made floor
    [InlineData(9)]
    public void TheMapShowsTheWholeFloorRoundTheHero(int floor)
    {
        using var game = TestGame.OnFloor(floor);
        game.Press(Key.M);
        AssertTheMapShowsEveryMarkWhole();
    }

    /// <summary>Every mark on the open map, a cell's corners included, lies inside the map camera's view.</summary>
    internal static void AssertTheMapShowsEveryMarkWhole()
    {
        var eye = MiniMapSetup.Instance.MinimapCamera;
        Assert.True(eye.Owner.Active);
        var marks = Scene.FindAll<MeshRenderer>().Where(mark => mark.Owner.Layer == Layers.Map).ToList();
        Assert.True(marks.Count > 10, $"{marks.Count}");
        var corner = Cells.Size / MathF.Sqrt(2f); // the camera is turned a quarter of a right angle
        Assert.All(marks, mark =>
        {
            var seen = Vector3.Abs(eye.Transform.PointToLocal(mark.Transform.Position));
            Assert.True(MathF.Max(seen.X, seen.Y) + corner <= eye.OrthographicSize, $"{mark.Owner.Name} at {seen} lies beyond {eye.OrthographicSize}");
        });
    }

    private static int Cards() => UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>().Count;

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a toast that comes while they slide in
    public void TwoTrophiesAtOnceSlideInWholeBesideTheOtherToasts(bool toastComesAfter)
    {
        using var game = TestGame.InEmptyRoom();
        UIManager.Instance.SpawnNotification("drunk");
        game.Frames(1);
        UIManager.Instance.SpawnAchievement(2); // the tutorial's end earns these two together
        UIManager.Instance.SpawnAchievement(41);
        var window = new Box(Vector2.Zero, Display.Size);

        for (var frame = 0; frame < 80; frame++)
        {
            if (toastComesAfter && frame is 10 or 30)
            {
                UIManager.Instance.SpawnNotification("drunk");
            }

            game.Frames(1);
            var plates = Plates();
            foreach (var trophy in UIManager.Instance.NotificationParent.FindAllInChildren<AchievementNotification>())
            {
                var shown = Seen(trophy.Name.Get<Widget>());
                var name = trophy.Name.Get<Widget>().WindowBounds;
                Assert.True(shown == name, $"frame {frame}: the name {name} shows only as {shown}");
                Assert.True(window.Intersect(name) == name, $"frame {frame}: {name}");
                var own = trophy.Owner.FindAllInChildren<Widget>().Select(widget => widget.WindowBounds).ToHashSet();
                var panel = trophy.Owner.FindInChildren<AchievementView>()!.Get<Widget>().WindowBounds;
                Assert.All(plates.Where(plate => !own.Contains(plate)), plate => Assert.True(plate.Intersect(panel).IsEmpty, $"frame {frame}: {panel} over {plate}"));
            }
        }

        // What a widget shows of itself, inside every clipping widget that holds it.
        static Box Seen(Widget widget)
        {
            var box = widget.WindowBounds;
            for (var up = widget.Owner.Parent; up is not null; up = up.Parent)
            {
                if (up.Find<Widget>() is { ClipsChildren: true } clip)
                {
                    box = box.Intersect(clip.WindowBounds);
                }
            }

            return box;
        }

        // The plain toasts' plates and the trophies' panels.
        static List<Box> Plates() => [.. UIManager.Instance.NotificationParent.FindAllInChildren<Picture>().Select(plate => plate.WindowBounds)];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ToastsThatComeFasterThanTheyGoStayInTheWindow(bool withTrophies)
    {
        using var game = TestGame.InEmptyRoom();
        for (var toast = 0; toast < 20; toast++)
        {
            UIManager.Instance.SpawnNotification("drunk");
            if (withTrophies && toast % 4 == 0)
            {
                UIManager.Instance.SpawnAchievement(toast % 8 == 0 ? 2 : 41);
            }

            game.Frames(3);
        }

        game.Seconds(1.2f); // every trophy has slid in
        var window = new Box(new Vector2(0f, Display.Size.Y * 0.15f), Display.Size); // below the vitals
        var toasts = UIManager.Instance.NotificationParent.Transform.Children.Where(toast => toast.Owner.Active).Select(toast => toast.Owner.Get<Widget>().WindowBounds).ToList();
        Assert.True(toasts.Count >= 5, $"{toasts.Count}");
        Assert.All(toasts, toast => Assert.True(window.Intersect(toast) == toast, $"{toast}"));

        game.Seconds(4f); // those that went early are not gone a second time
        Assert.Empty(UIManager.Instance.NotificationParent.Transform.Children);
    }
}
