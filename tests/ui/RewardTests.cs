/*
 * Checks that rewards arrive whole: the coins of a particle burst, the places its particles start
 * from and the goods of a confirmed exchange. ParticleManager spreads a burst over time and pays
 * through callbacks, so the tests break in on it by hiding its canvas, quitting or moving the
 * camera. The saved gold and gems then tell what was really credited.
 */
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
        // Five particles share two callbacks: four pay 1 and the last pays 1246, which makes 1250.
        rewards.SpawnBunch(5, default, rewards.ParticleSprites[0], ParticleManager.eParticleTarget.coins, 0.2f, () => Pay(1246),
            () => Pay(1));
        game.Wait(0.58f);
        if (fate == "hidden midway") rewards.CanvasRect.Parent!.SetActive(false);
        // Nothing waits after quitting, so what is still owed has to be paid during the quit
        // itself.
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
    public void Each_particle_of_a_burst_leaves_from_the_place_in_the_room_while_the_camera_moves()
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        var (rewards, from, starts) = (ParticleManager.instance, new Vector2(1.5f, -2), new List<Vector2>());
        // The last callback notes the active particle nearest to the starting place. The burst
        // lasts long enough for the camera to move between two starts, and every note must still
        // lie on that place.
        rewards.SpawnBunch(3, from, null, ParticleManager.eParticleTarget.coins, 0.3f, null, null,
            () => starts.Add(rewards.CanvasRect.Children.Where(particle => particle.Active).Select(particle => particle.Position)
                .MinBy(start => Vector2.Distance(start, from))));
        Camera.Position += new Vector2(1, 0.5f);
        game.Wait(0.35f);
        Camera.Position -= new Vector2(0.5f, 0);
        game.Wait(0.5f);
        Assert.Equal(3, starts.Count);
        Assert.All(starts, start => Assert.InRange(Vector2.Distance(start, from), 0, 0.001f));
    }

    [Fact]
    public void A_confirmed_exchange_credits_what_was_bought()
    {
        WidgetShots.Open(game);
        LanguageWizard.SetLanguage(DeviceLanguage.German);
        game.Tap("BuyGems");
        // The question stays in English although the language has just been set to German.
        Assert.Equal("You sure about this?", GenericConfirmation.instance.questionLabel.Text);
        game.Tap("No").Tap("BuyGems").Tap("Yes").Wait(0.1f);
        Assert.Equal((50, 5), (game.Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
        Assert.False(game.Find("BuyGems")!.Require<AnimatedButton>().interactable);
        // Selling the 5 gems brings 200 gold, from 50 to 250.
        game.Tap("SellGems").Tap("Yes").Wait(0.1f);
        Assert.Equal((250, 0), (game.Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
    }
}
