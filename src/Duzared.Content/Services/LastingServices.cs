/*
 * Creates the game-wide managers under the given root, once, and leaves later scene loads with the
 * ones already there. The text table is loaded before any manager is added.
 */
namespace Duzared.Content;

/// <summary>The managers that live from the first scene load until the game is closed, each on an object of its own.</summary>
public static class LastingServices
{
    public static void AddTo(SceneObject root, string? cloudFolder)
    {
        // Without this return, each scene load would add a second set of managers.
        if (!Scene.IsFromTheBeginning)
        {
            return;
        }

        LocalisationSystem.Init(TextTable.Csv);
        root.Child("Pools").Add(SoundBank.MakePooler(PoolTable.All));
        root.Child("Events").Add(new EventManager());
        root.Child("Achievements").Add(new AchievementManager());
        root.Child("Achievement file").Add(new SaveLoadAchievements());
        root.Child("Unlock file").Add(new UnlockedItemsDB());
        root.Child("Legacy points").Add(new LegacyPointsManager());
        root.Child("Picture quality").Add(new QualityManager());
        root.Child("Upgrades").Add(new CharacterProgressUpgrades());
        root.Child("Adverts").Add(new AdsManager { GameId = GameConfig.Current.AdvertGameId });
        // A folder given at launch wins over the configured one.
        root.Child("Cloud copy").Add(new PlayGameServices { Folder = cloudFolder ?? GameConfig.Current.CloudFolder });

        var music = root.Child("Music");
        // The sound source is added to the same object while the initialiser runs, so it exists
        // before the manager that plays through it is added.
        music.Add(new MusicManager
        {
            MainSoundTrackMusic_AudioSource = music.Add(new SoundSource { Group = MixerGroup.Music }),
            MenuMusic = Music.Menu,
            NormalMusic = Music.DungeonOne,
            NormalMusicTwo = Music.DungeonTwo,
        });
    }
}
