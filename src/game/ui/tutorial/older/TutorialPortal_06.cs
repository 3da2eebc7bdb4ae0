/*
 * Locks the cat, shows it cross and then narrows its menu to stroking. The callbacks of the
 * balloons call PetTutorialQuestion first and EnablePetTutorial second. The step ends as soon as
 * the menu is narrowed; the cat is freed later, by a handler that OfferOnlyStroking leaves on the
 * menu.
 */
namespace DadidiZudu;

/// <summary>The cat sulks until it is stroked.</summary>
public sealed class TutorialPortal_06 : ChainStep
{
    /// <summary>Where the hand stands while only stroking is offered, in the room.</summary>
    public static readonly Vector2 HandSpot = new(0.4f, -1.6f);

    public override void StartStep()
    {
        base.StartStep();
        Cat?.Locked = true;
    }

    public void PetTutorialQuestion()
    {
        if (Cat is not { } cat) return;
        ZoomOnCat();
        CatInteractionUI.MarkSelected(cat);
        cat.IA.PlayAction(KActions.mad, true);
    }

    public void EnablePetTutorial()
    {
        HideMainBalloon();
        // Without a cat no menu is narrowed, but the step still ends, so the tutorial can go on.
        if (Cat?.CatOptionCanvas is { } menu) OfferOnlyStroking(menu);
        EndStep();
    }

    static void OfferOnlyStroking(PetUI menu)
    {
        menu.SetGroupActive(eCatMenus.Portal, false);
        menu.SetGroupActive(eCatMenus.Interactable, true);
        menu.ForceInteractionButtons(eCatInteraction.Pet, true);
        ShowTheRest(false);
        Hub.EnableHand(HandSpot, 0);
        PetTravelController.PetWentToSteal += Restore;
        menu.StartCatPet += Release;

        void ShowTheRest(bool shown)
        {
            menu.ForceInteractionButtons(eCatInteraction.Wash, shown);
            menu.ForceInteractionButtons(eCatInteraction.Feed, shown);
            menu.SetNameTagActive(shown);
        }

        // Both stay armed once the step is over.
        void Restore(int pet)
        {
            ShowTheRest(true);
            menu.SetGroupActive(eCatMenus.Interactable, false);
        }

        void Release(Kitty cat)
        {
            // Stroking is what lifts the lock set in StartStep.
            Hub.DisableHand();
            cat.Locked = false;
        }
    }
}
