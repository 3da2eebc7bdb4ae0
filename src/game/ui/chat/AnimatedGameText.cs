/*
 * Types a text into a balloon character by character, then waits for a tap. TriggerAnimation
 * stores the callbacks and starts Type, which ends in TextFinished; a tap while it types gets
 * there early. OnFrame reads AnimationNum, null once typing is over, to choose between completing
 * the text and going on. Set id, PreviousText and ExtraText before TriggerAnimation, since Type
 * builds the text from them a frame later.
 */
namespace DadidiZudu;

/// <summary>A speech balloon that types its text. A tap anywhere completes the text, and a later one goes on.</summary>
public sealed class AnimatedGameText : Component
{
    const float ReadingPause = 0.5f;
    const int BalloonMaterial = 7;

    public Game.rowIds id;
    public required Label label;
    public bool TriggerWhenEnabled;

    /// <summary>Seconds from one character to the next.</summary>
    public float DelayTime = 0.5f;

    /// <summary>The "tap to go on" marker.</summary>
    public required Node Arrow;

    public string ExtraText = "", PreviousText = "";
    public required Node raycastBlocker;

    /// <summary>The balloon and its label, as last shown.</summary>
    Node? boxRect, textRect;

    Routine? AnimationNum;
    Action? TextFinishedCallBack, UserContinueCallBack;
    float TextFinishedDelay, triggeredAt = -1;

    /// <summary>Some balloon is typing.</summary>
    public static bool noTap { get; set; }

    public string TextToDraw => PreviousText + LanguageWizard.GetGameText(id) + ExtraText;

    public void TriggerAnimation(Action? TextFinishedCall, Action? UserContinueCall)
    {
        noTap = true;
        (TextFinishedCallBack, UserContinueCallBack, triggeredAt) = (TextFinishedCall, UserContinueCall, Clock.Time);
        Arrow.SetActive(UserContinueCall is not null);
        Restart(ref AnimationNum, Type());
    }

    public void TextFinished()
    {
        noTap = false;
        // Taps go on only once this time has passed: a text done at 10.0 ignores a tap at 10.3 and
        // takes one at 10.6.
        TextFinishedDelay = Clock.Time + ReadingPause;
        label.VisibleCharacters = int.MaxValue;
        AnimationNum?.Stop();
        AnimationNum = null;
        // With a finish callback the blocker is left up here; without one it comes down.
        if (TextFinishedCallBack is { } finished) finished();
        else raycastBlocker.SetActive(false);
    }

    protected override void OnEnable()
    {
        (boxRect, textRect) = (boxRect ?? Node, textRect ?? label.Node);
        label.UpdateText("");
        if (TriggerWhenEnabled) TriggerAnimation(null, null);
    }

    protected override void OnFirstFrame() => label.UseCurrentFont(BalloonMaterial);

    protected override void OnDisable()
    {
        // Hiding the balloon also ends its typing, or noTap would stay set.
        TextFinished();
    }

    protected override void OnFrame()
    {
        // The press that brought this text up is not an answer to it.
        if (!Pointer.WentDown || Clock.Time == triggeredAt) return;
        if (AnimationNum is not null)
        {
            // The tap may come in the frame before Type has drawn anything, so the text is set
            // here first.
            DrawText();
            TextFinished();
            SoundManager.Play(eSoundClips.Pop_Open);
        }
        else if (Clock.Time > TextFinishedDelay && !WaitsForScope) Continue();
    }

    static bool WaitsForScope =>
        PetTravelController.TravelCount == TripGates.ScopeTrip && !CanvasManager.instance.opentScopeTutorial;

    void Continue()
    {
        if (UserContinueCallBack is { } next)
        {
            next();
            SoundManager.Play(eSoundClips.Pop_Open);
        }
        else TutorialPilferDogs.dismissable = false;
    }

    void DrawText() => label.UpdateText(TextToDraw);

    IEnumerable<Wait> Type()
    {
        raycastBlocker.SetActive(true);
        yield return Wait.Frame;
        DrawText();
        for (var index = 0; index < label.Text.Length; index++)
        {
            label.VisibleCharacters = index;
            // Spaces cost no wait, except at index 0. "Hi yo" has five characters but waits four
            // times, and TextFinished then shows the last one.
            if (index == 0 || label.Text[index] != ' ') yield return Wait.Seconds(DelayTime);
        }

        TextFinished();
    }
}
