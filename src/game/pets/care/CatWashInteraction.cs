/*
 * Runs the washing game for WashTime seconds. For an ActivePet, Scrub moves the foam emitter with
 * the tool and, at each due contact, either rewards the pet and turns the foam on, or turns it off
 * when the tool is out of reach. For a Kitty, RubFor calls TriggerPet for each touch. Both finish
 * in EndPetting, which goes back to the menu.
 */
namespace DadidiZudu;

/// <summary>Washing: for a few seconds, every scrub makes the pet happier.</summary>
public sealed class CatWashInteraction(CareTool WashHand) : CareGame(WashHand)
{
    const float Reach = 2, FoamScatter = 0.5f;
    public const int FoamEmitter = 0;

    public float WashTime = 5;

    public bool IsPetting { get; private set; }

    public Routine? WashRoutine => Running;
    public float LastTimeWashed => ContactStamp;

    public void StartWashing(ActivePet Caller, Action<ActivePet> PettingEndCallback) =>
        Begin(Caller, PettingRoutine(Caller), () => EndPetting(Caller, PettingEndCallback));

    IEnumerable<Wait> PettingRoutine(ActivePet pet) => EachFrameFor(WashTime, () => Scrub(pet));

    public void TriggerPet(ActivePet CatToPet) => DogHappyness.instance.AddHappyness(Chance.Range(5, 10));

    public void StartWashing(Kitty Caller, Action<Kitty> PettingEndCallback) =>
        Begin(Caller, RubFor(WashTime, _ => TriggerPet(Caller)), () => EndPetting(Caller, PettingEndCallback));

    public void TriggerPet(Kitty CatToPet)
    {
        CatToPet.AddHappiness(0, eCatInteraction.Wash);
        CatToPet.IA.WashAnim();
    }

    public void EndPetting(Kitty Caller, Action<Kitty> PettingEndCallback) => BackToMenu(Caller, PettingEndCallback);

    public void EndPetting(ActivePet Caller, Action<ActivePet> PettingEndCallback)
    {
        BackToMenu(Caller, PettingEndCallback);
        // Time can run out in the middle of a scrub, and the foam would then keep its emitter
        // enabled.
        LetGo();
    }

    void Scrub(ActivePet pet)
    {
        if (Tool.IsHeld) GameEmmiterController.instance.SetEmitterAtPosition(FoamEmitter, Tool.Node.Position);
        if (!Tool.IsHeld) pet.PlayExpression("CatWashNoContact");
        if (!ContactIsDue) return;
        if (ToolIsWithin(Reach))
        {
            IsPetting = true;
            CountContact();
            // Happiness is given for every counted scrub; the result of TryPurr is not used here,
            // unlike in petting.
            TriggerPet(pet);
            TryPurr();
            // Shifts the foam by up to 0.5 each way, so a tool at (1, 2) foams between (0.5, 1.5)
            // and (1.5, 2.5). While the tool is held, the next call puts the emitter back on it.
            var scatter = new Vector2(Chance.Range(-FoamScatter, FoamScatter), Chance.Range(-FoamScatter, FoamScatter));
            GameEmmiterController.instance.EnableEmitter(FoamEmitter, Tool.Node.Position + scatter);
            pet.PlayExpression("CatWashContact");
        }
        else
        {
            LetGo();
            pet.PlayExpression("CatWashNoContact");
        }
    }

    void LetGo()
    {
        IsPetting = false;
        GameEmmiterController.instance.DisableEmitter(FoamEmitter);
    }
}
