/*
 * Runs the feeding game for an ActivePet or a Kitty. StartFeeding puts the whole fish on the tool
 * and hands Begin a routine and an ending. The routine checks once a step for a due contact in
 * reach, counts it, and calls TriggerFeed, which rewards the pet and takes a bite. FoodValue ties
 * this together: it picks the picture, fills the meter and ends the loop at 0.
 */
namespace DadidiZudu;

/// <summary>Feeding: a fish is gone in three bites, however long they take.</summary>
public sealed class CatFeedInteraction(CareTool FishObject) : CareGame(FishObject)
{
    const int Bites = 3;
    const float Reach = 2, BiteRadius = 0.2f;

    /// <summary>By the number of bites left.</summary>
    public required Sprite?[] Fishes;

    public int FoodValue { get; private set; } = Bites;

    public Routine? FeedRoutine => Running;
    public float LastTimeFeeded => ContactStamp;

    public void StartFeeding(ActivePet Caller, Action<ActivePet> EndCallback)
    {
        // The assignment inside the index resets FoodValue to 3 before Fishes is read, so Fishes
        // needs four entries, 0 to 3.
        Tool.Picture.Sprite = Fishes[FoodValue = Bites];
        Begin(Caller, Feeding(Caller), () => EndFeeding(Caller, EndCallback));
    }

    public void TriggerFeed(ActivePet CatToFeed)
    {
        DogHappyness.instance.AddHappyness(Chance.Range(8, 12));
        CatToFeed.PlayExpression("CatFeedContact");
        Bite();
    }

    public void StartFeeding(Kitty Caller, Action<Kitty> EndCallback)
    {
        Tool.Picture.Sprite = Fishes[FoodValue = Bites];
        Begin(Caller, Feeding(Caller), () => EndFeeding(Caller, EndCallback));
    }

    public void TriggerFeed(Kitty CatToFeed)
    {
        CatToFeed.AddHappiness(0, eCatInteraction.Feed);
        Bite();
        CatToFeed.IA.FeedAnim();
    }

    public void EndFeeding(ActivePet Caller, Action<ActivePet> EndCallback) => BackToMenu(Caller, EndCallback);

    public void EndFeeding(Kitty Caller, Action<Kitty> EndCallback)
    {
        Caller.Locked = false;
        BackToMenu(Caller, EndCallback);
    }

    void Bite()
    {
        // Counts down before the index is read: the first bite shows Fishes[2], the third
        // Fishes[0]. FoodValue must be above 0 here, which the loops in Feeding check.
        Tool.Picture.Sprite = Fishes[--FoodValue];
        // The cast matters: 2 / 3 in whole numbers is 0 and would fill the meter at the first
        // bite, where it should stand at about 0.33.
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
                SoundManager.Play(eSoundClips.Chomp);
            }
            yield return Wait.Step;
        }
    }

    IEnumerable<Wait> Feeding(ActivePet pet)
    {
        while (FoodValue > 0)
        {
            if (ContactIsDue && ToolIsWithin(Reach))
            {
                CountContact();
                TriggerFeed(pet);
                SoundManager.Play(eSoundClips.Chomp);
                GameEmmiterController.instance.EmmitAtPosition(eEmitterType.EatPuf, pet.Rig.Mouth.Position, Chance.Range(3, 7));
            }
            else if (ContactIsDue || !Tool.IsHeld) pet.PlayExpression("CatFeedNoContact");

            yield return Wait.Step;
        }
    }
}
