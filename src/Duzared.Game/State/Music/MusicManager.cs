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

    // The next dungeon track is made this long before the one playing ends: time enough to make it on a busy machine,
    // and no more, so that for most of a floor the dungeon holds one track.
    private const double NextTrackLead = 30;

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
        if (CurrentMusicState != MusicState.Normal)
        {
            return;
        }

        if (!MainSoundTrackMusic_AudioSource.IsPlaying)
        {
            ChangeToNormalMusic();
        }
        else if (MainSoundTrackMusic_AudioSource.SecondsLeft < NextTrackLead)
        {
            Mixer.Expect(NextNormalMusic);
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

        // A track is large, so only the ones that can be heard soon are kept. The menu and a boss's fight loop until
        // something else happens, which may be the next dungeon track at any moment; a dungeon track is followed by the
        // next only at its end, which that is made ahead of.
        var ends = state == MusicState.Normal;
        if (source.Clip is { } previous && previous != music && (ends || previous != NextNormalMusic))
        {
            previous.Release();
        }

        source.Loop = !ends;
        source.Clip = music;
        source.Play();
        if (!ends)
        {
            Mixer.Expect(NextNormalMusic);
        }
    }
}
