namespace DadidiZudu;

/// <summary>
/// Puts the care menu away when the player touches anything else, except while the first trips are being taught.
/// </summary>
public sealed class CareMenuCloser(MoodToggler toggler) : Component
{
    protected override void OnFrame()
    {
        var pet = ActivePet.instance;
        if (!Pointer.WentDown || Pointer.LastPressed?.IsWithin(pet.Node) == true || PetTravelController.TravelCount <= 6) return;
        toggler.ToggleMenu();
        pet.OnCatUnselected();
    }
}
