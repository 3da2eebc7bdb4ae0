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

    protected override void OnCreate() => instance = this;
}
