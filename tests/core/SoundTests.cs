/*
 * Checks the music, effects and volume of a running game. The constructor launches a save and
 * waits two seconds, so each test starts with the music already faded in. Tests then act through
 * SoundManager or the interface and compare the names in game.Sounds, the source volumes and the
 * stored prefs.
 */
namespace DadidiZudu.Tests;

public sealed class SoundTests : GameTest
{
    static SoundManager Sound => SoundManager.instance;

    // A fade in takes steps of 0.02 from silence while the volume is below 0.7, and so stops one step past it.
    const float FadedIn = 0.72f;

    public SoundTests() => game.Launch(Saves.AfterTutorial).Wait(2);

    [Fact]
    public void TheMusicChangesOnlyWithTheWorld()
    {
        RoomController.LoadRoom(1);
        game.Wait(3);
        CanvasManager.instance.CallCanvasLoadRoom(2);
        game.Wait(4);
        // The launch and two room loads may start only two tunes between them, and the second must
        // have faded in fully by the end.
        Assert.Equal(["Starmoss", "Driftwild"], game.Sounds.Where(Enum.GetNames<eFranchiseType>().Contains));
        Assert.Equal(FadedIn, Sound.MusicSource.Volume, 0.0001f);
    }

    [Fact]
    public void AWindowPopsOpenAndItsCloseButtonPopsItClosedButTheBackKeyIsSilent()
    {
        // The first window is closed by the back key and the second by its button, so two openings
        // leave only one closing sound.
        game.Tap("Menu").Wait(0.5f).Escape().Wait(0.5f);
        game.Tap("Menu").Wait(0.5f).Tap("Close").Wait(0.5f);
        Assert.Equal(["Pop_Open", "Pop_Open", "Pop_Close"], game.Sounds.Where(name => name.StartsWith("Pop_")));
    }

    [Fact]
    public void MutingTheMusicTwiceKeepsItsVolume()
    {
        // If the second call remembered the already muted volume, unmuting would bring back
        // silence.
        Sound.MuteBGMusic();
        Sound.MuteBGMusic();
        Sound.UnMuteBGMusic();
        Assert.Equal(FadedIn, Sound.MusicSource.Volume, 0.0001f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void TheLastWordOnTheExtraLoopHolds(float gap)
    {
        Sound.PlayExtraMusicLoop(eSoundClips.NEW_CAT_LOOP);
        game.Wait(gap);
        Sound.StopExtraMusicLoop();
        game.Wait(2);
        Assert.Equal(FadedIn, Sound.MusicSource.Volume, 0.0001f);
        Assert.False(Sound.extraMusicLoopSource.IsPlaying);

        // Here nothing is left to stop, and the loop is asked for at once. A fade back to the
        // music begun by the stop must not win over the later play.
        Sound.StopExtraMusicLoop();
        Sound.PlayExtraMusicLoop(eSoundClips.NEW_CAT_LOOP);
        game.Wait(2);
        Assert.Equal((0f, true), (Sound.MusicSource.Volume, Sound.extraMusicLoopSource.IsPlaying));
    }

    [Fact]
    public void EffectsReuseTheirSourcesAndHeedTheVolume()
    {
        // The wait is the loop's step, so each group of four can end before the next. Twelve plays
        // without reuse would need twelve sources, above the limit of nine.
        for (var round = 0; round < 3; round++, game.Wait(3))
            for (var i = 0; i < 4; i++) Sound.PlaySound(eSoundClips.Coin_2);
        Assert.InRange(Sound.Node.All<AudioSource>().Count(), 7, 9);
        Sound.SetMusicVolume(0);
        // At volume zero this thirteenth play is not recorded, so the count stays at 12.
        Sound.PlaySound(eSoundClips.Coin_2);
        Assert.Equal(12, game.Sounds.Count(name => name == "Coin_2"));
    }

    /// <summary>Saved games hold these values, so they stay as they were: eight tenths at first, seven for "full".</summary>
    [Theory]
    [InlineData(1f, 0.7f)]
    [InlineData(1.4f, 0.7f)]
    [InlineData(0.95f, 0.95f)]
    [InlineData(0f, 0f)]
    public void TheVolumeKeepsItsOldValues(float set, float stored)
    {
        Assert.Equal(0.8f, game.Prefs.GetFloat("MUSIC_LEVEL"));
        // Only a setting of 1 or more becomes 0.7; 0.95 is kept although it is the larger result.
        Sound.SetMusicVolume(set);
        Assert.Equal((stored, stored), (game.Frame().Prefs.GetFloat("MUSIC_LEVEL"), Sound.GetMusicVolume()));
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(3f, 1f)]
    public void AStoredVolumeIsTakenAsItStands(float stored, float master)
    {
        game.Launch(Saves.AfterTutorial.With("MUSIC_LEVEL", stored)).Wait(1);
        // Only the master volume is held between 0 and 1; the stored -0.5 or 3 is not rewritten.
        Assert.Equal((stored, master), (game.Prefs.GetFloat("MUSIC_LEVEL"), Audio.MasterVolume));
    }

    [Fact]
    public void AnEventPlaysOnlyTheEffectsThatItsListHas()
    {
        var effects = new SoundClips { clips = [eSoundClips.Coin_2, eSoundClips.Coin_3] };
        // Index 2 lies past the end of the two clips and comes first, so it must neither play nor
        // throw before index 1 plays Coin_3.
        foreach (var index in new[] { 2, 1 }) effects.PlaySound(index);
        Assert.Equal(["Coin_3"], game.Wait(1).Sounds.Where(name => name.StartsWith("Coin_")));
    }

    [Fact]
    public void MutingSilencesTheEffectsAndNotTheMusic()
    {
        Sound.MuteSound();
        Sound.PlaySound(eSoundClips.Coin_2);
        Assert.DoesNotContain("Coin_2", game.Wait(1).Sounds);
        Assert.True(Sound.MusicSource.IsPlaying);
        // The mute is stored as MUTED = 1 and must be in force again after the relaunch.
        Assert.True(game.Relaunch().Wait(2).Prefs.GetInt("MUTED") == 1 && SoundManager.instance.Muted);
        SoundManager.instance.UnMuteSound();
        SoundManager.Play(eSoundClips.Coin_2);
        Assert.Contains("Coin_2", game.Wait(1).Sounds);
    }
}
