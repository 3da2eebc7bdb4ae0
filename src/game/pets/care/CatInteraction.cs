/*
 * Passes a pet's request for care on to the matching game of CatInteractionUI, with one path for
 * an ActivePet and one for a Kitty. Normal matches no case and starts no game.
 */
namespace DadidiZudu;

/// <summary>Where a pet asks for a care game.</summary>
public sealed class CatInteraction(CatInteractionUI catInteractionUI) : Component
{
    public static CatInteraction instance { get; private set; } = null!;

    public void CallCatInteraction(ActivePet Caller, eCatInteraction interaction)
    {
        switch (interaction)
        {
            case eCatInteraction.Feed: catInteractionUI.EnableFeedUI(Caller); break;
            case eCatInteraction.Pet: catInteractionUI.EnablePetUI(Caller); break;
            case eCatInteraction.Wash: catInteractionUI.EnableWashUI(Caller); break;
        }
    }

    public void CallCatInteraction(Kitty Caller, eCatInteraction interaction)
    {
        // Comes before the switch, so the view goes to the cat with a forced zoom even when no
        // game is started.
        TapInteraction(Caller);
        switch (interaction)
        {
            case eCatInteraction.Feed: catInteractionUI.EnableFeedUI(Caller); break;
            case eCatInteraction.Pet: catInteractionUI.EnablePetUI(Caller); break;
            case eCatInteraction.Wash: catInteractionUI.EnableWashUI(Caller); break;
        }
    }

    public void TapInteraction(Kitty Caller) => catInteractionUI.EnableUIAtPosition(Caller, ZoomForced: true);

    /// <summary>
    /// Callers such as ActivePet go through instance, which is null until this has run.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
