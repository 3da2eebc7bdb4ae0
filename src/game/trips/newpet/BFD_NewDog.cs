/*
 * Sells a pet of the current room for gems and stages its reveal. AddTo builds the hidden show and
 * gives it, with the pet's card, to a component that it also stores on the hub. BuyDog takes the
 * payment, then restarts the BuyNewDog routine with a random locked pet. That routine unlocks the
 * pet, starts the show and opens the card when the show's clip flashes, so routine and clip must
 * keep to the same RevealSeconds and LingerSeconds.
 */
namespace DadidiZudu;

/// <summary>Buys a pet of the current room at the room's price: a drum roll, then the pet's card.</summary>
public sealed class BFD_NewDog(Node newDogBFD, PetCard dogCard) : Component
{
    const float RevealSeconds = 2.31f, LingerSeconds = 3;

    Routine? reveal;

    public static void AddTo(GameScene scene, PetCard card)
    {
        var show = scene.Windows.Insert(0, BuildReveal());
        scene.Systems.Add(new Node("NewDog").With(scene.Hub.bfdNewDog = new(show, card)));
    }

    public void BuyDog()
    {
        if (!Prefs.HasKey(Moments.FirstSeenKey)) Prefs.SetInt(Moments.FirstSeenKey, 0);
        // Must come before the purchase: with no locked pet left, the gems would buy nothing and
        // the random pick would have an empty list.
        if (CatManager.LockedDogs.Count == 0) return;
        var (hub, room) = (CanvasManager.instance, RoomController.CurrentRoomID);
        if (!Inventory.PurchaseWithGems(CatManager.costofDogPerRoom[room]))
        {
            PopUpManager.instance.CloseAll(-1);
            hub.SendToStore();
            return;
        }

        CameraDrag.Locked = ActivePet.instance.isBuyingCat = hub.isNewCat = true;
        Restart(ref reveal, BuyNewDog(Chance.Pick(CatManager.LockedDogs)));
        Analytics.Send("DogCount", ("Room", room), ("Amount", CatManager.UnlockedCats.Count));
        SoundManager.Play(eSoundClips.NEW_CAT_INTRO);
    }

    public IEnumerable<Wait> BuyNewDog(int value)
    {
        var hub = CanvasManager.instance;
        PopUpManager.instance.CloseAll(-1);
        hub.LockOnNewCat(false);
        // Unlocked before the first wait, so the pet is already owned if the show is cut short.
        ItemManager.UnlockDog(value);
        var dogView = ActivePet.instance.dogUI;
        dogView.SetActive(false);
        newDogBFD.SetActive(false);
        newDogBFD.Faded(1).SetActive(true);
        dogView.SetActive(true);
        yield return Wait.Seconds(RevealSeconds);

        dogCard.Node.SetActive(true);
        dogCard.OpenCard(value);
        Prefs.SetInt(CatLogWindow.NewestKey, value);
        // While the room's pet is out, the active pet stays as it is; the new one is still
        // unlocked and noted as the newest.
        if (!RoomPet.IsOut) ActivePet.instance.SetDog(value);
        hub.LockOnNewCat(true);
        CameraDrag.instance.MainCanvasGroup.BlocksTaps = true;
        CameraDrag.Locked = false;
        // A moment that the new pet makes room for opens as soon as the card is closed, and must not play under the show.
        for (var end = Clock.Time + LingerSeconds; Clock.Time < end && dogCard.IsLive;) yield return Wait.Frame;
        // Reached after 3 seconds or as soon as the card is closed: closed after one second, the
        // show goes at 3.31 s instead of 5.31 s.
        newDogBFD.SetActive(false);
    }

    static Node BuildReveal()
    {
        const float landed = 0.45f, burst = 2.05f, end = RevealSeconds + LingerSeconds;
        var box = new CatBoxView(CatBoxView.Gift);
        var show = new Node("Show",
            Kit.Backdrop(Color.Hex("#6b4fa3")).With(new TapArea()),
            Kit.Glory(5.2f).As(out var rays),
            new Node("Drop", box.Node).At(0, -320).Scaled(1.3f).As(out var drop),
            Kit.Confetti(out var confetti),
            Kit.Backdrop(Palette.Cream).As(out var flash));
        // The flash starts at 2.1 s, peaks at 2.31 s as the card opens, and is gone by 2.61 s. The
        // whole show fades from 4.81 to 5.31 s.
        var clip = box.Bursting(new(end), landed + 0.25f, burst)
            .Alpha(show, (0, 0), (0.2f, 1), (end - 0.5f, 1), (end, 0))
            .Alpha(flash, (burst + 0.05f, 0), (RevealSeconds, 0.9f), (RevealSeconds + 0.3f, 0))
            .Scale(rays, (0, 0.3f), (burst, 1), (RevealSeconds, 1.3f))
            .ScaleY(drop, (landed - 0.03f, 1.08f), (landed + 0.06f, 0.82f), (landed + 0.25f, 1))
            .Eased(Ease.In).Y(drop, (0, 1400), (landed, 0))
            .Eased(Ease.Linear).Turn(rays, (0, 0), (end, 110))
            .At(landed, () => SoundManager.Play(eSoundClips.BFD_caja_de_gato_2)).At(burst, () => confetti.Emit(80));
        return new Node("NewPetReveal", show.With(Animator.Playing(clip))).Hidden();
    }
}
