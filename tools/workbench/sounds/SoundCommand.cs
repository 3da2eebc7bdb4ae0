/*
 * Parses and renders the sound recipes that match the filter, then writes each as a wave file: a
 * 44-byte header followed by the samples.
 */
namespace DadidiZudu.Workbench;

/// <summary>Writes every recipe as a wave file, to be looked at as a picture, as nobody can listen. A loop plays twice.</summary>
static class SoundCommand
{
    public static int Run(string folder, string? only)
    {
        var content = GameDriver.Content;
        foreach (var path in content.PathsIn("", ".sound").Where(path => path.Matches(only)))
        {
            // A RecipeException skips only this recipe, so the rest are still written and the
            // result stays 0.
            try
            {
                var recipe = SoundRecipe.Parse(content.ReadText(path + ".sound")!);
                // Flattens the path, so a/b becomes a_b.wav directly in the folder.
                var file = Path.Combine(folder, path.Replace('/', '_') + ".wav");
                Directory.CreateDirectory(folder);
                Write(file, recipe.Render(), recipe.Loops ? 2 : 1);
                Console.WriteLine(file);
            }
            catch (RecipeException fault)
            {
                Console.Error.WriteLine($"{path}.sound, line {fault.Line}: {fault.Message}");
            }
        }

        return 0;
    }

    /// <summary>Mono, 16 bits.</summary>
    static void Write(string file, float[] samples, int times)
    {
        const int Rate = SoundRecipe.SampleRate;
        // Needed before the samples are written, as the header holds it: 1000 samples played twice
        // give 4000 bytes.
        var bytes = samples.Length * times * sizeof(short);
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts what follows this field, so the header's first 8 bytes are left out.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamping first keeps louder samples from wrapping around in the cast; 1 becomes 32767
        // and -1 becomes -32767.
        for (var time = 0; time < times; time++)
            foreach (var sample in samples) writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
