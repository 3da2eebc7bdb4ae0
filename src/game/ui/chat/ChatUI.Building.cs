namespace DadidiZudu;

public sealed partial class ChatUI
{
    public static ChatUI CreateIn(GameScene scene)
    {
        var chat = new ChatUI
        {
            // Each has its place, clear of the pet and its finds and of the giver's line above them, so that both can speak
            // at once. The upper one stops short of the deals at the left, and below the band under the HUD where the home
            // room's sign hangs, which is a puzzle's clue.
            chats = [Balloon("MainBalloon", 0, 300, 880, 256), Balloon("UpperBalloon", 95, 540, 760, 210)],
            arrows =
            [
                Pointing("TopArrow", 180).At(0, 800), Pointing("BottomRightArrow", 0).At(350, -570),
                Pointing("BottomLeftArrow", 0).At(-370, -570), Pointing("BottomArrow", 0).At(0, -570),
            ],
        };
        scene.Guide.Add(new Node("Chat", [.. chat.chats.Select(balloon => balloon.Node), .. chat.arrows]).With(chat));
        return chat;
    }

    static AnimatedGameText Balloon(string name, float x, float y, float width, float height)
    {
        var body = new Node("Balloon",
                Kit.Art("UI/Guide/Speaker").At(95 - width / 2, height / 2 - 10),
                new Node("Words").Sized(width - 90, 200).At(0, -8)
                    .With(new Label { FontSize = 48, Color = Palette.Ink }, out var label),
                Nudging("More", "UI/Guide/More", 12).At(width / 2 - 70, -height / 2).As(out var more))
            .Sized(width, height).At(x, y)
            .With(new Box { Color = Palette.Cream, Radius = 70, RimWidth = 8, RimColor = Palette.Ink, Lip = 12 });
        var appear = new Clip(0.3f).Alpha(body, (0, 0), (0.12f, 1)).Eased(Ease.OutBack).Scale(body, (0, 0.7f), (0.3f, 1));
        var blocker = Kit.Blocker("TypingBlocker").Hidden();
        return new Node(name, blocker, body).Hidden().With(Animator.Playing(appear))
            .Add(new AnimatedGameText { label = label, Arrow = more, raycastBlocker = blocker, DelayTime = 0.015f });
    }

    static Node Pointing(string name, float turn) => Nudging(name, "UI/Guide/Arrow", 36).Turned(turn);

    static Node Nudging(string name, string picture, float height)
    {
        var art = Kit.Art(picture).Named("Art");
        return new Node(name, art).Hidden()
            .With(Animator.Playing(new Clip(0.8f, loop: true).Y(art, (0, height), (0.4f, 0), (0.8f, height))));
    }
}
