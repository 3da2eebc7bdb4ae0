namespace DadidiZudu.Workbench;

sealed class StoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Advert.All.Select(advert => new Shot($"Advert{advert.Room}", game => game.Open(() => Node.Canvas("Canvas", 0, advert.Build())).Wait(2.2f))),
        new("AdvertEnding", game =>
        {
            game.Launch(Saves.AfterTutorial);
            ZephAds.instance.ButtonReward(0);
            game.Wait(4.6f);
        }),
    ];
}
