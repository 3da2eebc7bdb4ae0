/*
 * Follows one cat with a pin that is kept inside the view and shown only while the cat is well
 * outside it. SetTargetAndFace supplies the cat; until then OnFrame does nothing beyond hiding the
 * pin when pins are switched off. Each frame eases the pin, decides whether it shows, turns the
 * arrow and updates the group. A tap stops all that until the camera focus calls CanMoveAgain.
 */
namespace DadidiZudu;

/// <summary>A face at the edge of the screen that points to a cat out of view. A tap flies the camera there.</summary>
public sealed class FollowCatPin(CatFaceUI catFace, Node childPin, Node button, Group PinGroup) : Component
{
    // As shares of half the view: where the pin stays, and where a cat is out of sight.
    static readonly Vector2 Edge = new(0.8f, 0.875f), OutOfSight = new(1.15f, 1.1f);

    Node? catPos;
    CameraFocus? camFocus;
    /// <summary>
    /// oldCameraPos holds the pin's own position before its last step, not the camera's.
    /// </summary>
    Vector2 oldCatPos, oldCameraPos;
    float startingTime, lastDisableTime;
    bool canMove = true;

    public static FollowCatPin Build()
    {
        // Declared before the button because the tap handler captures it; it is assigned by the
        // time anyone can tap.
        FollowCatPin? pin = null;
        var arrow = Kit.Art("PetCare/Roaming/pin").Hidden();
        var button = Kit.Tappable("PinFace", () => pin!.DragCameraToTarget(), CatFaceUI.Build(118, out var face))
            .Hidden();
        return pin =
            new Node("CatPin", arrow, button).With(new Group(), out var group).Add(new FollowCatPin(face, arrow, button, group));
    }

    public void SetTarget(Node cat) => catPos = cat;

    public void SetCatFace(int id) => catFace.DrawFace(id);

    public void SetTargetAndFace(Node cat, int catID)
    {
        SetTarget(cat);
        SetCatFace(catID);
    }

    public void DragCameraToTarget()
    {
        // While a cat's interaction is open, a tap only closes it and the camera stays.
        if (CatInteractionUI.lastKitty is not null)
        {
            CanvasManager.instance.catInteraction.DisableUI();
            return;
        }

        camFocus ??= CameraFocus.instance;
        camFocus.CallTarget(catPos!, CanMoveAgain);
        (canMove, lastDisableTime) = (false, Clock.Time);
        Show(false);
    }

    public void CanMoveAgain() => canMove = true;

    protected override void OnFirstFrame() => (Node.Position, startingTime) = (Camera.Position, Clock.Time);

    protected override void OnFrame()
    {
        if (!Settings.catPinEnabled)
        {
            Show(false);
            return;
        }

        if (catPos is null) return;

        var (time, cat, camera, half) = (Clock.Time, catPos.Position, Camera.Position, Camera.View.Size / 2);
        // Hides the pin for 3 seconds after a tap. lastDisableTime starts at 0, and the lower
        // bound of 4 stops that 0 from counting as a tap.
        var resting = time <= lastDisableTime + 3 && time >= 4;
        if (cat == oldCatPos && Node.Position == oldCameraPos && time > startingTime + 3) return;
        // For its first second the pin stays where OnFirstFrame put it, at the camera.
        if (time < startingTime + 1 || !canMove) return;

        (oldCatPos, oldCameraPos) = (cat, Node.Position);
        // Covers a quarter of the remaining way each frame. With half the view 5 wide, the camera
        // at 0 and a cat at 9, the goal is 4, so a pin at 0 goes to 1, then 1.75.
        Node.Position = Vector2.Lerp(Node.Position, Vector2.Clamp(cat, camera - half * Edge, camera + half * Edge), 0.25f);

        // In the same example the limit is 5.75, so the cat at 9 is 3.25 beyond it and the pin
        // shows; either axis is enough.
        var beyond = Vector2.Abs(cat - camera) - half * OutOfSight;
        Show(!resting && (beyond.X > 0 || beyond.Y > 0));
        childPin.Rotation = float.RadiansToDegrees(MathF.Atan2(cat.Y - Node.Position.Y, cat.X - Node.Position.X));

        // The group changes only when usability does: alpha 0 in room 0, 0.6 elsewhere while a
        // cat's interaction is open, otherwise 1.
        var usable = RoomController.CurrentRoomID != 0 && CatInteractionUI.lastKitty is null;
        if (usable == PinGroup.Interactable) return;
        PinGroup.Alpha = usable ? 1 : RoomController.CurrentRoomID == 0 ? 0 : 0.6f;
        PinGroup.Interactable = PinGroup.BlocksTaps = usable;
    }

    /// <summary>
    /// Switches the two children and leaves the node itself to CatPinController.
    /// </summary>
    void Show(bool shown)
    {
        childPin.SetActive(shown);
        button.SetActive(shown);
    }
}
