/*
 * Looks through the trips of the rooms other than the current one, at each room load and every
 * three seconds while enabled, and shows the badge if at least one pet is back.
 */
namespace DadidiZudu;

/// <summary>The badge that says a pet waits with its loot in another room.</summary>
public sealed class DogBackRoomAlert(Node alertIcon) : Component
{
    const float CheckSeconds = 3;

    public static void AddTo(GameScene scene) => scene.Hub.UpperGroup.Node.Add(Build().At(388, Hud.Top + 48));

    public static Node Build()
    {
        var badge = Kit.Badge(52).Named("PetBackBadge").Hidden();
        return new Node("PetBackAlert", badge).With(new DogBackRoomAlert(badge));
    }

    public void Check(RoomObject? robj)
    {
        var waiting = false;
        for (var room = 0; room < RoomController.TotalRooms; room++)
            waiting |= room != RoomController.CurrentRoomID && TripKeys.Of(room).HasComeBack;
        alertIcon.SetActive(waiting);
    }

    protected override void OnCreate() => RoomController.OnRoomLoaded += Check;

    protected override void OnEnable() => Run(KeepChecking());

    IEnumerable<Wait> KeepChecking()
    {
        // A trip ends when the clock passes its return date, and DoggoTimmer signals just the
        // current room's, so the other rooms have to be polled.
        while (true)
        {
            Check(null);
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
