namespace DadidiZudu;

/// <summary>The gem dog's entrance: he pops up in a shower of gems, barks, and goes off to his basket.</summary>
public static class GemGift
{
    const float Seconds = 4.6f, MakingWaySeconds = 0.2f;

    /// <param name="makeWayFor">What the gift fades away for, as it would stand in front of it.</param>
    public static Node Build(Node makeWayFor)
    {
        var gems = new ParticleEmitter(Kit.IconSprite("Gem"))
        {
            Direction = (50, 140), Speed = (900, 1250), Gravity = 1700, Life = (1.1f, 1.4f), Scale = (0.6f, 0.95f),
            Spin = (-200, 200),
        };
        var amount = Words.Gain(TutorialPilferDogs.FirstWorldGems, eCurrencyType.gem);
        var medal = new Node("Medal",
            Kit.Glory(2.1f).As(out var rays),
            Kit.Card(430, 430, Palette.Glow, 215, 12),
            GemDogRig.Build().Named("GiftDog").At(0, -150).Scaled(1.35f).Its(out GemDogRig dog),
            Kit.Card(250, 96, Palette.Pink, 48, 8).At(0, -205).Holding(Kit.Text(amount, 210, 84, 62).Outlined()).As(out var tag));
        // Beside the pet and below the balloons, so that neither hides what the other says.
        var gift = new Node("GemGift", new Node("Gems").With(gems), medal).At(-375, -300).Scaled(0.62f).Hidden()
            .With(new Group { BlocksTaps = false });
        var end = new DisableSelf();
        var entrance = new Clip(Seconds)
            .Eased(Ease.Linear).Turn(rays, (0, 0), (Seconds, -90))
            .Alpha(medal, (0.6f, 0), (0.75f, 1), (Seconds - 0.3f, 1), (Seconds, 0))
            .Eased(Ease.OutBack).Scale(medal, (0.6f, 0.3f), (1, 1)).Scale(tag, (1.1f, 0), (1.45f, 1))
            .Eased(Ease.InBack).Y(medal, (Seconds - 0.45f, 0), (Seconds, -260))
            .At(1.05f, Cheer).At(2.4f, Cheer).At(Seconds, end.Trigger);
        return gift.With(end).With(Animator.Playing(entrance)).With(new MakesWay(makeWayFor));

        void Cheer()
        {
            dog.Bark();
            gems.Emit(TutorialPilferDogs.FirstWorldGems);
        }
    }

    sealed class MakesWay(Node other) : Component
    {
        bool fading;

        protected override void OnEnable() => (Node.Alpha, fading) = (1, false);

        protected override void OnFrame()
        {
            if (fading || !other.ActiveInTree) return;
            fading = true;
            Node.FadeTo(0, MakingWaySeconds);
        }
    }
}
