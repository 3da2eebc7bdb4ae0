/*
 * Turns a number of seconds into the text of a price label, with the word for free at zero, and
 * decides when the bell may show.
 */
namespace DadidiZudu;

/// <summary>The priced bell of a travel slot.</summary>
public sealed class BellUI : Component
{
    const int LastTripWithoutBell = 7;

    public required Label label;

    public void UpdatePrice(float TotalSeconds)
    {
        var price = Inventory.GetBellPrice(TotalSeconds);
        label.UpdateText(price == 0
            ? LanguageWizard.GetGameText(Game.rowIds.General_Free)
            : Inventory.PriceText(price, eCurrencyType.coin));
    }

    /// <summary>
    /// The comparison is strict: with 7 collected trips the bell stays hidden, with 8 it may show.
    /// </summary>
    public void EnableBell(bool isActive) =>
        Node.SetActive(isActive && TutorialStep.IsFirstTutorialFinished && PetTravelController.TravelCount > LastTripWithoutBell);
}
