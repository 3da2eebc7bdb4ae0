namespace DadidiZudu.Workbench;

/// <summary>The floor under all the other figures: one picture, and no game.</summary>
sealed class BareLoop : IBenchmark
{
    public void Run(Bench bench)
    {
        Node picture = null!;
        var game = bench.Start(game => game.Open(() => picture = Kit.Art("Rooms/Room_0/Far")));
        bench.Measure("bare loop: one picture presented", () =>
        {
            for (var frame = 0; frame < 240; frame++)
            {
                picture.X = frame % 2 * 2;
                game.Frame();
            }
        });
        bench.Measure("bare loop: nothing changes", () => game.Wait(3));
    }
}
