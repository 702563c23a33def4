/*
 * Plays the tutorial floor in a live game and checks that its lessons come in order, fit the
 * screen, cannot be jumped ahead of, and can be skipped or begun again. A test opens a game
 * through FirstStart or PlayedByKeysTo, lets Pupil.PlayUntil carry an Autoplayer to a given
 * lesson, then acts by keys and reads the outcome. The game under test is reached through static
 * state such as Scene, Display, Time and the Instance singletons, so a test holds its game in a
 * using and puts back what it changes on Display. PlayToFloorOne is the shared proof that the rest
 * of the floor can still be finished.
 */
namespace Duzared.Tests;

/// <summary>The tutorial floor, played by the autoplayer's pupil.</summary>
public sealed class TutorialTests
{
    /// <summary>How far a frame's walk and the foot's own size may put the touch from the ring's edge.</summary>
    private const float FootReachSlack = 0.3f;

    /// <summary>
    /// Looked up on each read, not kept, so that after a death or restart it finds the manager of
    /// the scene now loaded.
    /// </summary>
    private static OnboardingManager Teacher => Scene.Require<OnboardingManager>();

    /// <summary>
    /// A plain cast from the manager's number, so the values of Objective must match those numbers.
    /// The same numbers begin the text keys tried in EveryLessonHasRoomOnTheCard.
    /// </summary>
    private static Objective Lesson => (Objective)Teacher.CurrentID;

    /// <summary>
    /// Says that the sword is carried, not that it is in the hand: after a skip it is found this
    /// way while the weapon slot is empty.
    /// </summary>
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
        // Subscribed when Walk is already up, so the first lesson adds nothing to the list. The
        // title is read inside the event, which needs the card to carry the new text by the time
        // the event is raised.
        Teacher.ObjectiveChanged += _ => titles.Add(Teacher.ObjectiveUI.TextField.Text);

        PlayToFloorOne(player);

