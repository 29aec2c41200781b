using System.Buffers.Binary;
using NVorbis;

namespace PetClinic.Platform.Audio;

/// <summary>An Ogg Vorbis file. Opening it reads only its length; the sound is decoded only if it is to be heard.</summary>
public sealed class SoundClip
{
    private const float LongestHeldInMemory = 8f;

    // Offsets in an Ogg page, and in a file's first page, which holds nothing but the Vorbis identification header.
    private const int PagePositionAt = 6;
    private const int PageHeaderSize = 27;
    private const int LargestPage = 65307;
    private const int CodecNameAt = 29;
    private const int ChannelsAt = 39;
    private const int SampleRateAt = 40;

    private readonly string? path;
    private readonly Lazy<float[]> samples;

    /// <summary>A clip of the given interleaved samples.</summary>
    public SoundClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, null, samples.Length / channels, channels, sampleRate) => this.samples = new(samples);

    private SoundClip(string name, string? path, long frames, int channels, int sampleRate)
    {
        this.path = path;
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Length = (float)frames / sampleRate;
        samples = new Lazy<float[]>(() => Decode(frames));
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }

    internal int SampleRate { get; }

    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static SoundClip FromFile(string path)
    {
        using var file = File.OpenHandle(path);
        long size = RandomAccess.GetLength(file);
        Span<byte> head = stackalloc byte[SampleRateAt + sizeof(int)];
        RandomAccess.Read(file, head, 0);
        byte[] tail = new byte[Math.Min(size, LargestPage)];
        RandomAccess.Read(file, tail, size - tail.Length);

        int lastPage = tail.AsSpan(0, Math.Max(0, tail.Length - PageHeaderSize + 5)).LastIndexOf("OggS\0"u8);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateAt..]);
        if (!head[CodecNameAt..].StartsWith("vorbis"u8) || lastPage < 0 || sampleRate <= 0 || head[ChannelsAt] == 0)
            throw new InvalidDataException($"{path} is not an Ogg Vorbis file.");

        long frames = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + PagePositionAt));
        return new SoundClip(Path.GetFileNameWithoutExtension(path), path, frames, head[ChannelsAt], sampleRate);
    }

    /// <summary>Starts a pass over the samples. This may decode the whole clip, so it is not for the main thread.</summary>
    internal ISampleReader OpenReader() =>
        path is not null && Length > LongestHeldInMemory ? new StreamedSamples(path) : new HeldSamples(samples.Value);

    private float[] Decode(long frames)
    {
        using var reader = new VorbisReader(path);
        float[] decoded = new float[frames * Channels];
        int filled = 0;
        while (filled < decoded.Length && reader.ReadSamples(decoded.AsSpan(filled)) is > 0 and int count)
            filled += count;
        return decoded;
    }
}
