namespace DadidiZudu;

/// <summary>
/// What feeding, petting and washing share: a tool that follows the finger, and touches that count at most every 0.8 s.
/// The game's own node is the middle of the spot where the foreground pet can be touched.
/// </summary>
public abstract class CareGame(CareTool tool) : Component
{
    public static readonly Vector2 ToolStart = new(81.21f, 336.84f);

    const float ContactSeconds = 0.8f, PurrSeconds = 1.55f, RubRadius = 0.5f;

    public required CareMeter Meter;
    public int CatMask = Kitty.ColliderLayer;

    float nextContact, PurrDelay;
    Routine? routine;
    Action? endStep;

    protected CareTool Tool => tool;

    /// <summary>The game's steps while it runs.</summary>
    protected Routine? Running => routine;

    /// <summary>No touch counts before this game time.</summary>
    protected float ContactStamp => nextContact;
    protected bool ContactIsDue => nextContact < Clock.Time;

    /// <summary>Hides the game and runs its end step.</summary>
    public void Finish()
    {
        var end = endStep;
        routine?.Stop();
        (routine, endStep) = (null, null);
        Node.SetActive(false);
        end?.Invoke();
    }

    /// <summary>Plays those steps, whoever they are for, and then runs <paramref name="end"/>.</summary>
    void Begin(IEnumerable<Wait> steps, Action end)
    {
        endStep = end;
        Tool.Node.LocalPosition = ToolStart;
        Node.SetActive(true);
        Meter.Show(0, atOnce: true);
        Restart(ref routine, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(steps);
            Finish();
        }
    }

    protected void Begin(ActivePet pet, IEnumerable<Wait> steps, Action end)
    {
        pet.Locked = true;
        // The menu's form, and the lesson's next button, are chosen each time the menu opens: the game's end opens it.
        pet.PetInteractionsUI.SetGroupActive(eCatMenus.Interactable, false);
        pet.Rig.Attention.Watching = Tool.Node;
        Begin(steps, end);
    }

    protected void Begin(Kitty cat, IEnumerable<Wait> steps, Action end)
    {
        cat.Locked = true;
        Begin(steps, end);
    }

    protected static void BackToMenu(ActivePet pet, Action<ActivePet> endCallback)
    {
        pet.Locked = false;
        endCallback(pet);
        pet.PetInteractionsUI.SetGroupActive(eCatMenus.Interactable, true);
        pet.PlayExpression("Idle");
    }

    protected static void BackToMenu(Kitty cat, Action<Kitty> endCallback)
    {
        endCallback(cat);
        cat.CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, true);
    }

    /// <summary>Rubs a roaming cat for that long; <paramref name="touched"/> is told where, at each contact.</summary>
    protected IEnumerable<Wait> RubFor(float seconds, Action<Vector2> touched) => EachFrameFor(seconds, () =>
    {
        if (!ContactIsDue) return;
        if (TouchWithin(RubRadius) is not { } touch) return;
        CountContact();
        touched(touch.Node.Position);
        TryPurr();
    }, Wait.Step);

    /// <summary>The roaming cat under the held tool.</summary>
    protected Collider? TouchWithin(float radius) =>
        Tool.IsHeld ? Physics.OverlapCircle(Tool.Node.Position, radius, CatMask) : null;

    /// <summary>One step a frame, or one for each pause, for that long, with the meter running.</summary>
    protected IEnumerable<Wait> EachFrameFor(float seconds, Action step, Wait? pause = null)
    {
        for (var start = Clock.Time; Clock.Time < start + seconds;)
        {
            Meter.Show((Clock.Time - start) / seconds);
            step();
            yield return pause ?? Wait.Frame;
        }
    }

    /// <param name="reach">In world units.</param>
    protected bool ToolIsWithin(float reach) => Tool.IsHeld && Vector2.Distance(Node.Position, Tool.Node.Position) < reach;

    protected void CountContact() => nextContact = Clock.Time + ContactSeconds;

    /// <summary>False while the last purr still sounds.</summary>
    protected bool TryPurr()
    {
        if (PurrDelay >= Clock.Time) return false;
        PurrDelay = Clock.Time + PurrSeconds;
        SoundManager.Play(eSoundClips.Purr);
        return true;
    }
}
