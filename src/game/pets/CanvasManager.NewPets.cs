namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public CatLogWindow CatLog = null!;
    public CatInfoWindow catInfo = null!;
    public CatLogSimple simplePetSelect = null!;
    public BFD_NewDog bfdNewDog = null!;

    /// <summary>The main pair serves the pet that comes to the front, and the backup pair the one that leaves it.</summary>
    public CatPortal portalAnimation = null!, portalAnimationBackup = null!;
    public CatTeleporting teleportAnimation = null!, teleportAnimationBackup = null!;

    public CatLogSimple SimpletPetSelect => simplePetSelect;
    public CatPortal PortalAnimation => portalAnimation;
    public CatPortal PortalAnimationBack => portalAnimationBackup;
    public CatTeleporting TeleportAnimation => teleportAnimation;
    public CatTeleporting TeleportAnimationBack => teleportAnimationBackup;

    public void EnableCatalogue() => CatLog.Node.SetActive(true);

    public void EnableCatInfo(int petId) => catInfo.CallInfo(petId);
}
