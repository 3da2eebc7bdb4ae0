/*
 * Keeps a portal hidden on an item's spot in the room until enough trips are made, then reveals it
 * with a camera move. Build puts the controller on the visible place node and the portal in a
 * hidden child, so the controller can listen while nothing shows. OnEnable either waits for item
 * spawns or shows the portal at once, and the placement routine does the staged reveal.
 */
namespace DadidiZudu;

/// <summary>Opens the portal in the home room's scope at the sixth trip.</summary>
public sealed class PilferScopeController(Node pilferScope) : Component
{
    static readonly Vector2 CameraOffset = new(-1, 0), HandOffset = new(0.3f, 0.5f);

    CameraFocus camFocus = null!;

    static CanvasManager Hub => CanvasManager.instance;

    /// <param name="spot">The place of the item that the portal sits on.</param>
    public static Node Build(RoomLayout.Spot spot)
    {
        var portal = new Node("Portal",
            Kit.Art("UI/Trip/Portal/glow").As(out var glow),
            Kit.Art("UI/Trip/Portal/swirl").As(out var swirl),
            Kit.Art("UI/Trip/Portal/sparks").As(out var sparks)).At(-150, 200);
        var whirl = new Clip(6, loop: true).Scale(glow, (0, 1), (1.5f, 1.2f), (3, 1), (4.5f, 1.2f), (6, 1))
            .Eased(Ease.Linear).Turn(swirl, (0, 0), (6, 720)).Turn(sparks, (0, 0), (6, -360));
        var scope = new Node("Scope", portal.With(Animator.Playing(whirl))).At(0, 140).Sized(380, 430)
            .Hidden()
            .With(new TapArea { Offset = new(-35, 65) }).With(new PilferScopeItem());
        return spot.Place("ScopePlace").Sorted(Layer.Default, spot.Order + 1).Holding(scope)
            .With(new PilferScopeController(scope));
    }

    public void OnObjectPlaced(ItemNode item)
    {
        // Spawns at lower counts pass without effect, since the listener is added before the count
        // reaches ScopeTrip.
        if (PetTravelController.TravelCount == TripGates.ScopeTrip && RoomController.CurrentRoomID == 0)
            Run(PlacePilferScopeOnItemSpawn());
    }

    protected override void OnFirstFrame() => camFocus = CameraFocus.instance;

    protected override void OnEnable()
    {
        if (PetTravelController.TravelCount < TripGates.ScopeTrip) ItemNode.OnItemSpawned += OnObjectPlaced;
        else pilferScope.SetActive(true);
        // Runs even when the portal is already showing, to lead a player who still has to choose a
        // world back to it.
        if (TripGates.MustChooseWorld) Run(PlacePilferScopeOnItemSpawn());
    }

    protected override void OnDisable() => ItemNode.OnItemSpawned -= OnObjectPlaced;

    IEnumerable<Wait> PlacePilferScopeOnItemSpawn()
    {
        // When started from OnEnable, this pause also gives OnFirstFrame time to set camFocus,
        // which the next step needs.
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(camFocus.GoToPosition(pilferScope.Position + CameraOffset));
        yield return Wait.Seconds(0.5f);
        pilferScope.SetActive(true);
        // Without the tutorial object the portal still appears, but with no hand and no puff of
        // clouds.
        if (Hub.TutorialPilferscope is null) yield break;
        Hub.EnableHand(pilferScope.Position + HandOffset, 0);
        Arrival.Poof(pilferScope.Position, clouds: 9);
    }
}
