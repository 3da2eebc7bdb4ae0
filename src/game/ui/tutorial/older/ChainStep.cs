namespace DadidiZudu;

/// <summary>A step of the older tutorial. With no roaming cat in the room, what it would do to the cat is left out.</summary>
public abstract class ChainStep : TutorialStep
{
    protected static Kitty? Cat => SceneCatController.instance.ActiveCats.FirstOrDefault();
    protected static CanvasManager Hub => CanvasManager.instance;

    protected static void HideMainBalloon() => ChatUI.instance.DisableChat(eGameChats.main);

    protected static void ZoomOnCat()
    {
        if (Cat is { } cat) CameraFocus.instance.CallTargetAndZoom(cat.Node, Offset: 0.7f);
    }
}
