namespace DadidiZudu.Platform;

/// <summary>A sound. Its samples are rendered off the main thread when it is first wanted.</summary>
public sealed class AudioClip(string path, SoundRecipe recipe)
{
    Task<float[]>? rendering;

    public string Path => path;

    /// <summary>In seconds.</summary>
    public float Length => recipe.Seconds;

    internal int SampleCount => (int)(Length * SoundRecipe.SampleRate);
    internal float[]? Samples => rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts rendering now, so that the clip is ready when it is played.</summary>
    public void Prepare()
    {
        if (Stage.Current.Mixer.HasDevice) Render();
    }

    internal void Render() => rendering ??= Task.Run(recipe.Render);

    internal void Release() => rendering = null;
}
