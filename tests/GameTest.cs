// The game's services are static, so one process holds one game at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace DadidiZudu.Tests;

/// <summary>A test with a game to play. Any error that the game logs fails it.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly GameDriver game = new();

    public virtual void Dispose() => game.Checked();
}
