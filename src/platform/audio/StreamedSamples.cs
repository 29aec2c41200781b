/*
 * Holds the whole compressed file in memory and decodes from it on demand, so a rewind only
 * replaces the decoder with one at the start and does not read the disk again.
 */
using NVorbis;

namespace PetClinic.Platform.Audio;

/// <summary>Decodes a long clip piece by piece while it plays.</summary>
internal sealed class StreamedSamples : ISampleReader
{
    private readonly byte[] file;
    private VorbisReader reader;

    public StreamedSamples(string path)
    {
        file = File.ReadAllBytes(path);
        reader = Open();
    }

    public int Read(Span<float> buffer) => reader.ReadSamples(buffer);

    public void Rewind()
    {
        reader.Dispose();
        reader = Open();
    }

    public void Dispose() => reader.Dispose();

    private VorbisReader Open() => new(new MemoryStream(file));
}
