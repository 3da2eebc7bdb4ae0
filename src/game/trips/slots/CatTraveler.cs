/*
 * Moves a slot's marker along a track and keeps its countdown and pet picture current. Each step
 * reads the slot: position follows the time left, while text, picture and total are refreshed only
 * when the shown second changes.
 */
namespace DadidiZudu;

/// <summary>A marker that crosses its parent's rectangle as a slot's trip goes by.</summary>
public sealed class CatTraveler : Component
{
    public required int TravelID;
    public required Node Icon;
    public required Label timeLabel;

    int secondsShown = -1;
    float total;

    public float TravelValue { get; private set; }

    // Over the slots and no wider, clear of the loot's share button at the right.
    public static Node Track(IEnumerable<int> slots) => Kit.Card(540, 24, Palette.Sand).Named("SlotTrack")
        .Holding(Kit.Icon("GoOut", 56).At(-302, 0), Kit.Icon("Bell", 56).At(302, 0))
        .Holding(slots.Select(id => new Node($"Traveler{id}",
                new Node("Marker", Kit.Picture(null, 84, 84), Kit.Label(150, 44, 32).Outlined().At(0, 58).Its(out Label time))
                    .Hidden().As(out var icon))
            .With(new CatTraveler { TravelID = id, Icon = icon, timeLabel = time })));

    protected override void OnStep()
    {
        var slot = CatSlotsActions.Instance.GetSlot(TravelID);
        // Only the child marker is hidden, so this component keeps stepping and notices the next
        // trip.
        Icon.SetActive(slot.OnTheft());
        if (!Icon.Active) return;

        var left = slot.GetRawTimeLeft();
        // Adding 1 keeps 0 for the arrival alone: 12.4 seconds left give 13, and 0.3 give 1.
        var seconds = left > 0 ? (int)MathF.Round(left) + 1 : 0;
        if (seconds != secondsShown)
        {
            (secondsShown, total, timeLabel.Text) = (seconds, slot.GetTotalSpanSeconds(), slot.GetTimeLeft());
            Icon.All<Image>().First().Sprite = PetPictures.Pose(0, slot.GetCatSkinID(), "icon");
        }

        // With 30 of 120 seconds left this is 0.75; a total of 0 gives 0 rather than a division by
        // zero.
        TravelValue = total == 0 ? 0 : Maths.Clamp01(1 - left / total);
        Node.X = Maths.Lerp(Node.Parent!.Rect.X, Node.Parent.Rect.XMax, TravelValue);
    }
}
