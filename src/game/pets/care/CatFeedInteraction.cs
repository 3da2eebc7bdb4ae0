namespace DadidiZudu;

/// <summary>Feeding: a fish is gone in three bites, however long they take.</summary>
public sealed class CatFeedInteraction : CareGame
{
    const int Bites = 3;
    const float Reach = 2, BiteRadius = 0.2f, SwallowSeconds = 0.5f;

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

    public void StartFeeding(Kitty Caller, Action<Kitty> EndCallback)
    {
        Tool.Picture.Sprite = Fishes[FoodValue = Bites];
        Begin(Caller, Feeding(Caller), cat =>
        {
            cat.Locked = false;
            EndCallback(cat);
        });
    }

    public void TriggerFeed(Kitty CatToFeed)
    {
        CatToFeed.AddHappiness(0, eCatInteraction.Feed);
        Bite(Tool.Goal!.Position);
        CatToFeed.IA.FeedAnim();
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

    IEnumerable<Wait> Feeding(Kitty cat)
    {
        while (FoodValue > 0)
        {
            if (ContactIsDue && TouchWithin(BiteRadius) is not null)
            {
                CountContact();
                TriggerFeed(cat);
                SoundManager.instance.PlaySound(eSoundClips.Chomp);
            }
            yield return Wait.Step;
        }
        yield return Wait.Seconds(SwallowSeconds);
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
