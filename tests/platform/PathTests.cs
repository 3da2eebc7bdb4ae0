/*
 * Checks the path search of WalkMap and the PathAgent that follows it. One test walks an agent
 * round the pillar frame by frame, and the other asks the shared map directly for its turning
 * points.
 */
namespace DadidiZudu.Tests;

public sealed class PathTests : GameTest
{
    // A floor with a pillar in it, and an island beside it.
    static readonly WalkMap Map = new([Box(-5, -3, 5, 3), Box(7, -1, 9, 1)], [Box(-1, -1, 1, 2)], clearance: 0.25f);

    [Fact]
    public void TheWayGoesRoundTheNearerSideAndKeepsClear()
    {
        var agent = new PathAgent { Map = Map, Speed = 4 };
        var (started, reached, lowest) = (0, 0, 0f);
        agent.NavigationStarted += () => started++;
        agent.DestinationReached += () => reached++;
        game.Open(() => new Node("Walker").With(agent));
        agent.Node.Position = new(-3, 0);
        agent.SetDestination(new(3, 0));
        while (agent.HasPath)
        {
            game.Frame();
            Assert.True(Map.Contains(agent.Node.Position));
            lowest = Math.Min(lowest, agent.Node.Position.Y);
        }
        Assert.Equal((1, 1), (started, reached));
        Assert.Equal(3, agent.Node.Position.X, 0.001f);
        // The pillar's lower edge at -1 less the clearance of 0.25 gives -1.25. The way over the
        // top would have to climb to 2.25.
        Assert.InRange(lowest, -1.3f, -1.25f);
    }

    /// <summary>
    /// A missing path counts as 0: (0, 0) lies in the pillar and (8, 0) on the island. A goal equal
    /// to the start still gives 1 point.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0, 0, 0)]
    [InlineData(-3, 0, 8, 0, 0)]
    [InlineData(-3, 0, -3, 0, 1)]
    [InlineData(-3, -2, 3, -2, 1)]
    [InlineData(-3, 9, -3, 0, 2)]
    public void OnlyConnectedGroundIsReached(float x, float y, float goalX, float goalY, int turningPoints) =>
        Assert.Equal(turningPoints, Map.FindPath(new(x, y), new(goalX, goalY))?.Count ?? 0);

    static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
}
