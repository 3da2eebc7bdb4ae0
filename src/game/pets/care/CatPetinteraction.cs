/*
 * Runs the petting game for PetTime seconds, in two ways. For an ActivePet, Stroke keeps the heart
 * emitter on the tool and, at each due contact, turns it on or off by whether the tool is in
 * reach. For a Kitty, RubFor reports the touches, and each one gives hearts and happiness. Both
 * finish in EndPetting, which goes back to the menu with the caller's callback.
 */
namespace DadidiZudu;

/// <summary>Petting: for a few seconds, every purr makes the pet happier.</summary>
public sealed class CatPetinteraction(CareTool PettingHand) : CareGame(PettingHand)
{
    const float Reach = 1.3f;
    public const int HeartsEmitter = 1;

    public float PetTime = 5;

    public bool IsPetting { get; private set; }

    public Routine? PetRoutine => Running;
    public float LastTimeFeeded => ContactStamp;

    public void StartPetting(ActivePet Caller, Action<ActivePet> PettingEndCallback)
    {
        Begin(Caller, EachFrameFor(PetTime, () => Stroke(Caller)), () => EndPetting(Caller, PettingEndCallback));
    }

    public void TriggerPet(ActivePet CatToPet) => DogHappyness.instance.AddHappyness(Chance.Range(5, 10));

    public void StartPetting(Kitty Caller, Action<Kitty> PettingEndCallback) => Begin(Caller, RubFor(PetTime, touch =>
    {
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Heart, touch, 2);
        TriggerPet(Caller);
    }), () => EndPetting(Caller, PettingEndCallback));

    public void TriggerPet(Kitty CatToPet)
    {
        CatToPet.AddHappiness(0, eCatInteraction.Pet);
        CatToPet.IA.PetAnim();
    }

    public void EndPetting(Kitty Caller, Action<Kitty> PettingEndCallback) => BackToMenu(Caller, PettingEndCallback);

    public void EndPetting(ActivePet Caller, Action<ActivePet> PettingEndCallback)
    {
        BackToMenu(Caller, PettingEndCallback);
        // Time can run out with the hand still on the pet, so the hearts must be turned off here
        // too.
        LetGo();
    }

    void Stroke(ActivePet pet)
    {
        if (Tool.IsHeld) GameEmmiterController.instance.SetEmitterAtPosition(HeartsEmitter, Tool.Node.Position);
        if (!Tool.IsHeld) pet.PlayExpression("CatPetNoContact");
        // The lines above follow the finger at every call; what comes next waits for a due
        // contact.
        if (!ContactIsDue) return;
        if (ToolIsWithin(Reach))
        {
            CountContact();
            // The contact counts and the hearts show either way, but happiness is given only when
            // TryPurr returns true.
            if (TryPurr()) TriggerPet(pet);
            IsPetting = true;
            GameEmmiterController.instance.EnableEmitter(HeartsEmitter, Tool.Node.Position);
            pet.PlayExpression("CatPetContact");
        }
        else if (IsPetting)
        {
            // Reached once as the hand leaves: LetGo clears IsPetting, so later contacts out of
            // reach skip this branch.
            LetGo();
            pet.PlayExpression("CatPetNoContact");
        }
    }

    void LetGo()
    {
        IsPetting = false;
        GameEmmiterController.instance.DisableEmitter(HeartsEmitter);
    }
}
