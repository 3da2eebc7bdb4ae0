/*
 * Checks the care games and the mood they feed. Start launches a save, opens the pet's menu and
 * picks a care; the test then holds a press on or off the pet and reads the happiness stored for
 * room 1. The press is released last, because the interaction counts as going on until then, even
 * with the menu back.
 */
namespace DadidiZudu.Tests;

public sealed class CareTests : GameTest
{
    static readonly Vector2 OnPet = new(540, 540), FarOff = new(900, 1400);

    int Happiness => game.Prefs.GetInt("HappyLevelRoom_1");

    [Theory]
    [InlineData("Treat", true, 24, 33)]
    [InlineData("Stroke", true, 15, 36)]
    [InlineData("Wash", true, 30, 63)]
    [InlineData("Stroke", false, 0, 0)]
    [InlineData("Wash", false, 0, 0)]
    public void CareCountsOnlyOnThePetAndEndsInTheMenu(string care, bool onPet, int least, int most)
    {
        Start(care).Press(onPet ? OnPet : FarOff).Until(() => game.Sees("GoOut"), seconds: 6);
        Assert.InRange(Happiness, least, most);
        Assert.True(CatInteractionUI.OnInteraction);
        game.Release().Wait(0.1f);
        Assert.False(CatInteractionUI.OnInteraction || ActivePet.instance.Locked);
    }

    [Fact]
    public void FeedingWaitsForItsThreeBites()
    {
        // One bite is taken in the first 0.1 seconds. Eight seconds off the pet then bring no
        // second bite and do not end the feeding.
        Start("Treat").Press(OnPet).Wait(0.1f).MoveTo(FarOff).Wait(8).Release();
        Assert.Single(game.Sounds, "Chomp");
        game.Press(OnPet).Until(() => game.Sees("GoOut"));
        Assert.Equal(3, game.Sounds.Count(sound => sound == "Chomp"));
    }

    [Fact]
    public void ACareGameHasNeitherACrossNorAHint()
    {
        Start("Treat").Wait(0.5f);
        Assert.False(game.Sees("StopCare") || game.Sees("Hint"));
        Assert.Equal(0, Happiness);
    }

    [Theory]
    [InlineData(50, eCatInteraction.Feed, 20, false)]
    [InlineData(30, eCatInteraction.Normal, 5, true)]
    [InlineData(30, null, 100, false)]
    public void ATripWearsAMoodDownAndTheNeededCareRestoresIt(int level, eCatInteraction? care, int after, bool stillNeedy)
    {
        game.Launch(Saves.AfterTutorial.With("HAPPYLEVEL_3", level));
        Kitty.Build(out var cat);
        cat.FillData(CatManager.GetPetData(3, 0)!);
        var mood = cat.Mood;
        mood.OnTravelDamageHappy();
        // Null means whatever care the mood asks for after the trip, read only here because the
        // trip may change it. That care fills 30 up to 100, while Normal leaves it at 5.
        mood.ResetHappyLevel(care ?? mood.currentMood);
        Assert.Equal((after, stillNeedy), (mood.HappyLevel, !mood.OnMoodToTravel));
    }

    GameDriver Start(string care) => game.Launch(Saves.AfterTutorial).Wait(1.2f).Tap("Pet").Tap(care);
}
