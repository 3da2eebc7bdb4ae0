/*
 * Speaks a text through one of two balloons and shows the arrow that goes with it. The short
 * TriggerChat sets the arrows, then hands over to the long one, which fills the balloon and starts
 * its typing. Balloons are found by enum value, so chats must keep the order of eGameChats.
 */
namespace DadidiZudu;

public enum eGameChats { main, uppper }

public enum showArrow { none, top, bottomRight, bottomLeft, other, bottom }

/// <summary>The two speech balloons, and the arrows that point at what they speak of.</summary>
public sealed partial class ChatUI : Component
{
    /// <summary>
    /// Must match the order of arrows, index by index. none and other are absent, so either hides
    /// all four.
    /// </summary>
    static readonly showArrow[] ArrowOrder = [showArrow.top, showArrow.bottomRight, showArrow.bottomLeft, showArrow.bottom];

    /// <summary>By <see cref="eGameChats"/>.</summary>
    public required AnimatedGameText[] chats;

    /// <summary>Top, bottom right, bottom left, bottom.</summary>
    public required Node[] arrows;

    public static ChatUI instance { get; private set; } = null!;
    public static showArrow sArrow { get; private set; }

    public void TriggerChat(eGameChats chatType, Game.rowIds GameTextId, Action? TextFinished, Action? UserNextCall,
        showArrow arrow)
    {
        sArrow = arrow;
        for (var i = 0; i < arrows.Length; i++) arrows[i].SetActive(ArrowOrder[i] == arrow);
        TriggerChat(chatType, GameTextId, "", TextFinished, UserNextCall, chats[(int)chatType].PreviousText);
    }

    public void TriggerChat(
        eGameChats chatType, Game.rowIds GameTextId, string ExtraText, Action? TextFinished, Action? UserNextCall,
        string PreviousText)
    {
        var chat = chats[(int)chatType];
        (chat.ExtraText, chat.PreviousText, chat.id) = (ExtraText, PreviousText, GameTextId);
        // Activation comes first because the balloon's OnEnable blanks the label.
        chat.Node.SetActive(true);
        chat.TriggerAnimation(TextFinished, UserNextCall);
    }

    public void DisableChat(eGameChats chatType) => chats[(int)chatType].Node.SetActive(false);

    protected override void OnCreate() => instance = this;
}
