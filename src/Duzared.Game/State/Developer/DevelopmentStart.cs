namespace Duzared.Game.State;

/// <summary>Skips the menu: writes a new run's keys once, then loads the scene again, which builds the floor as in any run.</summary>
public sealed class DevelopmentStart : Component
{
    public int Floor { get; init; } = 1;

    /// <summary>0 draws one.</summary>
    public int Seed { get; init; }
    public CharacterChoice.CharacterType Class { get; init; }
    public bool IsHardcore { get; init; }
    public bool IsDarkness { get; init; }

    /// <summary>The first floor opens without the card panel, as after a fall, and without an event's announcement.</summary>
    public bool SkipsCards { get; init; }

    // Keeps a stored run from being built in the meantime.
    protected override void OnCreate() => RunState.End();

    protected override void OnStart()
    {
        RunState.BeginOn(Floor);
        RunState.SetAll(0, Keys.IsTutorial, Keys.CurrentLoot, Keys.CurrentGems, Keys.SpentGems);
        RunState.SetAll(1, Keys.HasPlayed, Keys.HasSave, Keys.GameStarted);
        StoredSettings.SetInt(Keys.CurrentSeed, Seed);
        StoredSettings.SetInt(Keys.CurrentHunger, HungerManager.Full);
        StoredSettings.SetFlag(Keys.Hardcore, IsHardcore);
        StoredSettings.SetFlag(Keys.Darkness, IsDarkness);
        StoredSettings.SetFlag(Keys.DidFall, SkipsCards);
        RandomEventManager.SkipsNextPick = SkipsCards;
        PlayerBuffsAndCurses.Instance.IsHardcore = IsHardcore;
        AchievementManager.Instance.ResetOneRunStats();

        var chosen = CharacterClass.All[(int)Class];
        PlayerInventory.Instance.DeleteSave();
        chosen.Mark();
        CharacterChoice.Equip(chosen);
        MusicManager.Instance.ChangeToNormalMusic();
        Scene.Reload();
    }
}
