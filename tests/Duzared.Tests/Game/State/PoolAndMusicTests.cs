/*
 * Checks the object pools and the music player through their shared instances, including what a
 * scene load does to each. Sounds and dungeon tracks carry on across a load, whereas pooled
 * objects are hidden and battle music ends. The marker tests use a pool of one object that
 * switches itself off after a second, which makes reuse and timer restarts visible. The music
 * tests move game time past the length of a track, or compare what Prepare returns, to see which
 * clips are held.
 */
namespace Duzared.Tests;

/// <summary>The pools and the music, which both outlast a scene load.</summary>
public sealed class PoolAndMusicTests
{
    private const string Markers = "Markers";

    private static ObjectPooler Pooler => ObjectPooler.Instance;
    private static MusicManager Player => MusicManager.Instance;

    /// <summary>
    /// The constants are read by reflection and both lists are sorted, so a tag without a pool, a
    /// pool without a tag or a duplicate on either side fails.
    /// </summary>
    [Fact]
    public void EveryPoolTagHasAPool() => Assert.Equal(
        typeof(PoolTags).GetFields().Select(tag => (string)tag.GetRawConstantValue()!).Order(),
        PoolTable.All.Select(pool => pool.Tag).Order());

    [Fact]
    public void OneSoundMoreThanAPoolHoldsRestartsTheOldestAndSoundsRingOnAcrossALoad()
    {
        using var game = ServiceScene.Start();
        var size = Pooler.Pools.Single(pool => pool.Tag == PoolTags.UI).Size;
        // ToList makes all the spawns happen here; left lazy, they would come after the extra
        // sound and upset the order.
        var voices = Enumerable.Range(0, size).Select(_ => Pooler.SpawnFromAudioPool(PoolTags.UI, default, Pooler.ClickedSFX)!).ToList();

        // A different clip is used so that the restarted voice can be told from one still playing
        // its first sound.
        var oneMore = Pooler.SpawnFromAudioPool(PoolTags.UI, default, Pooler.DeathJingle);
        game.LoadSceneAgain();

        Assert.Equal(size, voices.Distinct().Count());
        Assert.Same(voices[0], oneMore);
        Assert.Same(Pooler.DeathJingle, voices[0].Get<SoundSource>().Clip);
        Assert.True(voices[0].Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void AnUnknownTagWarnsOnceAndYieldsNothing()
    {
        using var game = ServiceScene.Start();
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);

        Assert.Null(Pooler.SpawnFromPool("Geese", default, Quaternion.Identity));
        Assert.Equal(["Pool With Tag Geese Doesnt Exist"], lines);
    }

    [Fact]
    public void ASpawnDetachesItsObjectAndRestartsItsTimer()
    {
        using var game = WithOneMarker();
        var marker = SpawnMarker();
        // Hangs the marker on another object, as the next spawn must take it off again.
        marker.Transform.SetParent(Scene.Create("Item").Transform);
        game.Seconds(0.8f);

        Assert.Same(marker, SpawnMarker());
        Assert.Null(marker.Parent);
        // The marker lasts 1 second. By now 1.6 seconds have passed since the first spawn but only
        // 0.8 since the second, so it is still active; another 0.3 makes 1.1 and it goes out.
        game.Seconds(0.8f);
        Assert.True(marker.Active);
        game.Seconds(0.3f);
        Assert.False(marker.Active);
    }

    [Fact]
    public void AnObjectLostWithItsParentIsMadeAgainAndALoadHidesIt()
    {
        using var game = WithOneMarker();
        var item = Scene.Create("Item");
        SpawnMarker().Transform.SetParent(item.Transform);
        // Destroying the parent takes the pool's only marker with it, so the next spawn has to
        // make a new one.
        item.DestroyNow();

        var marker = SpawnMarker();
        Assert.True(marker.IsActiveInScene);

        game.LoadSceneAgain();
        Assert.Equal((false, false), (marker.IsDestroyed, marker.Active));
    }

    [Fact]
    public void TheDungeonTracksTakeTurnsAndALoadEndsOnlyBattleMusic()
    {
        using var game = ServiceScene.Start();
        var source = Player.MainSoundTrackMusic_AudioSource;
        game.LoadSceneAgain();
        game.LoadSceneAgain();
        Assert.Equal((Player.MenuMusic, true), (source.Clip, source.Loop));

        Player.ChangeToNormalMusic();
        game.LoadSceneAgain();
        Assert.Same(Player.NormalMusic, source.Clip);

        // One second beyond the track's length is enough for the other dungeon track to have taken
        // over.
        game.Seconds(Player.NormalMusic.Seconds + 1);
        Assert.Same(Player.NormalMusicTwo, source.Clip);

        Player.ChangeToBattleMusic(Player.MenuMusic);
        game.LoadSceneAgain();
        // The battle cut off NormalMusicTwo, so the turn passes to NormalMusic, and the looping of
        // the battle music is switched off.
        Assert.Equal((Player.NormalMusic, false), (source.Clip, source.Loop));
    }

    [Fact]
    public void ABossFightLetsGoOfTheDungeonTrackItCutOffAndKeepsTheOneThatComesNext()
    {
        using var game = ServiceScene.Start();
        Player.ChangeToNormalMusic();
        // Prepare returns the same object while a clip is held and a new one after it has been let
        // go, which is how the asserts below tell the two apart.
        var (cutOff, comesNext) = (Player.NormalMusic.Prepare(), Player.NormalMusicTwo.Prepare());

        Player.ChangeToBattleMusic(Player.MenuMusic);
        Assert.Same(comesNext, Player.NormalMusicTwo.Prepare());
        Assert.NotSame(cutOff, Player.NormalMusic.Prepare());
        // The Prepare calls in the asserts hold both clips again, so the test lets go of them
        // itself.
        Player.NormalMusic.Release();
        Player.NormalMusicTwo.Release();
    }

    [Fact]
    public async Task ADungeonTrackHasTheNextOneMadeOnlyAsItNearsItsEndAndIsLetGoWhenItHasPlayed()
    {
        using var game = ServiceScene.Start();
        var source = Player.MainSoundTrackMusic_AudioSource;
        Mixer.HasOutput = true;
        Player.ChangeToNormalMusic();
        var playing = source.Clip!;
        var next = playing == Player.NormalMusic ? Player.NormalMusicTwo : Player.NormalMusic;
        try
        {
            Assert.True(playing.IsHeld);
            // The checks fall 40 seconds before the end, 25 seconds before it and 5 seconds after
            // it, so the next track must be prepared somewhere between the first two.
            game.Seconds(playing.Seconds - 40f);
            Assert.False(next.IsHeld);

            game.Seconds(15f);
            Assert.True(next.IsHeld);
            // Waits for the real preparation to finish, which game time alone does not ensure,
            // before the tracks change over.
            await next.Prepare();

            game.Seconds(30f);
            Assert.Same(next, source.Clip);
            Assert.False(playing.IsHeld);
        }
        finally
        {
            // HasOutput is static and would otherwise stay on for later tests, even if an assert
            // fails.
            Mixer.HasOutput = false;
            next.Release();
            playing.Release();
        }
    }

    private static SceneObject SpawnMarker() => Pooler.SpawnFromPool(Markers, default, Quaternion.Identity)!;

    private static TestHost WithOneMarker()
    {
        var marker = new Template("Marker", made =>
        {
            made.Add(new PooledGameObject());
            made.Add(new DisableOnEnabled { Wait = 1 });
        });
        return new TestHost(root => root.Child("Pools").Add(SoundBank.MakePooler([new(Markers, marker, 1)])));
    }
}
