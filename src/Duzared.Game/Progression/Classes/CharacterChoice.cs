/*
 * Lets the player leaf through the classes and sets up the run with one of them. ChooseClass
 * brings a card forward: it resets the stored progress, marks the class if it is unlocked and
 * raises Focused. SelectClass then confirms, packing the kit before the menu goes on to the new
 * game. They share CurrentCharacterType, which moves to a valid choice even if that class is
 * locked.
 */
namespace Duzared.Game.Progression;

/// <summary>The screen on which the class of a new run is chosen.</summary>
public sealed partial class CharacterChoice : Component
{
    /// <summary>Raised with the class that has come to the front, owned or not.</summary>
    public event Action<CharacterClass>? Focused;

    /// <summary>The classes by their index, and then the tutorial's hero.</summary>
    public enum CharacterType
    {
        /// <summary>
        /// The order is part of the data: the number indexes CharacterClass.All, Keys.ClassMarkers
        /// and, less one, Keys.ClassUnlocks. Onboarding is 15, one past the last class, so Chosen
        /// is null for it.
        /// </summary>
        Adventurer,
        Pirate,
        Mage,
        Drunk,
        Conjurer,
        Lord,
        Chainsaw,
        Blink,
        Arrow,
        MagicBalls,
        DarkParalysis,
        Chef,
        Viking,
        Demo_man,
        Wolf_Druid,
        Onboarding,
    }

    public required Pager Pager { get; init; }

    /// <summary>One page for each class; its object also carries a <see cref="SelectButtonAnimator"/>.</summary>
    public required IReadOnlyList<Canvas> Canvases { get; init; }

    public required Sound SelectCharacter { get; init; }

    public CharacterType CurrentCharacterType { get; set; }

    private static MainMenuView MainMenuView => Scene.Require<MainMenuView>();

    private CharacterClass? Chosen => CharacterClass.All.ElementAtOrDefault((int)CurrentCharacterType);

    public void ChooseClass(int choice)
    {
        // The old marker goes even when the new choice is locked, so a locked class in front
        // leaves no class marked.
        RunState.SetAll(0, Keys.ClassMarkers);
        StoredSettings.SetInt(Keys.XP, 0);
        StoredSettings.SetInt(Keys.Rank, 1);
        PlayerInventory.Instance.DeleteSave();

        var chosen = CharacterClass.All.ElementAtOrDefault(choice);
        CurrentCharacterType = chosen?.Type ?? CurrentCharacterType;
        if (chosen is { IsUnlocked: true })
        {
            chosen.Mark();
        }

        CardPages.Focus(Pager, Canvases, choice, chosen is { IsUnlocked: true });
        if (chosen is not null)
        {
            Focused?.Invoke(chosen);
        }
    }

    public void SelectClass()
    {
        // A null Chosen does not match this pattern, so the tutorial's hero passes, and Equip then
        // gives him no class kit.
        if (Chosen is { IsUnlocked: false })
        {
            return;
        }

        Cue.Play(SelectCharacter);
        SetupEquipmentByClass();
        MainMenuView.CharacterSelectScreen.Active = false;
        MainMenuView.PressNewGameButton(true);
    }

    public void SetupEquipmentByClass() => Equip(Chosen);

    public void GoBack()
    {
        MainMenuView.CharacterSelectScreen.Active = false;
        MainMenuView.NewGameScreen.Active = true;
    }

    public void GoBackNewGame()
    {
        MainMenuView.CharacterSelectScreen.Active = false;
        MainMenuView.NewGameScreen.Active = false;
        Scene.Require<MainMenu>().MainMenuCanvas.Active = true;
    }

    protected override void OnStart()
    {
        if (!StoredSettings.GetFlag(Keys.HasPlayed) && CharacterClass.Marked is null)
        {
            CurrentCharacterType = CharacterType.Onboarding;
        }
    }
}
