namespace DadidiZudu;

/// <summary>Feeding: a fish is gone in three bites, however long they take.</summary>
public sealed class CatFeedInteraction(CareTool FishObject) : CareGame(FishObject)
{
    const int Bites = 3;
    const float Reach = 2, BiteRadius = 0.2f, DropSeconds = 0.7f;

    /// <summary>By the number of bites left.</summary>
    public required Sprite?[] Fishes;

    public int FoodValue { get; private set; } = Bites;

    public void StartFeeding(ActivePet Caller, Action<ActivePet> EndCallback)
    {
        Tool.Picture.Sprite = Fishes[FoodValue = Bites];
        Begin(Caller, Feeding(Caller), () => EndFeeding(Caller, EndCallback));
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
        Begin(Caller, Feeding(Caller), () => EndFeeding(Caller, EndCallback));
    }

    public void TriggerFeed(Kitty CatToFeed)
    {
        CatToFeed.AddHappiness(0, eCatInteraction.Feed);
        Bite(Tool.Goal!.Position);
        CatToFeed.IA.FeedAnim();
    }

    public void EndFeeding(ActivePet Caller, Action<ActivePet> EndCallback)
    {
        BackToMenu(Caller, EndCallback);
        if (FoodValue == 0) Caller.Rig.Cheer();
    }

    public void EndFeeding(Kitty Caller, Action<Kitty> EndCallback)
    {
        Caller.Locked = false;
        BackToMenu(Caller, EndCallback);
    }

    void Bite(Vector2 mouth)
    {
        Tool.Picture.Sprite = Fishes[--FoodValue];
        Tool.DartTo(mouth);
        Meter.Show(1 - FoodValue / (float)Bites);
        if (FoodValue == 0) DropBones(mouth);
    }

    // The game ends with the last bite, so its bones fall from a node of their own.
    void DropBones(Vector2 mouth)
    {
        var bones = new Node("Bones").With(new SpriteView(Fishes[0]));
        var fall = new Clip(DropSeconds).Y(bones, (0, 0), (0.2f, 70), (DropSeconds, -330)).X(bones, (0, 0), (DropSeconds, 220))
            .Turn(bones, (0, 0), (DropSeconds, -140)).Alpha(bones, (0.45f, 1), (DropSeconds, 0));
        var leftovers = Scenes.Root.Add(Node.Canvas("Leftovers", CatInteractionUI.DrawOrder));
        leftovers.Add(new Node("Fall", bones).With(Animator.Playing(fall.At(DropSeconds, leftovers.Destroy)))).Position = mouth;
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
