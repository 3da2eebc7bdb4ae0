namespace DadidiZudu.Workbench;

public static class Saves
{
    public static Save Empty { get; } = new([]);

    /// <summary>Past every lesson, in the first bought world, with the pet at home and no money.</summary>
    public static Save AfterTutorial { get; } = Empty
        // The gem dog and the ad cat stay away, or they would walk in on every test.
        .With("DailyRewardUsed", 1).WithDate("DailyReward_SPAWNDATE", TimeSpan.FromDays(10))
        .WithDate("ADANGEL", TimeSpan.FromDays(10))
        .With("Tutorial_Finished_Shed", 1).With("startTutorialQX", 1).With("NewRoomTutorial", 1).With("FirstMomentUnlocked", 0)
        .With("FirstPurchasedRoomObject", 1).With("TravelTimes", 12).With("IsStealingAtRoom_0", 0)
        .WithItems(0, Enumerable.Range(0, 6)).InRoom(1).WithPets(0, 0).WithPets(1, 0).WithFlags(
            "Tutorial_Finished_Garden", "Tutorial_Finished_Lobby", "TheresMoreTutorial",
            "FeedTutorialShowed", "tutorialTreatFirstTime",
            "ReadyToGoTutorial", "WashTutorialShowed", "PetTutorialShowed", "LastOneStatue", "FirstTimeInRoom_1",
            "OnPetTapped_2", "OnPetTapped_3", "OnPetTapped_4", "OnPetTapped_5", "NewPetGemsGiven");

    /// <summary>The same, with enough in the wallet for some shopping.</summary>
    public static Save Shopper { get; } = AfterTutorial.WithMoney(1240, 18);

    /// <summary>In the home room with that many trips done, 0 to 6, and the pet at home.</summary>
    public static Save InTutorial(int trips) => trips == 0 ? Empty : Empty
        .With("Tutorial_Finished_Shed", 1).With("startTutorialQX", 1).With("TravelTimes", trips).With("IsStealingAtRoom_0", 0)
        .With("gems", trips >= 5 ? TutorialPilferDogs.FirstWorldGems : 0).WithItems(0, Enumerable.Range(0, trips));

    /// <summary>Every room, item and pet, and a full wallet. No moment comes up by itself.</summary>
    public static Save Everything { get; } = Enumerable.Range(0, RoomController.TotalRooms)
        .Aggregate(AfterTutorial, (save, room) => save.InRoom(room)
            .WithItems(room, Enumerable.Range(0, ItemManager.RoomItemLimit[room]))
            .WithPets(room, Enumerable.Range(0, 8)).WithoutDraws(room))
        .With("TravelTimes", 601).WithMoney(12_400, 180).InRoom(1);
}
