namespace DadidiZudu;

/// <summary>Feeding: a fish is gone in three bites, however long they take.</summary>
public sealed class CatFeedInteraction : CareGame
{
    const int Bites = 3;
    const float Reach = 2, SwallowSeconds = 0.5f;

    /// <summary>By the number of bites left.</summary>
    public required Sprite?[] Fishes;

    public int FoodValue { get; private set; } = Bites;

    public void StartFeeding(ActivePet Caller, Action<ActivePet> EndCallback)
    {
        Tool.Picture.Sprite = Fishes[FoodValue = Bites];
        Begin(Caller, Feeding(Caller), EndCallback);
    }

    public void TriggerFeed(ActivePet CatToFeed)
    {
        DogHappyness.instance.AddHappyness(Chance.Range(8, 12));
        CatToFeed.PlayExpression("CatFeedContact");
        CatToFeed.Rig.Snap();
        Bite(CatToFeed.Rig.Mouth.Position);
    }

    protected override void Ended(ActivePet pet)
    {
        if (FoodValue == 0) pet.Rig.Cheer();
    }

    void Bite(Vector2 mouth)
    {
        Tool.Picture.Sprite = Fishes[--FoodValue];
        Tool.DartTo(mouth);
        Meter.Show(1 - FoodValue / (float)Bites);
    }

    IEnumerable<Wait> Feeding(ActivePet pet)
    {
        while (FoodValue > 0)
        {
            if (ContactIsDue && ToolIsWithin(Reach))
            {
                CountContact();
                TriggerFeed(pet);
                SoundManager.instance.PlaySound(eSoundClips.Chomp);
                GameEmmiterController.instance.EmmitAtPosition(eEmitterType.EatPuf, pet.Rig.Mouth.Position, Chance.Range(3, 7));
            }
            else if (ContactIsDue || !Tool.IsHeld) pet.PlayExpression("CatFeedNoContact");

            yield return Wait.Step;
        }

        // Long enough to see the bones, and the last chew.
        yield return Wait.Seconds(SwallowSeconds);
    }
}
