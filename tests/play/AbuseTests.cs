namespace DadidiZudu.Tests;

public sealed class AbuseTests
{
    /// <summary>One seed for each kind of save that the monkey starts from.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayNeverFaultsLosesAnythingOrGetsStuck(int seed) => new Monkey(seed).Play(1200);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void KillingTheRealProgramLeavesAWholeSave(int seed) => Assert.Empty(PowerCuts.Cut(seed).Problems);
}
