namespace DadidiZudu;

/// <summary>
/// The room's camera. It unfolds into a photo of the room and a photo of the pet, and folds again at a tap anywhere else
/// or the back key. Until it has been opened once, it bounces now and then.
/// </summary>
public sealed class PhotoMenu : Component
{
    public const string OpenedKey = "PhotoMenuOpened";

    public required MenuToggler toggler;

    Action? formerBackKey;

    public static Node Build(BFDTakeScreenshotAndShare room)
    {
        var menu = new PhotoMenu { toggler = null! };
        var choices = Kit.Card(140, 262, Palette.Sand, 44, lip: 10).Named("PhotoChoices").At(0, -200).Holding(
                Kit.IconButton("RoomPhoto", "RoomShot", () => menu.Choose(room.TakeFullRoomScreenShot), size: 108).At(0, 58)
                    .With(room),
                Kit.IconButton("PetPhoto", "PetShot", () => menu.Choose(CanvasManager.instance.EnableShareCatUI), size: 108)
                    .At(0, -62))
            .Hidden().With(ScaleTweener.Pop());
        var bump = TweenCaller.Bump(0.15f);
        // It sounds as the choices pop open and shut, not as a plain button.
        var face = Kit.Card(112, 104, Palette.Cream, 31, lip: 14).Named("Face").Holding(Kit.Icon("Camera", 70));
        var camera = Kit.Tappable("PhotoMenu", menu.Toggle, face, sound: null).With(bump);
        menu.toggler = new MenuToggler { ChildMenu = choices, AlertTweenBounce = camera.Add(new TweenLooper { tween = bump }) };
        return new Node("PhotoButton", choices, camera).With(menu.toggler).With(menu);
    }

    public void Toggle()
    {
        toggler.ToggleMenu();
        if (toggler.isMenuEnabled) Opened();
        else GiveBackKeyBack();
    }

    /// <summary>Folds the choices away, with the sound of a window closing.</summary>
    public void Shut()
    {
        if (!toggler.isMenuEnabled) return;
        SoundManager.Play(eSoundClips.Pop_Close);
        Fold();
    }

    protected override void OnEnable()
    {
        if (Prefs.GetInt(OpenedKey) == 1) StopBouncing();
    }

    protected override void OnDisable() => Fold();

    protected override void OnFrame()
    {
        if (toggler.isMenuEnabled && Pointer.WentDown && !Holds(Pointer.LastPressed)) Shut();
    }

    void Choose(Action choice)
    {
        Fold();
        choice();
    }

    void Opened()
    {
        Prefs.SetInt(OpenedKey, 1);
        StopBouncing();
        formerBackKey = PopUpManager.instance.BackKeyOverride;
        PopUpManager.instance.BackKeyOverride = Shut;
    }

    void Fold()
    {
        toggler.HideMenu();
        GiveBackKeyBack();
    }

    void GiveBackKeyBack()
    {
        if (PopUpManager.instance.BackKeyOverride == Shut) PopUpManager.instance.BackKeyOverride = formerBackKey;
    }

    // Once it is known, it no longer needs to draw the eye.
    void StopBouncing()
    {
        if (toggler.AlertTweenBounce is not { } bounce) return;
        bounce.Enabled = false;
        toggler.AlertTweenBounce = null;
    }

    bool Holds(Node? pressed)
    {
        for (; pressed is not null; pressed = pressed.Parent)
            if (pressed == Node) return true;
        return false;
    }
}
