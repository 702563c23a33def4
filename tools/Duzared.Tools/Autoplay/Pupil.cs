/*
 * Plays the tutorial by looking up the current lesson on each call of Act and giving one small
 * order towards it. Enrol gets in from the title screen, and PlayUntil steps an Autoplayer until a
 * lesson is reached. Walking goes through the Walker, fights through the Fighter, and single
 * presses through Try, which spaces them out. Nothing is remembered about a lesson's progress, so
 * Act must be called over and over.
 */
namespace Duzared.Tools;

/// <summary>Does what the tutorial's objective asks for.</summary>
public sealed class Pupil
{
    private const int HoldFrames = 25;
    private const float SecondsBetweenTries = 0.4f;
    private const float LockDistance = 4f;
    private const float SecondsForAllLessons = 200f;

    private readonly Hands _hands;
    private readonly Walker _walker;
    private readonly Fighter _fighter;
    private readonly OnboardingManager _teacher;
    /// <summary>
    /// Set by Try alone, but IsReady also holds back Handle and the pad's Sneak, so after Try opens
    /// the backpack the first selection waits 0.4 seconds.
    /// </summary>
    private float _nextTryAt;

    public Pupil(Hands hands, SceneObject hero, OnboardingManager teacher)
    {
        (_hands, _teacher) = (hands, teacher);
        _walker = new Walker(hands, hero);
        // The Fighter gets the same Walker, so both share one route and one count of failed
        // headway checks.
        _fighter = new Fighter(hands, _walker, hero);
    }

    /// <summary>
    /// The cast accepts any number: an ID without a case of its own in Act ends in the default,
    /// Leave.
    /// </summary>
    public Objective Lesson => (Objective)_teacher.CurrentID;

    private static InventoryUIManager Backpack => InventoryUIManager.Instance;

    private bool IsReady => !_hands.IsBusy && Time.RealNow > _nextTryAt;

    /// <summary>Gets from the title screen into the tutorial. False anywhere else, and when that would cost a stored run.</summary>
    public static bool Enrol(Hands hands)
    {
        if (MainMenuView.HasStoredRun || MenuHand.Find("tutorial") is not Button button)
        {
            return false;
        }

        // Busy hands still give true: the tutorial button is there and the press just has to wait
        // for a later call.
        if (!hands.IsBusy)
        {
            hands.Press(button);
        }

        return true;
    }

    /// <summary>Plays from the menu, or from wherever the lessons have got to, until one of them is set.</summary>
    public static void PlayUntil(Autoplayer player, Objective lesson)
    {
        var deadline = Time.RealNow + SecondsForAllLessons;
        // The floor is tested first, so the teacher is not looked up before it is ready. A lesson
        // already passed ends the loop too, as the IDs are compared by order.
        while (!LevelSetup.Instance.IsFloorReady || Scene.Require<OnboardingManager>().CurrentID < (int)lesson)
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException($"The tutorial never got to {lesson}.");
            }

