namespace Duzared.Game.State;

/// <summary>Plays the menu theme, the two dungeon tracks in turn, and a boss's theme while its fight lasts.</summary>
public sealed class MusicManager : Manager<MusicManager>
{
    /// <summary>Which music is playing.</summary>
    public enum MusicState
    {
        Normal,
        Battle,
        Menu,
    }

    public required Sound MenuMusic { get; init; }
    public required Sound NormalMusic { get; init; }
    public required Sound NormalMusicTwo { get; init; }
    public required SoundSource MainSoundTrackMusic_AudioSource { get; init; }
    public MusicState CurrentMusicState { get; set; } = MusicState.Menu;

    protected override bool IsPersistent => true;

    private static bool SecondIsNext => StoredSettings.GetInt(Keys.TrackNumber) != 0;

    private Sound NextNormalMusic => SecondIsNext ? NormalMusicTwo : NormalMusic;

    public void ChangeToNormalMusic()
    {
        var track = NextNormalMusic;
        StoredSettings.SetInt(Keys.TrackNumber, SecondIsNext ? 0 : 1);
        Play(MusicState.Normal, track);
    }

    public void ChangeToMenuMusic() => Play(MusicState.Menu, MenuMusic);

    public void ChangeToBattleMusic(Sound battleMusic) => Play(MusicState.Battle, battleMusic);

    protected override void OnCreate() => Scene.Unloading += EndBattleMusic;

    protected override void OnStart()
    {
        if (CurrentMusicState == MusicState.Menu)
        {
            ChangeToMenuMusic();
        }
    }

    protected override void OnFrame()
    {
        if (CurrentMusicState == MusicState.Normal && !MainSoundTrackMusic_AudioSource.IsPlaying)
        {
            ChangeToNormalMusic();
        }
    }

    // A fall can end a boss fight without anyone having won it.
    private void EndBattleMusic()
    {
        if (CurrentMusicState == MusicState.Battle)
        {
            ChangeToNormalMusic();
        }
    }

    private void Play(MusicState state, Sound music)
    {
        CurrentMusicState = state;
        var source = MainSoundTrackMusic_AudioSource;

        // A track is large, so only the dungeon's next one is kept once it has been heard: a boss's fight would otherwise
        // hold three at once.
        if (source.Clip is { } previous && previous != music && previous != NextNormalMusic)
        {
            previous.Release();
        }

        source.Loop = state != MusicState.Normal;
        source.Clip = music;
        source.Play();
        Mixer.Expect(NextNormalMusic);
    }
}
