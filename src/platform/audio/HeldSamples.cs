/*
 * Copies samples out from a moving position, so the last read may be short and later ones return 0
 * until Rewind starts over.
 */
namespace PetClinic.Platform.Audio;

/// <summary>Reads a short clip that has been decoded whole.</summary>
internal sealed class HeldSamples(float[] samples) : ISampleReader
{
    private int position;

    public int Read(Span<float> buffer)
    {
        int count = Math.Min(buffer.Length, samples.Length - position);
        samples.AsSpan(position, count).CopyTo(buffer);
        position += count;
        return count;
    }

    public void Rewind() => position = 0;

    public void Dispose()
    {
    }
}
