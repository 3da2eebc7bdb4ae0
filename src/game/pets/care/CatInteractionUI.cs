namespace DadidiZudu;

/// <summary>Holds the three care games, and knows whether one is being played.</summary>
public sealed partial class CatInteractionUI : Component
{
    public required CatFeedInteraction catFeedInteraction;
    public required CatPetinteraction catPetInteraction;
    public required CatWashInteraction catWashInteraction;

    /// <summary>Holds the games, and keeps taps from all that lies behind them.</summary>
    public required Node Layer;

    CareGame? playing;

    /// <summary>A care game runs, or the finger has not been lifted since one ended.</summary>
    public static bool OnInteraction { get; private set; }

    /// <summary>A care game runs.</summary>
    public static bool checkMouseDown { get; private set; }

    public void EnableFeedUI(ActivePet pet) => Open(catFeedInteraction).StartFeeding(pet, InteractionFinished);

    public void EnablePetUI(ActivePet pet) => Open(catPetInteraction).StartPetting(pet, InteractionFinished);

    public void EnableWashUI(ActivePet pet) => Open(catWashInteraction).StartWashing(pet, InteractionFinished);

    public void InteractionFinished(ActivePet caller) => CloseGame();

    /// <summary>Ends the running game early; what the pet has had, it keeps. False when none runs.</summary>
    public bool Cancel()
    {
        if (playing is null) return false;
        playing.Finish();
        return true;
    }

    protected override void OnStep()
    {
        if (!checkMouseDown && !Pointer.Held) OnInteraction = false;
    }

    void CloseGame()
    {
        (checkMouseDown, playing) = (false, null);
        Layer.SetActive(false);
    }

    T Open<T>(T game) where T : CareGame
    {
        OnInteraction = checkMouseDown = true;
        Layer.SetActive(true);
        playing = game;
        return game;
    }
}
