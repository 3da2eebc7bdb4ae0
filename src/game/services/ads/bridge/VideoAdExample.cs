/*
 * Builds a row of two buttons that send their taps to VideoAdController.instance. The instance is
 * looked up at the tap, so the row can be built before the controller exists, but not used before
 * then.
 */
namespace DadidiZudu;

/// <summary>A developer's two buttons for trying the video-ad bridge.</summary>
public sealed class VideoAdExample : Component
{
    public static Node Build()
    {
        var example = new VideoAdExample();
        return new Node("VideoAdExample",
            Kit.Button("LoadingAd", Words.Fixed("Loading"), example.PlayLoadingAd, Palette.Blue, 300, 84, "Video").At(-170, 0),
            Kit.Button("PrerollAd", Words.Fixed("Pre-roll"), example.PlayPrerollAd, Palette.Blue, 300, 84, "Video").At(170, 0))
                .With(example);
    }

    public void PlayLoadingAd() => VideoAdController.instance.RequestLoadingAd();

    public void PlayPrerollAd() => VideoAdController.instance.RequestPrerollAd();
}