            player.Step();
        }

        player.LetGo();
    }

    public override string ToString() => $"at {_walker.Place:F1}, lesson {Lesson}";

    public void Act()
    {
        // A backpack lesson cannot be done without an item, so Act first fetches one.
        var isEmptyHanded = Lesson.IsInBackpack() && PlayerInventory.Instance.Inventory.Count == 0;
        switch (Lesson)
        {
            // Cases are tried from the top, so these two come before the lesson's own. With
            // UsePotion and nothing carried, an open backpack is shut, the nearest pickup is
            // walked to, and then Handle opens the backpack again.
            case var _ when Backpack.PlayerMenu.Active && (isEmptyHanded || !Lesson.IsInBackpack()): Try(HeroAction.Backpack); break;
            case var _ when isEmptyHanded: GoTo<ItemPickup>(); break;
            case Objective.Walk: GoTo<CollectOnboardingMovement>(); break;
            case Objective.Dash: Try(HeroAction.Dash); break;
            case Objective.LeavePorch: GoTo<OnboardingOpenMap>(); break;
            case Objective.OpenMap or Objective.CloseMap: Try(HeroAction.Map); break;
            case Objective.FindArmoury: GoTo<OnBoardingReachedSwordRoom>(); break;
            case Objective.TakeSword: GoTo<OnBoardingSword>(); break;
            case Objective.OpenBackpack or Objective.CloseBackpack or Objective.CloseBackpackAgain: Try(HeroAction.Backpack); break;
            case Objective.EquipSword: Handle(ItemId.Longsword, Backpack.EquipInventoryButton); break;
            case Objective.Slash: Try(HeroAction.Attack); break;
            case Objective.LockOn: Approach(_teacher.OnBoardingCombat.DummyHealth, LockDistance, HeroAction.LockOn); break;
            case Objective.BreakDummy: _fighter.Fight(_teacher.OnBoardingCombat.DummyHealth); break;
            case Objective.HeavyBlow: Try(HeroAction.Attack, HoldFrames); break;
            case Objective.Special: Try(HeroAction.Special); break;
            // Until the middle door is enabled, the next case matches instead and gives no order.
            case Objective.KillGoblin when _teacher.OnBoardingCombat.MiddleDoor.Enabled: _fighter.Fight(_teacher.EnemyHealth); break;
            case Objective.KillGoblin: break;
            // No attack is ordered here: the Walker strikes by itself when something on its route
            // holds it up.
            case Objective.BreakBarricade or Objective.TakePotion: GoTo<OnBoardingHealthPotion>(); break;
            case Objective.UsePotion: Handle(ItemId.HealthPotion, Backpack.QuickSlotButton); break;
            case Objective.LeftHand: Try(HeroAction.LeftHand); break;
            case Objective.Sneak: Sneak(); break;
            case Objective.StopSneaking: Try(HeroAction.Dash); break;
            case Objective.DropItem: Handle(ItemId.HealthPotion, Backpack.DropButton); break;
            default: Leave(); break;
        }
    }

    private void GoTo<T>()
        where T : Component
    {
        // The nearest one by level distance; with none in the scene nothing is ordered.
        if (Scene.FindAll<T>().MinBy(found => _walker.DistanceTo(found.Transform.Position)) is { } goal)
        {
            _walker.GoTo(goal.Transform.Position);
        }
    }

    private void Try(HeroAction action, int frames = 1)
    {
        if (IsReady)
        {
            // Act may run every frame, yet this lets a press through at most once in 0.4 seconds.
            _nextTryAt = Time.RealNow + SecondsBetweenTries;
            _hands.Press(action, frames);
        }
    }

    private void Approach(Component target, float distance, HeroAction action)
    {
        if (_walker.DistanceTo(target.Transform.Position) > distance)
        {
            _walker.GoTo(target.Transform.Position);
        }
        else
        {
            Try(action);
        }
    }

    private void Sneak()
    {
        // On a pad sneaking has a button of its own; other hands hold the dash for 25 frames,
        // where StopSneaking presses it for one.
        if (_hands is not PadHands pad)
        {
            Try(HeroAction.Dash, HoldFrames);
        }
        else if (IsReady)
        {
            pad.Press(PadButton.RightStickPress);
        }
    }

    /// <summary>Presses a button of the backpack for an item, or for the first one when that item is gone.</summary>
    private void Handle(int itemID, Button button)
    {
        if (!Backpack.PlayerMenu.Active)
        {
            Try(HeroAction.Backpack);
        }
        else if (IsReady && (Backpack.ItemUIList.Find(tile => tile.Item.ID == itemID) ?? Backpack.ItemUIList.FirstOrDefault()) is { } tile)
        {
            // Selecting and pressing take separate calls: the tile is reached first, and the
            // button is pressed once the item shows as selected.
            if (Backpack.SelectedItem == tile.Item)
            {
                // A button that cannot be reached for the selected item gives way to the equip
                // button.
                _hands.Press(button.IsReachable ? button : Backpack.EquipInventoryButton);
            }
            else
            {
                _hands.Reach(tile);
            }
        }
    }

    private void Leave()
    {
        var hole = Scene.Require<DungeonExit>().Transform.Position;
        if (_walker.DistanceTo(hole) < ExitHole.Width)
        {
            // Close to the hole he is steered straight at its centre, past the Walker's routes,
            // trap waits and headway checks.
            _hands.Walk(hole.Flat() - _walker.Place);
        }
        else
        {
            _walker.GoTo(hole);
        }
    }
}
