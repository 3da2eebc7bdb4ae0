/*
 * Builds the album, the call card, the purchase pop-ups and two portal-and-teleport pairs, and
 * stores most of them in fields of the hub for other code to reach. The album comes first because
 * the pet card is built from it.
 */
namespace DadidiZudu;

/// <summary>Collecting pets: buying them, the album, the swap, and the cats that only visit.</summary>
public static class NewPets
{
    /// <summary>It follows <see cref="Trips.AddTo"/>.</summary>
    public static void AddTo(GameScene scene)
    {
        var (hub, popUps) = (scene.Hub, scene.PopUps);
        var album = popUps.Add(CatLogWindow.Build(), PopUpRank.Album);
        (hub.CatLog, hub.catInfo) = (album.Require<CatLogWindow>(), album.All<CatInfoWindow>().Single());
        hub.CatInfo = hub.catInfo.Node;
        popUps.Add(CatLogSimple.Build(out hub.simplePetSelect));
        popUps.Add(PetCard.Build(album, out var card));
        // Single throws unless the scene's systems hold exactly one BFDManager, so it must be in
        // place before this runs.
        popUps.Add(BFD_NewCat.Build(popUps, out scene.Systems.All<BFDManager>().Single().bfdNewCat));
        BFD_NewDog.AddTo(scene, card);

        scene.World.Add(new Node("SwapEffects",
            CatPortal.Build(out hub.portalAnimation), CatTeleporting.Build(out hub.teleportAnimation),
            CatPortal.Build(out hub.portalAnimationBackup), CatTeleporting.Build(out hub.teleportAnimationBackup)));
        scene.World.Holding(CatBoxManager.Build(), GoldenCat.Build());
    }
}
