/*
 * Compares an idle room with the same room while music is rendered, first spaced out and then all
 * at once. The quiet case runs first as the baseline, and Rendering wraps the other two to add the
 * time lost to garbage collection.
 */
namespace DadidiZudu.Workbench;

/// <summary>The room goes on drawing while tunes are rendered: one by one, as the worlds change, and then all at once.</summary>
sealed class TuneBench : IBenchmark
{
    public void Run(Bench bench)
    {
        var game = bench.Start(game => game.Launch(Saves.Everything.InRoom(1)));
        var sound = SoundManager.instance;
        // Some clips may be null, hence the conditional calls below.
        AudioClip?[] tunes = [.. sound.musicDictionary.Values, sound.MainLoopClip, sound.ShedMusicClip, sound.IntroMusicClip];
        sound.MusicSource.Stop();
        game.Wait(2);
        bench.Measure("idle room, no tune rendering", () => game.Wait(4));

        Rendering(bench, game, "idle room, rendering the tunes one by one", () =>
        {
            foreach (var tune in tunes)
            {
                tune?.Prepare();
                game.Wait(0.8f);
            }
        });
        Rendering(bench, game, "idle room, rendering all tunes at once", () =>
        {
            foreach (var tune in tunes) tune?.Prepare();
            game.Wait(3);
        });
    }

    static void Rendering(Bench bench, GameDriver game, string name, Action play)
    {
        // Unloading and the pause come before the readings start, so their cost stays out of both
        // rows.
        Assets.UnloadUnused();
        game.Wait(1);
        // The runtime's counter only grows, so the case's share is the difference.
        var paused = GC.GetTotalPauseDuration();
        bench.Measure(name, play);
        Bench.Note("  of which collecting garbage", $"{(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:F0} ms in all");
    }
}
