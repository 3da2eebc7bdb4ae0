namespace DadidiZudu;

/// <summary>
/// The room's camera. It unfolds into a photo of the room and a photo of the pet, and folds again at a second tap or a
/// choice. While it is folded, it bounces now and then.
/// </summary>
public sealed class PhotoMenu : Component
{
    public required MenuToggler toggler;

    public static Node Build(BFDTakeScreenshotAndShare room)
    {
        var menu = new PhotoMenu { toggler = null! };
        var choices = Kit.Card(140, 262, Palette.Sand, 44, lip: 10).Named("PhotoChoices").At(0, -200).Holding(
                Kit.IconButton("RoomPhoto", "RoomShot", () => menu.Choose(room.TakeFullRoomScreenShot), size: 108).At(0, 58)
                    .With(room),
                Kit.IconButton("PetPhoto", "PetShot", () => menu.Choose(CanvasManager.instance.EnableShareCatUI), size: 108)
                    .At(0, -62))
            .Hidden();
        var bump = TweenCaller.Bump(0.15f);

        // It sounds as the choices open and shut, not as a plain button.
        var face = Kit.Card(112, 104, Palette.Cream, 31, lip: 14).Named("Face").Holding(Kit.Icon("Camera", 70));
        var camera = Kit.Tappable("PhotoMenu", () => menu.toggler.ToggleMenu(), face, sound: null).With(bump);
        menu.toggler = new MenuToggler { ChildMenu = choices, AlertTweenBounce = camera.Add(new TweenLooper { tween = bump }) };
        return new Node("PhotoButton", choices, camera).With(menu.toggler).With(menu);
    }

    void Choose(Action choice)
    {
        toggler.HideMenu();
        choice();
    }
}
