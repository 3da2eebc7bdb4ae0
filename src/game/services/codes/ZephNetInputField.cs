/*
 * Takes the text typed in the safe's field and pays for it, runs a built-in action or sends a
 * claim. CallPromoCode stops at the first test that matches, so their order decides what a word
 * means. A claim leaves through ZephNetActions, and its answer comes back by NetState's static
 * events to OnRewardSuccess or OnRewardFailed, which write the outcome into the same field.
 */
using Zephmoor.NetPromo;

namespace DadidiZudu;

/// <summary>Tries what was typed as a room's secret word, then as a built-in code, and last on the server.</summary>
public sealed class ZephNetInputField : Component
{
    public const int MostLetters = 40;

    const string ThisGame = "DadidiZuduQX";
    const int MostParticles = 10;
    const float ShakeSeconds = 0.5f, ShakeGap = 0.03f;

    public required IReadOnlyList<SecretPassword> secretKeys;
    public required Shaker Shake;
    public required Node sendButton;

    TextField? _inputField;

    public TextField inputField => _inputField ??= Node.Require<TextField>();

    string Typed => inputField.Text;

    public void CallPromoCode()
    {
        sendButton.Bump(0.15f);
        // Without a ZephNetActions nothing is tried, not even the words that need no server.
        if (ZephNetActions.instance is not { } claims) return;

        // The text is copied first because IsGameSecret may overwrite the field with its answer,
        // and the event must carry the word.
        var typed = Typed;
        if (IsGameSecret()) Analytics.Send("Secret:_" + typed);
        else if (IsCheat())
        {
            // The event goes to the log, which must not give a code away.
            Analytics.Send("Cheater", ("Code", BuiltInCode(typed).Role));
            Answer("Cheater cheater!", eSoundClips.GemDog_Close);
        }
        else if (typed == "xcounter")
            inputField.UpdateText($"{Prefs.GetInt(ZephAds.ZMAdsAmmountKey)} ZM : {Prefs.GetInt(ZephAds.QXAdsAmmountKey)} QX");
        else if (typed == "") Run(Shaking());
        else claims.CallPromoCode(typed);
    }

    /// <summary>True for any secret word, whether or not it pays.</summary>
    public bool IsGameSecret()
    {
        // Case is ignored here, so MOON finds moon, while the built-in codes must match exactly.
        if (secretKeys.FirstOrDefault(key => key.secret.Equals(Typed, StringComparison.OrdinalIgnoreCase)) is not { } word)
            return false;
        // A word that is already paid or not yet earned still counts as recognised, so it does not
        // go on to the server.
        if (Prefs.GetInt(word.PaidKey) == 1 || !word.IsEarned) return true;

        // The word is marked as paid before the gem is given, so a failure in a later step cannot
        // let it pay twice.
        Prefs.SetInt(word.PaidKey, 1);
        Pay(eCurrencyType.gem, 1);
        var popUps = PopUpManager.instance;
        popUps.CloseAllAndOpen(popUps.roomUI.Node);
        popUps.roomUI.NewSecretGemBFD(word.roomID, word.secretID);
        Answer(word.answer, eSoundClips.Coin_1);
        return true;
    }

    /// <summary>
    /// This is more than a test: it runs the code's action. A code without one still counts as a
    /// match.
    /// </summary>
    public bool IsCheat()
    {
        var match = BuiltInCode(Typed);
        match.Act?.Invoke();
        // When nothing matches, Array.Find returns a default tuple, whose Code is null.
        return match.Code is not null;
    }

    public void OnRewardSuccess(Reward reward)
    {
        if (reward.game != ThisGame)
        {
            inputField.UpdateText("Wrong game!");
            return;
        }

        // A bundle can only give: one of less than nothing would take from the wallet.
        foreach (var bundle in reward.bundles.Where(bundle => bundle.quantity >= 0))
        {
            // Any type other than COINS, in whatever case, is paid in gems.
            Pay(bundle.IsCoins ? eCurrencyType.coin : eCurrencyType.gem, bundle.quantity);
            SoundManager.Play(eSoundClips.BFD_regalo_abierto);
        }

        inputField.UpdateText(reward.reply);
    }

    public void OnRewardFailed(string data)
    {
        Answer("u.u", eSoundClips.Pop_Close);
        Run(Shaking());
    }

    protected override void OnCreate()
    {
        // Subscribing belongs here and not in OnEnable, which runs at each opening and would add
        // the handlers again, so that one reply paid several times.
        NetState.SuccesfullPromoEvent += OnRewardSuccess;
        NetState.FailedPromoEvent += OnRewardFailed;
    }

    protected override void OnEnable() => inputField.UpdateText("");

    static (string Code, string Role, Action? Act) BuiltInCode(string typed)
    {
        var codes = GameSettings.Current.Codes;
        (string Code, string Role, Action? Act)[] table =
        [
            (codes.RoomDealAtNoon, nameof(codes.RoomDealAtNoon),
                () => DateEvents.UpdateDatePair("NextRoomDealTime", Clock.TrustedNow.Date.AddHours(12))),
            (codes.NextDealSoon, nameof(codes.NextDealSoon), () => StoreUI.NextDealTime = Clock.TrustedNow.AddSeconds(5)),
            (codes.RoomDealNow, nameof(codes.RoomDealNow), StoreUI.SetRoomDealToNow),
            (codes.UltimateDeal, nameof(codes.UltimateDeal), StoreUI.SetUltimateDeal),
            (codes.MoreGames, nameof(codes.MoreGames), null),
            (codes.Video, nameof(codes.Video), null),
        ];
        // A code left empty in the settings is switched off; without the first test an empty field
        // would match it.
        return Array.Find(table, entry => entry.Code != "" && entry.Code == typed);
    }

    void Answer(string text, eSoundClips sound)
    {
        inputField.UpdateText(text);
        SoundManager.Play(sound);
    }

    void Pay(eCurrencyType currency, int amount)
    {
        Payout.Credit(currency, amount);
        // The whole amount is credited above, and only the show is capped: 250 coins fly as 10
        // pieces, 3 coins as 3.
        Payout.Fly(currency, Math.Min(amount, MostParticles), Node.Position);
    }

    IEnumerable<Wait> Shaking()
    {
        // A shake each 0.03 seconds for half a second makes 17 at most.
        for (var end = Clock.Time + ShakeSeconds; Clock.Time < end;)
        {
            Shake.Shake();
            yield return Wait.Seconds(ShakeGap);
        }
    }
}
