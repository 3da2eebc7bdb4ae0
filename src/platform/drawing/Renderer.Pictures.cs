namespace DadidiZudu.Platform;

public sealed partial class Renderer
{
    const long PictureBudgetBytes = 80 << 20;
    const int FramesBetweenSweeps = 120;

    readonly List<(Sprite Sprite, float Scale)> wanted = [];
    readonly HashSet<Sprite> unmeasured = [];

    // A new room brings a hundred pictures at once. They are all made ready now, side by side, even those out of view.
    void MeasureNewPictures()
    {
        foreach (ref var item in list.Items)
            if (item.Graphic.Shown is { IsMeasured: false } sprite) unmeasured.Add(sprite);
        if (unmeasured.Count > 1) Parallel.ForEach(unmeasured, static sprite => _ = sprite.Box);
        unmeasured.Clear();
    }

    void RasterizeNewPictures()
    {
        wanted.RemoveAll(static picture => !(picture.Scale > 0.01f));
        if (wanted.Count > 0) Parallel.ForEach(wanted, static picture => picture.Sprite.RasterAt(picture.Scale, exact: true));
        wanted.Clear();
    }

    void FreePictures(AssetCatalog catalog)
    {
        if (!catalog.SweepWanted && (frame % FramesBetweenSweeps != 0 || Sprite.ResidentBytes < PictureBudgetBytes)) return;
        Sprite.ReleaseUnseenSince(catalog.SweepWanted ? frame : frame - FramesBetweenSweeps);

        // The objects of a room that was left hold native memory, of which the collector knows nothing.
        if (catalog.SweepWanted) GC.Collect();
        catalog.SweepWanted = false;
    }
}
