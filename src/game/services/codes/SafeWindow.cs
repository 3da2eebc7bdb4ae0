/*
 * Builds the window where a code is typed and sent, and readies it whenever it is enabled. AddTo
 * puts ZephNetActions on a node outside the window, joins the send button to ZephNetInputField,
 * and hands the window to the pop-ups and the hub. If the settings hold a web address for the
 * reward page, Invitation adds a panel that promises coins for a visit.
 */
namespace DadidiZudu;

/// <summary>What the home room's safe opens: a line for a code, under the safe.</summary>
public sealed class SafeWindow(SpriteView safe, TextField typing) : Component
{
    const int VisitCoins = 50;

    public static void AddTo(GameScene scene)
    {
        scene.Systems.Add(new Node("Claims").With(new ZephNetActions()));
        var line = Kit.Field("CodeField", Game.rowIds.UI_Safe_TextBox, 740, ZephNetInputField.MostLetters)
            .Its(out TextField typing);
        typing.Label.ShrinkTo = 0.25f;
        // The button is built without an action because the input component needs it first; its
        // handler is added once both exist.
        var send = Kit.Button("SendCode", Game.rowIds.UI_Submit, null, width: 420, icon: "Key");
        var input = line.Add(new ZephNetInputField
        {
            secretKeys = SecretWords.All, Shake = line.Add(new Shaker()), sendButton = send,
        });
        send.Require<AnimatedButton>().onClick += input.CallPromoCode;

        var page = GameSettings.Current.RewardPageAddress;
        var extra = Device.IsWebAddress(page) ? 200 : 0;
        var body = new Node("Body",
            Kit.Disc(380, Palette.Glow).At(0, 290),
            new Node("SafeDoor").At(0, 150).Scaled(1.1f).With(new SpriteView(), out var safe),
            Kit.Text(Game.rowIds.UI_Safe_Text, 760, 80).At(0, 40),
            line.At(0, -75),
            send.At(0, -230));
        if (extra > 0) body.Add(Invitation(page).At(0, -395));

        // The window grows by extra and the body moves up by half of it. With the invitation the
        // height is 1105 and the offset -12; without it they are 905 and -112.
        var window = Kit.Window("SafeWindow", 880, 905 + extra, Game.rowIds.UI_Code, scene.PopUps.Back, body.At(0, extra / 2f - 112))
            .At(0, -20).With(new SafeWindow(safe, typing));
        scene.Hub.SafeWindow = scene.PopUps.Add(window);
    }

    protected override void OnEnable()
    {
        safe.Sprite = Assets.Picture("Rooms/Room_0/Safe/closed");
        After(0.3f, typing.Focus);
    }

    static Node Invitation(string page)
    {
        var tag = Kit.Card(150, 54, Palette.Gold, 27).Named("VisitReward").At(80, 66).Turned(5)
            .Holding(Kit.Text(Words.Fixed($"+{VisitCoins}<sprite=5>"), 130, 50, 34));
        // The price tag is given to the link as the node to hide, and also sits on the button
        // below.
        var link = new GoToWeb { webpage = page, hasReward = true, totalReward = VisitCoins, toHide = tag };
        return Kit.Panel(780, 180).Holding(
            Kit.Text(Game.rowIds.UI_Safe_Text2, 420, 160, 38, TextAlign.Left).At(-150, 0),
            Kit.Button("VisitPage", Game.rowIds.General_FollowUs, link.OpenWebPage, Palette.Blue, 280, 104).At(225, -4)
                .Holding(tag).With(link));
    }
}
