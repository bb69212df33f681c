/*
 * Goes through the library's clips whose name contains the filter, ignoring case, makes and times
 * each, then has its samples written out by hand as a 16-bit PCM WAV.
 */
using System.Diagnostics;

namespace Kelvaroshin.Playtest.Sounds;

/// <summary>Makes every sound of the game and writes each as a WAV file, with how long it took to make.</summary>
static class SoundSheet
{
    public static void Write(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in Content.GameContent.Library.Sounds.Clips)
        {
            if (!clip.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                continue;
            var start = Stopwatch.GetTimestamp();
            clip.Make();
            var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Inner slashes become spaces so that the file lands directly in the folder:
            // "event:/ui/click" gives "ui click.wav".
            var path = Path.Combine(folder, clip.Name.Replace("event:/", "").Replace('/', ' ') + ".wav");
            WriteWave(path, clip);
            Console.WriteLine($"{clip.Name}: {clip.Seconds:0.00} s of sound made in {took:0} ms");
        }
    }

    static void WriteWave(string path, SoundClip clip)
    {
        var samples = clip.Copy();
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes that follow this field: 4 for "WAVE", 24 for the format chunk and 8 for
        // the data chunk's header make 36, plus two for each sample.
        file.Write(36 + samples.Length * 2);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)clip.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * clip.Channels * 2);
        file.Write((short)(clip.Channels * 2));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * 2);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
