namespace DadidiZudu;

/// <summary>The gem dog's basket. It is empty until he follows the cat home.</summary>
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

    protected override void OnEnable()
    {
        dog.SetActive(DogHasCome);
        ItemNode.OnItemSpawned += OnItemSpawned;
    }

    protected override void OnDisable() => ItemNode.OnItemSpawned -= OnItemSpawned;

    void OnItemSpawned(ItemNode item)
    {
        if (dog.Active || !DogHasCome) return;
        After(0.8f, () =>
        {
            dog.SetActive(true);
            Arrival.Play(dog);
            dog.Require<GemDogRig>().Bark();
        });
    }
}