        // One less than the number of lessons, for Walk went by before the list began. A lesson
        // left out or announced twice shifts the count.
        Assert.Equal(Lessons.All.Count - 1, titles.Count);
        // Text keys have the shape of 3_tutorial_name, so an underscore on the card is taken for a
        // key shown in place of its text.
        Assert.DoesNotContain(titles, title => title.Length == 0 || title.Contains('_'));
        Assert.Equal(ItemId.Longsword, PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon)?.ID);
    }

    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void EveryLessonHasRoomOnTheCard(int language)
    {
        using var game = FirstStart();
        // Set before the pupil starts, so the lesson comes up in the language under test.
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)language;
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        game.Frames(2);

        var fit = new TextFit();
        fit.InspectScreen();
        // A lesson whose value is 3 gives the keys 3_tutorial_name and 3_tutorial_des. Trying
        // every text on the one open card spares playing on to each lesson.
        fit.TryEach(Teacher.ObjectiveUI, Lessons.All.Select(lesson => $"{(int)lesson}_tutorial_name"));
        fit.TryEach(Teacher.ObjectiveDescription, Lessons.All.Select(lesson => $"{(int)lesson}_tutorial_des"));
        fit.AssertAllFit();
    }

    [Fact]
    public void TheMapOfTheHandMadeFloorShowsItsRoomsWhole()
    {
        using var game = PlayedByKeysTo(Objective.CloseMap, out _);
        HudTests.AssertTheMapShowsEveryMarkWhole();
    }

    [Fact]
    public void TheCardLeavesTheMapAndTheBackpackClearInEveryShapeOfWindowAndItsNamedItemChosen()
    {
        using var game = PlayedByKeysTo(Objective.CloseMap, out var player);
        var map = Scene.Require<PlayerInfoPanel>();
        var rooms = map.SeedAndFloor.Owner.Parent!.Get<Widget>();
        var back = InventoryUIManager.Instance.MapBackButton.Get<Widget>();
        // Counted from the end of the parent's children, so a child added after this one, or a new
        // order there, makes this a different widget.
        var legend = back.Owner.Parent!.Transform.Children[^2].Owner.Get<Widget>(); // the well just above the way back
        var figures = new[] { map.PlayerHealthText, map.PlayerStaminaText, map.PlayerHungerText, map.PlayerRankText }
            .Select(figure => figure.Owner.Parent!.Get<Widget>()).ToArray();
        AssertClearInEveryShape([rooms, legend, back], () =>
        {
            // A figure is wholly in sight or faded away, never half under the card; the fullness that the tooltip names shows.
            var card = CardBounds();
            // A row passes if it misses the card or has an alpha of exactly zero; one that is half
            // faded and touches the card fails.
            Assert.All(figures, row => Assert.True(
                row.WindowBounds.Intersect(card).IsEmpty || row.Owner.Get<FadeGroup>().Alpha == 0f,
                $"{row.Owner.Name} at {row.WindowBounds} shows round the card at {card}"));
            // Index 2 is the hunger row, so the order of the array matters. This row may not
            // escape by fading: it must be both off the card and fully opaque.
            Assert.True(figures[2].WindowBounds.Intersect(card).IsEmpty && figures[2].Owner.Get<FadeGroup>().Alpha == 1f);
        });

        Pupil.PlayUntil(player, Objective.UsePotion);
        var backpack = InventoryUIManager.Instance;
        // The pupil may have left the backpack open. Closing it first means the Tab below opens it
        // afresh, with the apple already in the list when the item is chosen.
        if (backpack.PlayerMenu.Active)
        {
            MenuHand.Press(Key.Escape);
        }

        // Something found on the way stands before the potion.
        PlayerInventory.Instance.Inventory.Insert(0, new InventoryItem(ItemId.Apple, AllItems.Instance.Find(ItemId.Apple)!.Item.Copy()));
        MenuHand.Press(Key.Tab);
        // The apple now stands at index 0, so a menu that merely chose its first entry would fail
        // here.
        Assert.Equal(ItemId.HealthPotion, backpack.SelectedItem?.ID);

        game.Seconds(0.5f);
        var hud = UIManager.Instance;
        var heroPanel = hud.HealthBarImageInventory!.Owner.Parent!.Parent!.Get<Widget>(); // portrait, worn slots and bars
        var places = backpack.InventoryMenu.Children.Select(place => place.Owner.Get<Widget>());
        var pages = Pages();
        AssertClearInEveryShape(
            [.. places
                .Concat(Ui.ListWidgets().Where(widget => widget.Owner.Name is "consume_use" or "drop_item"))
                .Append(backpack.CloseInventoryButton.Get<Widget>())
                .Append(heroPanel)],
            () =>
            {
                // The card's brass frame paints about half its reach beyond the panel, and must stay off the pages below.
                var panel = Teacher.ObjectiveUI.Owner.Parent!.Get<Widget>();
                var frame = panel.Owner.FindAllInChildren<Picture>().Single(picture => picture.Sprite == Plates.Frame).WindowBounds;
                // The frame stands out equally above and below, so half the difference in height
                // is its reach: a frame 140 high round a panel 100 high reaches 20, and the pages
                // must then keep at least 10 away.
                var reach = (frame.Size.Y - panel.WindowBounds.Size.Y) / 2f;
                // Only pages that share some width with the frame can lie under it. The check that
                // some do keeps the next assertion from passing on an empty list.
                var below = pages.Where(page => page.WindowBounds.Max.X > frame.Min.X && page.WindowBounds.Min.X < frame.Max.X).ToList();
                Assert.NotEmpty(below);
                // Y grows downwards, so this is the gap from the panel's bottom to the page's top.
                // A page that begins higher than the panel's bottom gives a negative gap and
                // fails.
                Assert.All(below, page => Assert.True(
                    page.WindowBounds.Min.Y - panel.WindowBounds.Max.Y >= reach / 2f,
                    $"{Lesson}: the card's frame round {panel.WindowBounds} lies over a page at {page.WindowBounds}"));
            });

        // Shared by the map's and the backpack's lessons. The same widgets are measured again in
        // each shape, since WindowBounds is read inside the loop, and the extra action runs after
        // the shared checks while that shape still stands.
        void AssertClearInEveryShape(Widget[] taught, Action? alsoInEachShape = null)
        {
            // Display is static, so the usual size must come back even when an assertion throws,
            // or the next lesson and later tests would be measured in an odd window.
            try
            {
                // These run from nearly square to very wide: 1280 by 1024 is 1.25 to one, 1024 by
                // 768 is 1.33, 1920 by 1200 is 1.6, 1280 by 720 is 1.78 and 2560 by 1080 is 2.37.
                foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080), (1920, 1200), (1280, 1024) })
                {
                    (Display.Width, Display.Height) = (width, height);
                    // The layout needs frames to follow the new size; bounds read at once could
                    // still belong to the last shape.
                    game.Frames(2);
                    var card = CardBounds();
                    Assert.All(taught, widget => Assert.True(
                        widget.WindowBounds.Intersect(card).IsEmpty,
                        $"{Lesson} at {width}x{height}: {widget.Owner.Name} at {widget.WindowBounds}, card at {card}"));
                    var helper = Teacher.HelperButton.Get<Widget>().WindowBounds;
                    var window = new Box(Vector2.Zero, Display.Size);
                    // A box equals its overlap with the window only when it is wholly inside. A
                    // helper from 1270 to 1290 in a window 1280 wide would be cut to 1280 and
                    // differ.
                    Assert.True(window.Intersect(helper) == helper && window.Intersect(card) == card, $"{Lesson} at {width}x{height}: helper at {helper}, card at {card}");
                    alsoInEachShape?.Invoke();
                }
            }
            finally
            {
                (Display.Width, Display.Height) = (1280, 720);
            }
        }
    }

    [Fact]
    public void TheSwordsToastStandsOverTheFadedPurseClearOfTheCardAndThePagesInEveryShapeOfWindow()
    {
        using var game = PlayedByKeysTo(Objective.EquipSword, out _);
        var backpack = InventoryUIManager.Instance;
        var hud = UIManager.Instance;
        // The row two steps above the coin text is what fades, so both its bounds and its
        // FadeGroup are read from there.
        var purse = hud.CoinTextInventory!.Owner.Parent!.Parent!;
        var pages = Pages();
        var header = backpack.PlayerMenu.FindAllInChildren<Button>().Where(button => button.Owner.Name is "back" or "settings").Select(button => button.Widget);
        try
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080), (1920, 1200), (1280, 1024) })
            {
                (Display.Width, Display.Height) = (width, height);
                game.Frames(2);
                // Single also demands that exactly one toast is up. The loop spends ten frames
                // over its five shapes, and the toast has to last through them.
                var toast = Assert.Single(hud.NotificationParent.Transform.Children).Owner.Get<Widget>().WindowBounds;
                Assert.All(pages.Concat(header).Append(Teacher.ObjectiveUI.Owner.Parent!.Get<Widget>()), widget => Assert.True(
                    widget.WindowBounds.Intersect(toast).IsEmpty,
                    $"At {width}x{height} the toast at {toast} covers {widget.Owner.Name} at {widget.WindowBounds}"));
                // The toast is meant to overlap the purse, unlike the widgets above, and that is
                // allowed only because the purse is wholly faded meanwhile.
                Assert.False(purse.Get<Widget>().WindowBounds.Intersect(toast).IsEmpty);
                Assert.Equal(0f, purse.Get<FadeGroup>().Alpha);
            }
        }
        finally
        {
            (Display.Width, Display.Height) = (1280, 720);
        }

        // By now the toast has had its full time, so the purse must have come back to full
        // strength.
        game.Seconds(UIManager.ToastSeconds);
        Assert.Equal(1f, purse.Get<FadeGroup>().Alpha);
    }

    [Fact]
    public void NoLaterStepCanBeWalkedToBeforeItsTurn()
    {
        using var game = FirstStart();
        var player = new Autoplayer(new KeyboardHands());

        // All seven calls play on in one game with one player, so they must stand in the order of
        // the lessons; the pupil cannot be taken back to an earlier one.
        ShutUntilAfter<OnboardingOpenMap>(Objective.Dash);
        ShutUntilAfter<OnBoardingReachedSwordRoom>(Objective.OpenMap);
        ShutUntilAfter<OnBoardingSword>(Objective.FindArmoury);
        ShutUntilAfter<DummyHealth>(Objective.TakeSword);
        ShutUntilAfter<EnemyAI>(Objective.Special);
        ShutUntilAfter<OnBoardingHealthPotion>(Objective.BreakBarricade);
        ShutUntilAfter<FindTheHole>(Objective.DropItem);

        // T is the component whose place stands for the later step. It must already be in the
        // scene while the given lesson is up, because the check is that it exists but no path
        // leads to it.
        void ShutUntilAfter<T>(Objective lesson)
            where T : Component
        {
            Pupil.PlayUntil(player, lesson);
            game.Seconds(1f);
            // A second of standing still must not complete the lesson, or the path would be judged
            // at the wrong one.
            Assert.Equal(lesson, Lesson);
            var step = Scene.Require<T>().Transform.Position.Flat();
            // The empty list only receives the route, which nobody reads; the answer is whether
            // there is one.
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
        // The arrow must be more than one unit nearer the potion than the hero is: with the hero 6
        // away, a chevron at 4.5 counts and one at 5.5 does not. One underfoot or behind him
        // therefore proves nothing.
        Assert.Contains(chevrons, chevron => Vector3.Distance(chevron.Transform.Position.Flat(), potion) < hero - 1f);
    }

    [Fact]
    public void ASwordDroppedAgainstAWallCanBeFetchedBack()
    {
        using var game = FirstStart();
        var player = new Autoplayer(new KeyboardHands());
        Pupil.PlayUntil(player, Objective.OpenBackpack);
        // Two seconds on one key bring him up against the wall before he drops the sword.
        game.HoldFor(Key.A, 2f);

        // Opens the backpack, drops the chosen item and closes it again, which relies on the sword
        // being the item chosen when the backpack opens.
        MenuHand.Press(Key.Tab, Key.X, Key.Escape);
        // The dropped sword lies close by, so the wait shows that it does not come straight back
        // to him before he goes for it.
        game.Seconds(2f);
        Assert.False(HasSword);
        game.StandAt(Scene.FindAll<ItemPickup>().Single(pickup => pickup.Item.ID == ItemId.Longsword).Transform.Position);

        Assert.True(HasSword);
        // Opening the backpack has already moved the lesson on from OpenBackpack, and losing the
        // sword for a while must not set it back or skip ahead.
        Assert.Equal(Objective.EquipSword, Lesson);
        PlayToFloorOne(player);
    }

    [Fact]
    public void ThePrizeIsTakenAsTheHerosFeetReachTheRingDrawnRoundIt()
    {
        using var game = FirstStart();
        var sword = AtTheSwordsLesson();
        // There may be more than one Dais, so the one nearest the sword is taken as its own.
        var dais = Scene.FindAll<MeshRenderer>().Where(look => look.Owner.Name == "Dais").MinBy(look => Vector3.Distance(look.Transform.Position.Flat(), sword))!;
        var ring = dais.Mesh!.Bounds.Extents with { Y = 0f };
        // The larger of the two level half-extents serves as the radius of the drawn ring.
        var drawn = MathF.Max(ring.X, ring.Z);
        // The hero's position is his middle; taking off the capsule's radius gives the edge of his
        // feet.
        var stride = game.Hero.Get<CapsuleCollider>().Radius;

        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);
        for (var deadline = Time.Now + 20f; !HasSword && Time.Now < deadline;)
        {
            walker.GoTo(sword);
            // The order matters: the walker chooses the keys, the hands close the frame's input,
            // and only then does the game step with it.
            hands.EndFrame();
            game.Frames();
        }

        Assert.True(HasSword);
        // With his middle 1.5 from the sword and a radius of 0.4, his feet are at 1.1. For a ring
        // drawn at 1.0 anything from 0.7 to 1.3 passes, so taking it too early fails as well as
        // too late.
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
        // Keeps the larger part of the way and its sign. If the sword lies 5 forward and 2 to the
        // left, he walks straight forward, one of the four ways a single key can take him.
        var towards = MathF.Abs(Vector3.Dot(way, forward)) > MathF.Abs(Vector3.Dot(way, right))
            ? forward * MathF.Sign(Vector3.Dot(way, forward))
            : right * MathF.Sign(Vector3.Dot(way, right));
        // A level vector of length 0.92 square to the walk, which is how near the sword his middle
        // comes as he passes.
        var aside = Vector3.Cross(towards, Vector3.UnitY) * 0.92f;

        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);
        // The first goal lies 2 short of the sword and the second 2 beyond it, both equally far
        // aside, so the leg between them runs straight past.
        foreach (var goal in (Vector3[])[sword + aside - (towards * 2f), sword + aside + (towards * 2f)])
        {
            for (var deadline = Time.Now + 10f; !HasSword && walker.DistanceTo(goal) > 0.1f && Time.Now < deadline;)
            {
                walker.GoTo(goal);
                hands.EndFrame();
                game.Frames();
            }
        }

        // No goal was given since the last step, so this closes a frame without a walking key and
        // he comes to a stand.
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
        // Measured from the live model before he sets out, so the stopping place follows the
        // blade's real size.
        var blade = DrawnReach(game, Scene.FindAll<ItemPickup>().Single(pickup => pickup.Item.ID == ItemId.Longsword));
        var stride = game.Hero.Get<CapsuleCollider>().Radius;
        var left = -Vector3.Cross(Vector3.UnitY, Camera.Main!.Transform.Forward.Flat().Normalized());

        // From the right, by the key that walks left, to a stop off the sword's ring but where its blade turns.
        var hands = new KeyboardHands();
        var walker = new Walker(hands, game.Hero);
        var closest = float.PositiveInfinity;
        // The first stop lines him up well outside the blade; the second is midway between the
        // ring and the blade's tip. With a ring of 0.6 and a blade of 1.0 his feet stop 0.8 away.
        // The blade must outreach the ring for such a place to exist.
        foreach (var feet in (float[])[blade + 1.2f, (ItemPickup.RingRadius + blade) / 2f])
        {
            // The walker steers his middle, so his radius is added to the distance wanted for his
            // feet.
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
        // He stands still while the blade turns, so it has time to come round to his side.
        game.Seconds(2f);
        // Rules out the other way of taking the sword: had his feet touched the ring, the test
        // would say nothing about the blade.
        Assert.True(closest > ItemPickup.RingRadius + 0.05f, $"His feet came onto the ring, {closest:F2} from the sword.");
        Assert.True(HasSword, $"The sword was left turning {walker.DistanceTo(sword) - stride:F2} from his side, its blade {blade:F2} long.");
        // The touch may not put a second sword in the backpack.
        Assert.Single(PlayerInventory.Instance.Inventory, entry => entry.Key == ItemId.Longsword);
        Assert.Equal(Objective.OpenBackpack, Lesson);
    }

    [Fact]
    public void EveryBridgeIsCrossedAtASlantAgainstEitherRail()
    {
        using var game = FirstStart();
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.Walk);
        // Gates and the barricade would stop him in a doorway and be counted as a fault of the
        // bridge, so they are taken away before any crossing.
        Scene.FindAll<NavObstacle>().Where(bars => bars.Owner.Name == "Gate").ToList().ForEach(bars => bars.Owner.Active = false);
        Scene.Require<WoodTrapDestruction>().Owner.Active = false;
        // Doorways are found through their capsule posts, and Distinct leaves one entry for a
        // doorway with several.
        var doorways = Scene.FindAll<CapsuleCollider>().Select(post => post.Owner).Where(owner => owner.Name == "Doorway").Distinct().ToList();
        // How far from the bridge's middle line he can stand without touching the rail: a width of
        // 3 and a radius of 0.4 give 1.5 - 0.4 - 0.1 = 1.0.
        var railside = (Fixtures.BridgeWidth / 2) - game.Hero.Get<CapsuleCollider>().Radius - 0.1f;

        var failures = new List<string>();
        var crossings = 0;
        foreach (var bridge in Scene.FindAll<BoxCollider>().Select(ground => ground.Owner).Where(owner => owner.Name == Fixtures.Bridge.Name))
        {
            var along = bridge.Transform.Forward.Flat().Normalized();
            var across = Vector3.Cross(Vector3.UnitY, along);
            foreach (var (way, side) in from way in new[] { along, -along } from side in new[] { across, -across } select (way, side))
            {
                // Looks one cell along from the bridge's middle and takes the doorway nearest that
                // point, which need not belong to this bridge; the next check decides.
                var doorway = doorways.MinBy(door => Vector3.Distance(door.Transform.Position.Flat(), bridge.Transform.Position.Flat() + (way * Cells.Size)))!;
                // The doorway must lie ahead, no further than half a cell and 0.5 more: with cells
                // of 8, from 0 to 4.5.
                if (Vector3.Dot(doorway.Transform.Position.Flat() - bridge.Transform.Position.Flat(), way) is < 0f or > (Cells.Size / 2f) + 0.5f)
                {
                    continue; // the next span of a long bridge, not a room
                }

                crossings++;
                var opening = doorway.Transform.Position.Flat();
                // Only names the rail in the message. Right and left are as seen along the
                // bridge's own forward, even when he walks the other way.
                var rail = Vector3.Dot(side, across) > 0 ? "right" : "left";
                // Going in, he starts on the bridge beside the rail he leans on. Coming out, he
                // starts inside the room towards the opposite side, so the slant carries him
                // through the doorway to that rail.
                foreach (var (start, towards, goes) in (ReadOnlySpan<(Vector3, Vector3, string)>)
                    [
                        (bridge.Transform.Position.Flat() - (way * 1.2f) + (side * railside), way, "in"),
                        (opening + (way * 1.5f) - (side * 1.5f), -way, "out"),
                    ])
                {
                    LiveGame.RemoveEnemies();
                    game.StandAt(start);
                    HoldTowards(game, towards + side, seconds: 2.5f); // a player who holds the key nearest the bridge's way on screen

                    // How far he got beyond the doorway in his direction of travel, negative if he
                    // never reached it. He must clear the wall's whole thickness, or he may still
                    // be caught in the opening.
                    var past = Vector3.Dot(game.Hero.Transform.Position.Flat() - opening, towards);
                    if (past < Masonry.WallThickness)
                    {
                        // Gathered instead of asserted, so that one run names every bad crossing
                        // and what stood in the way.
                        failures.Add($"{goes} at {opening} towards the {rail} rail, stopped {past:0.00} past it by {string.Join(",", Near(game.Hero))}");
                    }
                }
            }
        }

        // Counted once for the walk in and the walk out together, so 24 stands for 48 walks. It
        // also shows that the skip above did not drop a real doorway.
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
        // Real time, because game time can be stopped and a deadline on it might then never come.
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
        // Walks to the checkpoint nearest him and stops as soon as the question is up, so the
        // digit below is pressed while it is asked.
        game.WalkUntil(() => question.Active, checkpoint.Transform.Position);
        game.Frames(2);

        MenuHand.Press(digit);

        Assert.False(question.Active);
        // The choice is stored as a number, so this checks that the answer was saved as well as
        // the question closed.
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
        // The game stands still while the question is open.
        Assert.Equal(0f, Time.Scale);
        // The E that follows the answer tries to ask again. Time still running below shows that
        // neither a yes nor a no lets the question open twice.
        MenuHand.Press(skips ? Key.Enter : Key.Escape, Key.E);

        Assert.Equal(1f, Time.Scale);
        Assert.True(LevelSetup.Instance.IsHandMadeFloor);
        // One hole's width short of the exit, so the path is judged to the brink and not into the
        // hole. Only a skip may have opened the way there.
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
        // Found before the skip, while it is the one pick-up still inactive; once laid it could no
        // longer be told apart this way.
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
            // Twice his full health, with armour left out of it, kills him whatever he wears.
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

        // A half-played tutorial is not a run to go on with, so the menu may not offer to continue
        // it.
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
        // Laid round the hero himself, so he is inside the trigger at once and need not walk.
        shortcut.Add(new SphereCollider { Radius = 2f, IsTrigger = true });
        shortcut.Add(new OnBoardingSkipMap { OnboardingManager = Teacher });

        game.Seconds(0.2f);

        Assert.Equal(after, Lesson);
        // Equal values mean that nothing was to happen: at FindArmoury the shortcut stays, while
        // at OpenMap it moves the lesson on to CloseMap and is gone.
        Assert.Equal(before == after, shortcut.Exists());
    }

    /// <summary>
    /// Names the solid things within 0.6 of the hero, for the bridge test's messages. Triggers, the
    /// ground and the hero himself are left out, since none of them explains why he stopped.
    /// </summary>
    private static List<string> Near(SceneObject hero)
    {
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(hero.Transform.Position with { Y = 1f }, 0.6f, near);
        return [.. near.Where(collider => !collider.IsTrigger && collider.Owner != hero && collider.Owner.Layer != Layers.Ground)
            .Select(collider => $"{collider.Owner.Parent?.Name}/{collider.Owner.Name} {collider.GetType().Name} {collider.Owner.Transform.Position}")];
    }

    /// <summary>Holds the one key that walks the hero nearest that way under the turned camera.</summary>
    private static void HoldTowards(TestGame game, Vector3 direction, float seconds) => game.HoldFor(TestGame.KeyTowards(direction), seconds);

    /// <summary>The objective's panel and the tooltip under it, unless that is folded away.</summary>
    private static Box CardBounds()
    {
        var title = Teacher.ObjectiveUI.Owner.Parent!.Get<Widget>().WindowBounds;
        var tipPanel = Teacher.ObjectiveDescription.Owner.Parent!;
        // With the tooltip folded away the title stands in for it, so the joined box below is just
        // the title's.
        var tip = tipPanel.IsActiveInScene ? tipPanel.Get<Widget>().WindowBounds : title;
        return new Box(Vector2.Min(title.Min, tip.Min), Vector2.Max(title.Max, tip.Max));
    }

    /// <summary>The backpack's three pages: the hero's, the grid's and the chosen item's.</summary>
    private static List<Widget> Pages()
    {
        var page = UIManager.Instance.CoinTextInventory!.Owner.Parent!.Parent!.Parent!; // the purse's row stands on the page
        // Only direct children of the page's parent that are taller than 500 count; the check for
        // three fails loudly if the layout changes.
        var pages = page.FindAllInChildren<Widget>().Where(widget => widget.Owner.Parent == page && widget.Size.Y > 500f).ToList();
        Assert.Equal(3, pages.Count);
        return pages;
    }

    /// <summary>
    /// With HasPlayed at zero the game takes the player for a new one. It opens in the menu, and
    /// the pupil gets from there to the first lesson.
    /// </summary>
    private static TestGame FirstStart() => TestGame.InMenu((Keys.HasPlayed, 0));

    /// <summary>A first start played by keys until the lesson is up, and half a second into it.</summary>
    private static TestGame PlayedByKeysTo(Objective lesson, out Autoplayer player)
    {
        var game = FirstStart();
        // The caller's using owns the game only once it is returned, so a failure on the way has
        // to dispose of it here.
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
        // Uses whichever game is live, so the caller must have opened one at its first start.
        Pupil.PlayUntil(new Autoplayer(new KeyboardHands()), Objective.TakeSword);
        return Scene.FindAll<ItemPickup>().Single(pickup => pickup.Item.ID == ItemId.Longsword).Transform.Position.Flat();
    }

    /// <summary>How far from its middle a pick-up's turning, swelling model is drawn, watched through a whole swell.</summary>
    private static float DrawnReach(TestGame game, ItemPickup pickup)
    {
        var model = pickup.Owner.FindDescendant("Model")!;
        var corners = model.Get<MeshRenderer>().Mesh!.Vertices;
        var reach = 0f;
        // The loop's step is a game frame, so every pass sees the model at a new angle and size,
        // and 4.5 seconds of play go by.
        for (var until = Time.Now + 4.5f; Time.Now < until; game.Frames())
        {
            var middle = pickup.Transform.Position.Flat();
            foreach (var corner in corners)
            {
                // Height is dropped, as the reach that matters is along the floor. The largest
                // distance over all corners and frames is kept.
                reach = MathF.Max(reach, Vector3.Distance(model.Transform.PointToWorld(corner.Position).Flat(), middle));
            }
        }

        return reach;
    }

    private static void PlayToFloorOne(Autoplayer player)
    {
        Pupil.PlayUntil(player, Objective.JumpIn);
        // The pattern also lets a missing LevelSetup count as not there yet, and IsHandMadeFloor
        // keeps the tutorial floor itself from ending the wait.
        for (var deadline = Time.RealNow + 30f; LevelSetup.Instance is not { IsFloorReady: true, IsHandMadeFloor: false };)
        {
            Assert.True(Time.RealNow < deadline, "The first floor never came.");
            player.Step();
        }

        Assert.Equal(1, FloorStage.Number);
        // The flag is what makes the next start skip the tutorial, so it must be set once floor
        // one is reached.
        Assert.True(StoredSettings.GetFlag(Keys.HasPlayed));
    }
}
