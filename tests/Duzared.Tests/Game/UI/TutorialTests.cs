namespace Duzared.Tests;

/// <summary>The tutorial floor, played by the autoplayer's pupil.</summary>
public sealed class TutorialTests
{
    /// <summary>How far a frame's walk and the foot's own size may put the touch from the ring's edge.</summary>
    private const float FootReachSlack = 0.3f;

    private static OnboardingManager Teacher => Scene.Require<OnboardingManager>();

    private static Objective Lesson => (Objective)Teacher.CurrentID;

    private static bool HasSword => PlayerInventory.Instance.Find(ItemId.Longsword) is not null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerMeetsEveryLessonOnceAndArrivesArmedOnFloorOne(bool withPad)
    {
        using var game = FirstStart();
        var player = new Autoplayer(withPad ? new PadHands() : new KeyboardHands());
        Pupil.PlayUntil(player, Objective.Walk);
        var titles = new List<string>();
        Teacher.ObjectiveChanged += _ => titles.Add(Teacher.ObjectiveUI.TextField.Text);

        PlayToFloorOne(player);

        Assert.Equal(Lessons.All.Count - 1, titles.Count);
        Assert.DoesNotContain(titles, title => title.Length == 0 || title.Contains('_'));
        Assert.Equal(ItemId.Longsword, PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)?.ID);
    }

    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void EveryLessonHasRoomOnTheCard(int language)
    {
        using var game = FirstStart();
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)language;
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        game.Frames(2);

        var fit = new TextFit();
        fit.InspectScreen();
        fit.TryEach(Teacher.ObjectiveUI, Lessons.All.Select(lesson => $"{(int)lesson}_tutorial_name"));
        fit.TryEach(Teacher.ObjectiveDescription, Lessons.All.Select(lesson => $"{(int)lesson}_tutorial_des"));
        fit.AssertAllFit();
    }

    [Fact]
    public void TheCardLeavesTheMapAndTheBackpackClearAndItsNamedItemChosen()
    {
        using var game = PlayedByKeysTo(Objective.CloseMap, out var player);
        var map = Scene.Require<PlayerInfoPanel>();
        var rows = new[] { map.PlayerHealthText, map.PlayerStaminaText, map.PlayerHungerText, map.PlayerRankText }
            .Select(figure => figure.Owner.Parent!.Get<Widget>());
        AssertClear(rows);

        Pupil.PlayUntil(player, Objective.UsePotion);
        var backpack = InventoryUIManager.Instance;
        if (backpack.PlayerMenu.Active)
        {
            MenuHand.Press(Key.Escape);
        }

        // Something found on the way stands before the potion.
        PlayerInventory.Instance.Inventory.Insert(0, new InventoryItem(ItemId.Apple, AllItems.Instance.Find(ItemId.Apple)!.Item.Copy()));
        MenuHand.Press(Key.Tab);
        Assert.Equal(ItemId.HealthPotion, backpack.SelectedItem?.ID);

        game.Seconds(0.5f);
        var hud = UIManager.Instance;
        var heroPanel = hud.HealthBarImageInventory!.Owner.Parent!.Parent!.Get<Widget>(); // portrait, worn slots and bars
        AssertClear(backpack.ItemUIList.Select(tile => tile.Owner.Get<Widget>())
            .Concat(Ui.ListWidgets().Where(widget => widget.Owner.Name is "consume_use" or "drop_item"))
            .Append(heroPanel));

        void AssertClear(IEnumerable<Widget> taught)
        {
            var card = CardBounds();
            Assert.All(taught, widget => Assert.True(widget.WindowBounds.Intersect(card).IsEmpty, $"{Lesson}: {widget.Owner.Name} at {widget.WindowBounds}, card at {card}"));
        }
    }

    [Fact]
    public void NoLaterStepCanBeWalkedToBeforeItsTurn()
    {
        using var game = FirstStart();
        var player = new Autoplayer(new KeyboardHands());

        ShutUntilAfter<OnboardingOpenMap>(Objective.Dash);
        ShutUntilAfter<OnBoardingReachedSwordRoom>(Objective.OpenMap);
        ShutUntilAfter<OnBoardingSword>(Objective.FindArmoury);
        ShutUntilAfter<DummyHealth>(Objective.TakeSword);
        ShutUntilAfter<EnemyAI>(Objective.Special);
        ShutUntilAfter<OnBoardingHealthPotion>(Objective.BreakBarricade);
        ShutUntilAfter<FindTheHole>(Objective.DropItem);

        void ShutUntilAfter<T>(Objective lesson)
            where T : Component
        {
            Pupil.PlayUntil(player, lesson);
            game.Seconds(1f);
            Assert.Equal(lesson, Lesson);
            var step = Scene.Require<T>().Transform.Position.Flat();
            Assert.False(NavGrid.FindPath(game.Hero.Transform.Position.Flat(), step, []), $"The way is open at {lesson}.");
        }
    }

    [Fact]
    public void OnceTheBarricadeIsDownAnArrowAheadLeadsToThePotion()
    {
        using var game = PlayedByKeysTo(Objective.TakePotion, out _);

        var potion = Scene.Require<OnBoardingHealthPotion>().Transform.Position.Flat();
        var hero = Vector3.Distance(game.Hero.Transform.Position.Flat(), potion);
        var chevrons = Scene.FindAll<MeshRenderer>().Where(look => look.Owner.Name == "Chevron").ToList();
        Assert.Contains(chevrons, chevron => Vector3.Distance(chevron.Transform.Position.Flat(), potion) < hero - 1f);
    }

    [Fact]
    public void ASwordDroppedAgainstAWallCanBeFetchedBack()
    {
        using var game = FirstStart();
        var player = new Autoplayer(new KeyboardHands());
        Pupil.PlayUntil(player, Objective.OpenBackpack);
        game.HoldFor(Key.A, 2f);

        MenuHand.Press(Key.Tab, Key.X, Key.Escape);
        game.Seconds(2f);
        Assert.False(HasSword);
        game.StandAt(Scene.FindAll<ItemPickup>().Single(pickup => pickup.Item.ID == ItemId.Longsword).Transform.Position);

        Assert.True(HasSword);
        Assert.Equal(Objective.EquipSword, Lesson);
        PlayToFloorOne(player);
    }

    [Fact]
    public void ThePrizeIsTakenAsTheHerosFeetReachTheRingDrawnRoundIt()
    {
        using var game = FirstStart();
        var sword = AtTheSwordsLesson();
        var dais = Scene.FindAll<MeshRenderer>().Where(look => look.Owner.Name == "Dais").MinBy(look => Vector3.Distance(look.Transform.Position.Flat(), sword))!;
        var ring = dais.Mesh!.Bounds.Extents with { Y = 0f };
        var drawn = MathF.Max(ring.X, ring.Z);
        var stride = game.Hero.Get<CapsuleCollider>().Radius;

        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);
        for (var deadline = Time.Now + 20f; !HasSword && Time.Now < deadline;)
        {
            walker.GoTo(sword);
            hands.EndFrame();
            game.Frames();
        }

        Assert.True(HasSword);
        var feet = Vector3.Distance(game.Hero.Transform.Position.Flat(), sword) - stride;
        Assert.InRange(feet, drawn - FootReachSlack, drawn + FootReachSlack);
    }

    [Fact]
    public void APrizeIsTakenByAHeroWhoseFeetCrossItsRingWithoutWalkingIntoIt()
    {
        using var game = FirstStart();
        var sword = AtTheSwordsLesson();

        // Along one key, so that the walk past is a straight line at its distance from the sword, not a zigzag of keys.
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var way = sword - game.Hero.Transform.Position.Flat();
        var towards = MathF.Abs(Vector3.Dot(way, forward)) > MathF.Abs(Vector3.Dot(way, right))
            ? forward * MathF.Sign(Vector3.Dot(way, forward))
            : right * MathF.Sign(Vector3.Dot(way, right));
        var aside = Vector3.Cross(towards, Vector3.UnitY) * 0.92f;

        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);
        foreach (var goal in (Vector3[])[sword + aside - (towards * 2f), sword + aside + (towards * 2f)])
        {
            for (var deadline = Time.Now + 10f; !HasSword && walker.DistanceTo(goal) > 0.1f && Time.Now < deadline;)
            {
                walker.GoTo(goal);
                hands.EndFrame();
                game.Frames();
            }
        }

        hands.EndFrame();
        game.Seconds(0.2f);
        Assert.True(HasSword);
        Assert.Equal(Objective.OpenBackpack, Lesson);
    }

    [Fact]
    public void ASwordWhoseTurningBladeMeetsAHeroStoppedBesideItIsTaken()
    {
        using var game = FirstStart();
        var sword = AtTheSwordsLesson();
        var blade = DrawnReach(game, Scene.FindAll<ItemPickup>().Single(pickup => pickup.Item.ID == ItemId.Longsword));
        var stride = game.Hero.Get<CapsuleCollider>().Radius;
        var left = -Vector3.Cross(Vector3.UnitY, Camera.Main!.Transform.Forward.Flat().Normalized());

        // From the right, by the key that walks left, to a stop off the sword's ring but where its blade turns.
        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);
        var closest = float.PositiveInfinity;
        foreach (var feet in (float[])[blade + 1.2f, (ItemPickup.RingRadius + blade) / 2f])
        {
            var goal = sword - (left * (stride + feet));
            for (var deadline = Time.Now + 10f; !HasSword && walker.DistanceTo(goal) > 0.1f && Time.Now < deadline;)
            {
                walker.GoTo(goal);
                hands.EndFrame();
                game.Frames();
                closest = MathF.Min(closest, walker.DistanceTo(sword) - stride);
            }
        }

        hands.EndFrame();
        game.Seconds(2f);
        Assert.True(closest > ItemPickup.RingRadius + 0.05f, $"His feet came onto the ring, {closest:F2} from the sword.");
        Assert.True(HasSword, $"The sword was left turning {walker.DistanceTo(sword) - stride:F2} from his side, its blade {blade:F2} long.");
        Assert.Single(PlayerInventory.Instance.Inventory, entry => entry.Key == ItemId.Longsword);
        Assert.Equal(Objective.OpenBackpack, Lesson);
    }

    [Fact]
    public void EveryBridgeIsCrossedAtASlantAgainstEitherRail()
    {
        using var game = FirstStart();
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        Scene.FindAll<NavObstacle>().Where(bars => bars.Owner.Name == "Gate").ToList().ForEach(bars => bars.Owner.Active = false);
        Scene.Require<WoodTrapDestruction>().Owner.Active = false;
        var doorways = Scene.FindAll<CapsuleCollider>().Select(post => post.Owner).Where(owner => owner.Name == "Doorway").Distinct().ToList();
        var railside = (Fixtures.BridgeWidth / 2) - game.Hero.Get<CapsuleCollider>().Radius - 0.1f;

        var failures = new List<string>();
        var crossings = 0;
        foreach (var bridge in Scene.FindAll<BoxCollider>().Select(ground => ground.Owner).Where(owner => owner.Name == Fixtures.Bridge.Name))
        {
            var along = bridge.Transform.Forward.Flat().Normalized();
            var across = Vector3.Cross(Vector3.UnitY, along);
            foreach (var (way, side) in from way in new[] { along, -along } from side in new[] { across, -across } select (way, side))
            {
                var doorway = doorways.MinBy(door => Vector3.Distance(door.Transform.Position.Flat(), bridge.Transform.Position.Flat() + (way * Cells.Size)))!;
                if (Vector3.Dot(doorway.Transform.Position.Flat() - bridge.Transform.Position.Flat(), way) is < 0f or > (Cells.Size / 2f) + 0.5f)
                {
                    continue; // the next span of a long bridge, not a room
                }

                crossings++;
                var opening = doorway.Transform.Position.Flat();
                var rail = Vector3.Dot(side, across) > 0 ? "right" : "left";
                foreach (var (start, towards, goes) in (ReadOnlySpan<(Vector3, Vector3, string)>)
                    [
                        (bridge.Transform.Position.Flat() - (way * 1.2f) + (side * railside), way, "in"),
                        (opening + (way * 1.5f) - (side * 1.5f), -way, "out"),
                    ])
                {
                    LiveGame.RemoveEnemies();
                    game.StandAt(start);
                    HoldTowards(game, towards + side, seconds: 2.5f); // a player who holds the key nearest the bridge's way on screen

                    var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - opening, towards);
                    if (past < Masonry.WallThickness)
                    {
                        failures.Add($"{goes} at {opening} towards the {rail} rail, stopped {past:0.00} past it by {string.Join(",", Near(game.Hero))}");
                    }
                }
            }
        }

        Assert.Equal(6 * 2 * 2, crossings); // six bridges, each walked both ways along both rails
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void TheTutorialsEndCountsTheFoesSlainInIt()
    {
        using var game = FirstStart();
        var player = new Autoplayer(new KeyboardHands());
        Pupil.PlayUntil(player, Objective.JumpIn);
        var end = Scene.Require<EndOfFloorScreenManager>();
        for (var deadline = Time.RealNow + 30f; !end.Owner.Active;)
        {
            Assert.True(Time.RealNow < deadline, "The tutorial never ended.");
            player.Step();
        }

        game.Seconds(3.2f);

        Assert.Equal("2/2", end.NumberOfEnemies_Text.Text); // the dummy and the goblin
    }

    [Theory]
    [InlineData(Key.Digit1, JoystickForm.Floating)]
    [InlineData(Key.Digit2, JoystickForm.Fixed)]
    [InlineData(Key.Digit3, JoystickForm.Dynamic)]
    public void TheJoystickQuestionIsAnsweredByTheNumberOnEachChoice(Key digit, JoystickForm form)
    {
        using var game = FirstStart();
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        var question = Scene.Require<OnboardingMovement>().JoyStickTutorial;
        var checkpoint = Scene.FindAll<CollectOnboardingMovement>().MinBy(point => Vector3.Distance(point.Transform.Position, game.Hero.Transform.Position))!;
        game.WalkUntil(() => question.Active, checkpoint.Transform.Position);
        game.Frames(2);

        MenuHand.Press(digit);

        Assert.False(question.Active);
        Assert.Equal(form, (JoystickForm)StoredSettings.GetInt(Keys.JoystickPref));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlinthOffersItsSkipOnce(bool skips)
    {
        using var game = FirstStart();
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        var plinth = Scene.Require<SkipTutorialPlinth>();
        game.WalkUntil(() => plinth.ControllerSkipTutorial.Enabled, plinth.Transform.Position);

        MenuHand.Press(Key.E);
        Assert.Equal(0f, Time.Scale);
        MenuHand.Press(skips ? Key.Enter : Key.Escape, Key.E);

        Assert.Equal(1f, Time.Scale);
        Assert.True(LevelSetup.Instance.IsHandMadeFloor);
        var brink = Scene.Require<DungeonExit>().Transform.Position.Flat() - (Vector3.UnitX * ExitHole.Width);
        Assert.Equal(skips, FloorWorkshop.CanWalkTo(brink));
    }

    [Fact]
    public void ASkipLaysASwordThatSaysItGoesIntoTheBackpackNotTheHand()
    {
        using var game = FirstStart();
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        var plinth = Scene.Require<SkipTutorialPlinth>();
        game.WalkUntil(() => plinth.ControllerSkipTutorial.Enabled, plinth.Transform.Position);
        var sword = Scene.FindAll<ItemPickup>(includeInactive: true).Single(pickup => !pickup.Owner.IsActiveInScene).Owner;
        MenuHand.Press(Key.E);
        MenuHand.Press(Key.Enter);

        game.WalkUntil(() => !sword.Exists(), sword.Transform.Position);
        game.Frames(2);

        Assert.True(LevelSetup.Instance.IsHandMadeFloor);
        Assert.Equal(Item.InventoryPostion.Inventory, PlayerInventory.Instance.Find(ItemId.Longsword)?.InventoryPostionIndex);
        Assert.Null(PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon));
        Assert.Contains(SkippedSwordNotice.NoticeKey, Packing.Toasts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DyingOrQuittingHalfwayStartsTheLessonsAfresh(bool dies)
    {
        using var game = FirstStart();
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.KillGoblin);
        if (dies)
        {
            game.Health.TakeDamage(game.Health.HPMax * 2f, false);
            game.Seconds(6f);
            MenuHand.Press(Key.Enter);
            game.Seconds(3f);
        }
        else
        {
            game.QuitAndRestart();
            game.Seconds(1f);
        }

        Assert.False(MainMenu.Instance.ContinueButton.Active);
        MenuHand.Press(Key.Enter);
        Assert.True(game.RunUntil(() => LevelSetup.Instance.IsFloorReady));
        Assert.Equal(Objective.Walk, Lesson);
        Assert.False(HasSword);
        PlayToFloorOne(new Autoplayer(new KeyboardHands()));
    }

    [Theory]
    [InlineData(Objective.OpenMap, Objective.CloseMap)]
    [InlineData(Objective.FindArmoury, Objective.FindArmoury)]
    public void WalkingOnCountsAsOpeningTheMapOnlyWhileThatIsStillAsked(Objective before, Objective after)
    {
        using var game = FirstStart();
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), before);
        var shortcut = Scene.Create("Shortcut", game.Hero.Transform.Position);
        shortcut.Add(new SphereCollider { Radius = 2f, IsTrigger = true });
        shortcut.Add(new OnBoardingSkipMap { OnboardingManager = Teacher });

        game.Seconds(0.2f);

        Assert.Equal(after, Lesson);
        Assert.Equal(before == after, shortcut.Exists());
    }

    private static List<string> Near(SceneObject hero)
    {
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(hero.Transform.Position with { Y = 1f }, 0.6f, near);
        return [.. near.Where(collider => !collider.IsTrigger && collider.Owner != hero && collider.Owner.Layer != Layers.Ground)
            .Select(collider => $"{collider.Owner.Parent?.Name}/{collider.Owner.Name} {collider.GetType().Name} {collider.Owner.Transform.Position}")];
    }

    /// <summary>Holds the one key that walks the hero nearest that way under the turned camera.</summary>
    private static void HoldTowards(TestGame game, Vector3 direction, float seconds) => game.HoldFor(TestGame.KeyTowards(direction), seconds);

    /// <summary>The objective's panel and the tooltip under it.</summary>
    private static Box CardBounds()
    {
        var title = Teacher.ObjectiveUI.Owner.Parent!.Get<Widget>().WindowBounds;
        var tip = Teacher.ObjectiveDescription.Owner.Parent!.Get<Widget>().WindowBounds;
        return new Box(Vector2.Min(title.Min, tip.Min), Vector2.Max(title.Max, tip.Max));
    }

    private static TestGame FirstStart() => TestGame.InMenu((Keys.HasPlayed, 0));

    /// <summary>A first start played by keys until the lesson is up, and half a second into it.</summary>
    private static TestGame PlayedByKeysTo(Objective lesson, out Autoplayer player)
    {
        var game = FirstStart();
        try
        {
            player = new Autoplayer(new KeyboardHands());
            Pupil.PlayUntil(player, lesson);
            game.Seconds(0.5f);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Plays the lessons up to taking the sword, and says where it lies.</summary>
    private static Vector3 AtTheSwordsLesson()
    {
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.TakeSword);
        return Scene.FindAll<ItemPickup>().Single(pickup => pickup.Item.ID == ItemId.Longsword).Transform.Position.Flat();
    }

    /// <summary>How far from its middle a pick-up's turning, swelling model is drawn, watched through a whole swell.</summary>
    private static float DrawnReach(TestGame game, ItemPickup pickup)
    {
        var model = pickup.Owner.FindDescendant("Model")!;
        var corners = model.Get<MeshRenderer>().Mesh!.Vertices;
        var reach = 0f;
        for (var until = Time.Now + 4.5f; Time.Now < until; game.Frames())
        {
            var middle = pickup.Transform.Position.Flat();
            foreach (var corner in corners)
            {
                reach = MathF.Max(reach, Vector3.Distance(model.Transform.PointToWorld(corner.Position).Flat(), middle));
            }
        }

        return reach;
    }

    private static void PlayToFloorOne(Autoplayer player)
    {
        Pupil.PlayUntil(player, Objective.JumpIn);
        for (var deadline = Time.RealNow + 30f; LevelSetup.Instance is not { IsFloorReady: true, IsHandMadeFloor: false };)
        {
            Assert.True(Time.RealNow < deadline, "The first floor never came.");
            player.Step();
        }

        Assert.Equal(1, FloorStage.Number);
        Assert.True(StoredSettings.GetFlag(Keys.HasPlayed));
    }
}
