namespace DadidiZudu.Tests;

public sealed class RewardTests : GameTest
{
    [Theory]
    [InlineData("in full")]
    [InlineData("quit")]
    [InlineData("hidden before")]
    [InlineData("hidden midway")]
    public void A_burst_pays_everything_once_and_in_order(string fate)
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        var (rewards, paid) = (ParticleManager.instance, new List<int>());
        if (fate == "hidden before") rewards.CanvasRect.Parent!.SetActive(false);
        rewards.SpawnBunch(5, default, rewards.ParticleSprites[0], ParticleManager.eParticleTarget.coins, 0.2f, () => Pay(1246),
            () => Pay(1));
        game.Wait(0.58f);
        if (fate == "hidden midway") rewards.CanvasRect.Parent!.SetActive(false);
        if (fate == "quit") game.Quit();
        else Assert.Equal("1,250", game.Wait(2).TextOf("CoinCounter"));

        Assert.Equal([1, 1, 1, 1, 1246], paid);
        Assert.Equal(1250, game.Prefs.GetInt("gold"));

        void Pay(int coins)
        {
            paid.Add(coins);
            Inventory.AddCoins(coins);
        }
    }

    [Fact]
    public void A_confirmed_exchange_credits_what_was_bought()
    {
        WidgetShots.Open(game);
        LanguageWizard.SetLanguage(DeviceLanguage.German);
        game.Tap("BuyGems");
        Assert.Equal("You sure about this?", GenericConfirmation.instance.questionLabel.Text);
        game.Tap("No").Tap("BuyGems").Tap("Yes").Wait(0.1f);
        Assert.Equal((50, 5), (game.Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
        Assert.False(game.Find("BuyGems")!.Require<AnimatedButton>().interactable);
        game.Tap("SellGems").Tap("Yes").Wait(0.1f);
        Assert.Equal((250, 0), (game.Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
    }
}
