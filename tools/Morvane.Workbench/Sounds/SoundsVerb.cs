/*
 * Renders the soundtrack's clips whose family and name contain the filter, writes them to a folder
 * as 16-bit WAV files and prints their measurements. Run walks the clips, times the wait for
 * samples, hands the raw bytes to WriteWave and tallies count, faults and bytes. It succeeds only
 * if at least one clip matched and none was faulty.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Morvane.Workbench;

/// <summary>Writes clips as WAV files and measures them.</summary>
internal sealed class SoundsVerb : IVerb
{
    public string Name => "sounds";

    public string Usage => "DIR [FILTER]: writes every clip as a WAV file, with its peak, loudness and loop join";

    public bool Run(string[] arguments)
    {
        if (arguments is not [var folder, ..])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return false;
        }

        Directory.CreateDirectory(folder);
        var (count, faults, bytes) = (0, 0, 0L);
        foreach (var (family, clip) in Soundtrack.Clips)
        {
            var name = $"{family}.{clip.Name}";
            if (!name.Contains(arguments.ElementAtOrDefault(1) ?? "", StringComparison.OrdinalIgnoreCase))
                continue;

            var watch = Stopwatch.StartNew();
            var samples = MemoryMarshal.AsBytes(clip.WaitForSamples());
            watch.Stop();
            WriteWave(Path.Combine(folder, $"{name}.wav"), clip.Channels, samples);

            var measures = ClipMeasures.Of(clip);
            var (join, verdict) = (clip.IsSeamless ? $"join {measures.Join:0.00}, " : "", measures.IsClean ? "" : ", FAULTY");
            Console.WriteLine($"{name}: {clip.Length:0.0} s, peak {measures.Peak:0.0} dB, loudness {measures.Loudness:0.0} dB, " +
                $"{join}made in {watch.ElapsedMilliseconds} ms{verdict}");
            (count, faults, bytes) = (count + 1, faults + (measures.IsClean ? 0 : 1), bytes + samples.Length);
        }

        // The shift divides by 1,048,576 and drops the rest, so 3,500,000 bytes print as 3 MB.
        Console.WriteLine($"clips: {count}\nfaulty: {faults}\nmemory: {bytes >> 20} MB");
        return count > 0 && faults == 0;
    }

    private static void WriteWave(string path, int channels, ReadOnlySpan<byte> samples)
    {
        const short Uncompressed = 1;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of WAVE, 24 of format chunk and 8 of data header
        // make 36, plus the samples.
        file.Write(36 + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(SoundOutput.SampleRate);
        file.Write(SoundOutput.SampleRate * channels * sizeof(short));
        // The casts to short pick BinaryWriter's two-byte overload; an int would write four bytes
        // and push the later fields out of place.
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
