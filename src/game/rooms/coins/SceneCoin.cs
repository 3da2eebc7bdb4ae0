/*
 * A tappable pickup, built either as a coin or as a dropping, that pays its value in coins. A tap
 * hides it and starts a flying coin, and the reward is handed over as that flight's callback.
 * Coins made by the pool then go back to it, while droppings only raise their event and stay
 * hidden.
 */
namespace DadidiZudu;

public delegate void PoopedEvent(Vector2 position);

/// <summary>Something lying in the room that pays coins when it is tapped.</summary>
public sealed class SceneCoin : Component, IPointerHandler
{
    public int Value = 1;
    public required eSoundClips[] RandomClips;

    public event PoopedEvent? poopTapped;

    /// <summary>A hidden coin, with its origin on the floor.</summary>
    public static SceneCoin Coin() => Build("SceneCoin", "coin", eSoundClips.Coin_1, eSoundClips.Coin_2, eSoundClips.Coin_3);

    public static SceneCoin Dropping() =>
        Build("Dropping", "dropping", eSoundClips.TAP_POOP_RR1_POST, eSoundClips.TAP_POOP_RR2_POST,
            eSoundClips.TAP_POOP_RR3_POST);

    public void OnPointerClick(PointerEvent pointer) => OnTap();

    public void OnTap()
    {
        // Hidden but not yet back in the pool, the coin can't be handed out again with another
        // value before it has paid.
        Node.SetActive(false);
        Payout.FlyOne(eCurrencyType.coin, Node.Position, GiveReward);
        SoundManager.Play(Chance.Pick(RandomClips));
        poopTapped?.Invoke(Node.Position);
    }

    public void GiveReward()
    {
        // Paying comes before the return, because ReturnCoin sets Value to 0.
        Inventory.AddCoins(Value);
        // A dropping is not in the pool's list, so it is never pushed among the coins.
        if (SceneCoinController.Coins.Contains(this)) SceneCoinController.instance.ReturnCoin(this);
        SoundManager.Play(eSoundClips.Coin_get);
    }

    protected override void OnEnable()
    {
        // About half the time the picture is mirrored. The scale is multiplied, so a reused coin
        // flips from whichever way it last faced.
        if (Chance.Range(0, 101) < 50) Node.Scale *= new Vector2(-1, 1);
    }

    static SceneCoin Build(string name, string picture, params eSoundClips[] clips)
    {
        var thing = Kit.Art("Rooms/Pickups/" + picture);
        // Drop falls from 90, bounces to 22 and rests at 0.46 seconds. Lie then repeats a small
        // hop every 2.4 seconds.
        var motion = new Animator()
            .State("Drop", new Clip(0.5f).Y(thing, (0, 90), (0.2f, 0), (0.33f, 22), (0.46f, 0))
            .Scale(thing, (0, 0), (0.15f, 1)), then: "Lie")
            .State("Lie", new Clip(2.4f, loop: true).Y(thing, (1.6f, 0), (1.8f, 16), (2, 0))
            .Turn(thing, (1.6f, 0), (1.8f, 7), (2, -4), (2.2f, 0)));
        return new Node(name, Kit.Art("Rooms/Pickups/shadow"), thing).Sized(130, 130).Hidden()
            .With(new TapArea { Offset = new(0, 45) }).With(new SortAxis()).With(motion)
            .Add(new SceneCoin { RandomClips = clips });
    }
}
