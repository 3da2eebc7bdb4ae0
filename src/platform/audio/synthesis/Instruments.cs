/*
 * Supplies ready-made voices by name. Named looks in the cache and on a miss calls Make, which
 * splits the text from Describe into settings and applies them to a new Voice. An instrument is
 * thus read by the same settings code as any other voice, and a new one needs only another line in
 * the switch.
 */
using System.Collections.Concurrent;

namespace DadidiZudu.Platform.Synthesis;

/// <summary>The voices that every recipe can start from, written as a recipe would set them.</summary>
internal static class Instruments
{
    /// <summary>
    /// Concurrent, so that lookups from several threads do not corrupt the table. The finished
    /// Voice is shared by all who ask for the name.
    /// </summary>
    static readonly ConcurrentDictionary<string, Voice> Made = new();

    /// <summary>
    /// Two threads may both run Make for a new name, but GetOrAdd gives both the one Voice that was
    /// stored. If Make throws, nothing is stored and the next call fails afresh.
    /// </summary>
    public static Voice Named(string name) => Made.GetOrAdd(name, Make);

    static Voice Make(string name)
    {
        // Splits at each single space, so "pitch=400,900 glide=0.06 decay=0.12" gives three
        // settings. A double space would add an empty one, and a space within a list would cut it
        // in two.
        var settings = new Settings(Describe(name).Split(' '));
        // What the description leaves out stays as a new Voice has it.
        var voice = new Voice().With(settings);
        // Has to follow With, which first takes the settings it knows; what is then left over is a
        // setting that no one has read.
        settings.RejectLeftovers();
        return voice;
    }

    /// <summary>
    /// Names match exactly, case included: "harp" is found, "Harp" ends in the FormatException.
    /// </summary>
    static string Describe(string name) => name switch
    {
        "sine" => "wave=sine",
        "saw" => "wave=saw low=3000",
        "square" => "wave=square low=3000",
        "noise" => "wave=noise pitch=2000 low=9000",

        // Struck and plucked. A long release lets a note ring on under the next.
        "musicbox" => "overtones=1:1,2:0.14:1.2,3:0.05:0.6,6.27:0.13:0.25 attack=0.002 decay=2.4 release=1.4",
        "bell" => "overtones=1:0.7,1.003:0.25,2:0.32:4,3.01:0.14:2,4.17:0.08:1,5.43:0.04:0.5 decay=4.5 release=3",
        "chime" => "overtones=1:1,2.76:0.22:0.5,5.4:0.07:0.2 attack=0.001 decay=0.8 release=0.8",
        "metal" => "overtones=1:0.6,1.51:0.4,2.32:0.35:0.8,3.17:0.22:0.4,4.63:0.14:0.2 attack=0.001 decay=0.5",
        "marimba" => "overtones=1:1,4:0.3:0.2,9.9:0.06:0.06 attack=0.002 decay=0.8 release=0.4",
        "wood" => "overtones=1:1,2.57:0.5:0.08,4.3:0.25:0.04 pitch=800 attack=0.001 decay=0.1 release=0.1",
        "harp" => "overtones=1:1,2:0.42:1.6,3:0.2:0.9,4:0.1:0.5,5:0.05:0.3 attack=0.004 decay=2 release=0.6",
        "pluck" => "overtones=1:0.8,2:0.5:1,3:0.36:0.6,4:0.2:0.4,5:0.14:0.25,7:0.07:0.15 decay=0.9 release=0.12",
        "bass" => "overtones=1:1,2:0.55:2.2,3:0.28:1.1,4:0.12:0.6 attack=0.008 decay=2.6 release=0.12",

        // Blown and bowed.
        "flute" => "overtones=1:1,2:0.2,3:0.08 breath=0.03 low=4000 vibrato=5:0.004 attack=0.04 release=0.1 shape=1,0.95,0.75",
        "clarinet" => "overtones=1:1,2:0.06,3:0.42,5:0.16,7:0.05 vibrato=4.8:0.002 attack=0.03 release=0.08 shape=1,0.9,0.7",
        "accordion" => "wave=saw overtones=1:0.8,1.004:0.45 low=1900 attack=0.03 release=0.07 shape=0.9,1,0.7",
        "calliope" => "overtones=1:1,2:0.4,3:0.16,4:0.1 breath=0.05 low=3800 vibrato=6.3:0.006 attack=0.015 release=0.06",
        "horn" => "wave=saw low=900,2000,1500,1100 vibrato=5:0.003 attack=0.025 release=0.08 shape=1,0.85,0.7",
        "tuba" => "wave=saw low=420,680,440,300 attack=0.02 release=0.07 shape=1,0.9,0.5",
        "pad" => "overtones=1:0.7,1.004:0.3,2:0.2,3.003:0.07 attack=0.5 release=0.9",
        "bleep" => "wave=square low=2400 attack=0.004 decay=1.1 release=0.04",

        // Drums and small noises.
        "thump" => "overtones=1:1,2:0.35:0.2 pitch=190,95,70 glide=0.08 attack=0.002 decay=0.25 release=0.25",
        "brush" => "wave=noise pitch=2600 q=0.7 low=6500 attack=0.004 decay=0.18 release=0.18",
        "shaker" => "wave=noise pitch=6000 q=2 low=9000 attack=0.01 decay=0.09 release=0.09",
        "click" => "wave=noise pitch=2500 q=2 low=8000 attack=0.001 decay=0.03",
        "bubble" => "pitch=400,900 glide=0.06 decay=0.12",
        "whoosh" => "wave=noise pitch=500,1800,700 q=1.8 low=5000 shape=0,0.3,1,0.35,0",

        // A throat, for animals and talkers: its formants make the vowels.
        "throat" => "wave=saw formants=800/1300/2800 breath=0.06 low=4500 attack=0.015 release=0.04",

        _ => throw new FormatException($"unknown instrument '{name}'"),
    };
}
