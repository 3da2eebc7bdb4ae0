/*
 * Checks playback by pulling samples straight out of the mixer, with HasDevice set by hand in
 * place of real output. Mix renders a stretch of sound and Peak gives its loudest sample; a Peak
 * whose result is dropped just moves the sound on. A clip may not be audible at the first mix, so
 * tests poll with SpinUntil, for 30 seconds at most.
 */
namespace DadidiZudu.Tests;

public sealed class MixerTests : GameTest
{
    [Fact]
    public void TwentyCoinsAtOnceOverTheMusicAreHeardAndDoNotClip()
    {
        var (music, effects) = (new AudioSource { Loop = true }, new AudioSource());
        game.Open(() => new Node("Sound").With(music).With(effects)).Stage.Mixer.HasDevice = true;
        var coin = Assets.Load<AudioClip>("AudioClips/Coin_1")!;
        music.Clip = Assets.Load<AudioClip>("Music/Bouncewick");
        effects.PlayOnce(coin);
        // Plays one coin to its end before the music starts, so the later burst does not depend on
        // the clip still being prepared.
        Assert.True(SpinWait.SpinUntil(() => Peak(0.1f) == 0 && !effects.IsPlaying, 30_000));
        music.Play();
        Assert.True(SpinWait.SpinUntil(() => Peak(0.1f) > 0, 30_000));

        for (var i = 0; i < 20; i++) effects.PlayOnce(coin);
        // Full scale is 1, so 0.96 leaves a margin below clipping. Two seconds also have to be
        // enough for all twenty coins to end.
        Assert.InRange(Peak(2), 0.1f, 0.96f);
        Assert.False(effects.IsPlaying);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void APauseFadesTheSoundOutAndBackInWithoutAClick(bool minimised)
    {
        var music = new AudioSource { Loop = true };
        game.Open(() => new Node("Sound").With(music)).Stage.Mixer.HasDevice = true;
        music.Clip = Assets.Load<AudioClip>("Music/Zipzaps");
        music.Play();
        Assert.True(SpinWait.SpinUntil(() => Peak(0.1f) > 0.05f, 30_000));

        var playing = Mix(0.01f);
        Pause(true);
        var fading = Mix(0.01f);
        Assert.Equal((0, 0), (fading[^1], Peak(1)));
        Pause(false);
        // Joins the sound before, during and after the pause. The single 0 stands for the silent
        // second, so a jump at either edge would show up as a steep step.
        float[] heard = [.. playing, .. fading, 0, .. Mix(0.01f)];

        // No step between two samples stands out from the steps of the tune itself.
        Assert.InRange(Steepest(heard), 0, Steepest(playing) + 0.01f);

        static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        // Covers both ways to silence the game: the mixer's own Hushed and the global
        // Audio.Paused.
        void Pause(bool paused)
        {
            if (minimised) game.Stage.Mixer.Hushed = paused;
            else Audio.Paused = paused;
        }
    }

    [Fact]
    public void ATuneThatBeganBeforeTheDeviceIsHeardOnceThereIsOne()
    {
        var music = new AudioSource { Loop = true };
        game.Open(() => new Node("Sound").With(music));
        music.Clip = Assets.Load<AudioClip>("Music/Starmoss");
        music.Play();
        game.Wait(1);

        game.Stage.Mixer.HasDevice = true;
        Assert.True(SpinWait.SpinUntil(() => Peak(0.1f) > 0, 30_000));
    }

    /// <summary>
    /// One sweep must spare a clip that was just prepared but is not playing. Two further sweeps
    /// without a new Prepare must drop it.
    /// </summary>
    [Fact]
    public void ATuneThatWasJustAskedForOutlivesOneSweep()
    {
        var music = new AudioSource { Loop = true };
        game.Open(() => new Node("Sound").With(music)).Stage.Mixer.HasDevice = true;
        music.Clip = Assets.Load<AudioClip>("Music/Starmoss")!;
        music.Clip.Prepare();
        music.Play();
        Assert.True(SpinWait.SpinUntil(() => Peak(0.1f) > 0, 30_000));
        music.Stop();
        Peak(0.5f);

        // A world's tune is asked for just before the room's load sweeps what is not playing.
        music.Clip.Prepare();
        Assets.UnloadUnused();
        Assert.True(HeardAtOnce());
        Assets.UnloadUnused();
        Assets.UnloadUnused();
        Assert.False(HeardAtOnce());

        // Mixes once without polling, so a clip that has to be prepared again counts as unheard.
        // The half second after Stop drains what is left, so it cannot be taken for sound in the
        // next call.
        bool HeardAtOnce()
        {
            music.Play();
            var heard = Peak(0.05f) > 0;
            music.Stop();
            Peak(0.5f);
            return heard;
        }
    }

    [Fact]
    public void AMalformedRecipeIsLoggedWithItsLineAndIsSilent()
    {
        using var content = new TemporaryFolder();
        File.WriteAllText(content["Bad.sound"], "\nwobble loudly\n");
        game.Attach(new(game.Device, game.Disk, new(content.Path), 0));

        Assert.Contains("line 2", Assert.Single(game.ErrorsOf(() => Assert.Null(Assets.Load<AudioClip>("Bad")))));
    }

    float Peak(float seconds) => Mix(seconds).Max(Math.Abs);

    /// <summary>
    /// The length is cut to whole samples, and each call carries on where the last one ended.
    /// </summary>
    float[] Mix(float seconds)
    {
        var samples = new float[(int)(seconds * SoundRecipe.SampleRate)];
        game.Stage.Mixer.Mix(samples);
        return samples;
    }
}
