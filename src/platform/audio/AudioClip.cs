namespace DadidiZudu.Platform;

/// <summary>A sound. Its samples are rendered off the main thread when it is first wanted.</summary>
public sealed class AudioClip(string path, SoundRecipe recipe)
{
    Task<float[]>? rendering;
    bool askedFor;

    public string Path => path;

    /// <summary>In seconds.</summary>
    public float Length => recipe.Seconds;

    internal int SampleCount => (int)(Length * SoundRecipe.SampleRate);
    internal float[]? Samples => rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts rendering now, so that the clip is ready when it is played.</summary>
    public void Prepare()
    {
        askedFor = true;
        if (Stage.Current.Mixer.HasDevice) Render();
    }

    internal void Render() => rendering ??= Task.Run(recipe.Render);

    /// <summary>Frees the samples, unless the clip was asked for since the last time: then it is about to be played.</summary>
    internal void Release()
    {
        if (!askedFor) rendering = null;
        askedFor = false;
    }
}
