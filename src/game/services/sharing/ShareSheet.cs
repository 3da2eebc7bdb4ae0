/*
 * Builds one hidden sheet when the scene is made and uses it again for every picture. Show fills
 * in the text and photo, takes over the back key and keeps the caller's callback; Close gives the
 * key back, starts the fade and runs that callback. The field closed doubles as the open flag: it
 * is set from Show until Close and null otherwise. The two buttons act on Picture and Message, and
 * both report through Tell on the status line.
 */
using System.Globalization;

namespace DadidiZudu;

/// <summary>
/// Shows a picture with its text, to be saved or copied. It stands apart from the pop-ups: only the player closes it.
/// </summary>
public sealed class ShareSheet : Component
{
    const int Order = 480;
    const float Width = 940, Border = 22, AroundPhoto = 660, CloseSeconds = 0.18f;

    static readonly Vector2 LargestPhoto = new(780, 900);

    Node window = null!, print = null!, below = null!;
    Image photo = null!;
    Label caption = null!, status = null!;
    AnimatedButton save = null!;
    Action? closed, formerBackKey;

    public Snapshot? Picture { get; private set; }
    public string Message { get; private set; } = "";

    public static ShareSheet CreateIn(GameScene scene)
    {
        var sheet = new ShareSheet();
        // The height is 0 here because Frame sets it for each picture. The sheet exists before its
        // window so that the buttons can call back into it while the tree fills its fields.
        sheet.window = Kit.Window("ShareWindow", Width, 0, Game.rowIds.General_Share, sheet.Close,
            Kit.Card(0, 0, Color.White, 14, lip: 8).As(out sheet.print).Holding(Kit.Picture(null, 0, 0).Its(out sheet.photo)),
            new Node("Below",
                Kit.Panel(840, 220).Named("ShareText").At(0, 365).Holding(Kit.Label(780, 196, 38).Its(out sheet.caption)),
                Kit.Label(860, 70, 34).Named("ShareStatus").At(0, 216).Its(out sheet.status),
                Kit.Button("SavePicture", ServiceTexts.Save, () => sheet.Run(sheet.Saving()), width: 405, icon: "Save")
                    .At(-217, 112).Its(out sheet.save),
                Kit.Button("CopyPicture", ServiceTexts.Copy, sheet.CopyPicture, Palette.Blue, 405, icon: "Copy").At(217, 112))
                    .As(out sheet.below));
        var root = new Node("ShareSheet", Kit.Veil(), sheet.window.At(0, -30)).Sorted(Layer.UI, Order).Hidden();
        return scene.Overlay.Add(root).Add(sheet);
    }

    public void Show(string message, Snapshot picture, Action onClosed)
    {
        // Only a closed sheet notes the former override. If Show runs while the sheet is open, the
        // override is already Close, and noting it would make Close restore itself.
        if (closed is null) formerBackKey = PopUpManager.instance.BackKeyOverride;
        PopUpManager.instance.BackKeyOverride = Close;
        (Message, Picture, closed) = (message, picture, onClosed);
        Node.KillTweens(complete: true);
        Node.Faded(1).SetActive(true);
        window.SetActive(true);
        // A save still under way when the sheet was last closed may have left the button off.
        save.interactable = true;
        caption.UpdateText(Markup.Literal(message));
        status.Text = "";
        Frame(picture);
    }

    public void Close()
    {
        // Clearing closed before the callback runs makes a second call, or one from within the
        // callback, return at once, so each callback runs no more than once.
        if (closed is not { } report) return;
        closed = null;
        // The key is handed back only if it is still ours, so an override set by someone else in
        // the meantime stays.
        if (PopUpManager.instance.BackKeyOverride == Close) PopUpManager.instance.BackKeyOverride = formerBackKey;
        window.Require<ScaleTweener>().CloseTween();
        Node.FadeTo(0, CloseSeconds, Ease.Linear).Then(() => Node.SetActive(false));
        report();
    }

    /// <summary>
    /// Quitting with the sheet open counts as closing it, so the caller still gets its callback. On
    /// a closed sheet Close does nothing.
    /// </summary>
    protected override void OnCreate() => Device.Quitting += Close;

    /// <summary>
    /// The node is hidden only when the fade ends, so the photo stays visible until then and is let
    /// go here.
    /// </summary>
    protected override void OnDisable() => (Picture, photo.Sprite) = (null, null);

    // The window is as tall as the picture needs. The print drops into it and settles a little askew.
    void Frame(Snapshot picture)
    {
        var size = new Vector2(picture.Width, picture.Height);
        // The smaller ratio keeps the proportions within both limits, and small pictures are
        // enlarged too. A 1080 by 1920 picture is scaled by 900 / 1920 to 506.25 by 900, which
        // makes top 780 and the window 1560 high.
        size *= Math.Min(LargestPhoto.X / size.X, LargestPhoto.Y / size.Y);
        var top = (size.Y + AroundPhoto) / 2;
        photo.Sprite = picture.Sprite;
        photo.Node.Sized(size);
        print.Sized(size + new Vector2(2 * Border)).At(0, top - 122 - size.Y / 2).Turned(7).TurnTo(-1.5f, 0.5f);
        window.Sized(Width, 2 * top);
        (window.Find("Title")!.Y, window.Find("Close")!.Y, below.Y) = (top, top - 20, -top);
    }

    IEnumerable<Wait> Saving()
    {
        save.interactable = false;
        var name = "DadidiZudu QX " + Clock.DeviceNow.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        var file = Device.Pictures.Save(Picture!, name);
        yield return file.Done;
        Log.Info(file.Result is { } path ? $"The picture is saved as {path}" : $"The picture cannot be saved: {file.Error}");
        save.interactable = true;
        Tell(file.Result is not null, ServiceTexts.Saved);
    }

    void CopyPicture() => Tell(Device.Pictures.Copy(Picture!, Message), ServiceTexts.Copied);

    void Tell(bool worked, ITableRow success)
    {
        status.UpdateText(LanguageWizard.GetText(worked ? success : ServiceTexts.Failed));
        status.Color = worked ? Color.Lerp(Palette.Teal, Palette.Ink, 0.35f) : Palette.Coral;
        status.Node.Bump(0.15f, 0.35f);
        SoundManager.Play(worked ? eSoundClips.Purchase_Success : eSoundClips.Pop_Close);
    }
}
