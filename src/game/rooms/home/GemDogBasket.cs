namespace DadidiZudu;

/// <summary>The gem dog's basket. It is empty until the fifth trip.</summary>
public sealed class GemDogBasket(Node dog) : Component
{
    public const int TripsUntilDog = 5;

    static bool DogHasCome => PetTravelController.TravelCount >= TripsUntilDog;

    public static Node Build(Node place)
    {
        var dog = GemDogRig.Build().With(new GemDog()).At(0, 4).Hidden();
        var basket = Kit.Art("Rooms/Room_0/GemDogBasket").Named("Basket").Its(out SpriteView view).With(TapWiggle.Voiced(0));
        view.CatchesTaps = true;
        return place.Holding(basket, dog).With(new GemDogBasket(dog));
    }

    /// <summary>He is there or not as the room is entered.</summary>
    protected override void OnEnable() => dog.SetActive(DogHasCome);
}
