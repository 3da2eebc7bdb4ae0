/*
 * Keeps one pin per cat, made from the template at the cat's first spawn and reused afterwards: a
 * despawn only hides it, and the next spawn shows it and sets its target and face again.
 */
namespace DadidiZudu;

/// <summary>Gives every roaming cat a pin, for as long as the cat is on show.</summary>
public sealed class CatPinController(Func<FollowCatPin> catPinTemplate) : Component
{
    readonly Dictionary<Kitty, FollowCatPin> catPinDict = [];

    public void EnablePin(Kitty cat)
    {
        if (!catPinDict.TryGetValue(cat, out var pin)) Node.Add((pin = catPinDict[cat] = catPinTemplate()).Node);
        pin.Node.SetActive(true);
        pin.SetTargetAndFace(cat.Node, cat.SkinID);
    }

    /// <summary>
    /// The entry stays in the dictionary, so that EnablePin finds the same pin later.
    /// </summary>
    public void DisablePin(Kitty cat)
    {
        if (catPinDict.TryGetValue(cat, out var pin)) pin.Node.SetActive(false);
        else Log.Error($"Trying to disable pin for Kitty: {cat.Node.Name} No pin exists");
    }

    protected override void OnCreate()
    {
        SceneCatController.KittySpawned += EnablePin;
        SceneCatController.KittyDespawned += DisablePin;
        // Pins are on unless the stored value is exactly 1, so a missing preference must not read
        // as 1.
        Settings.catPinEnabled = Prefs.GetInt(Settings.PinsOffKey) != 1;
    }
}
