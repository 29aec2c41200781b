namespace PetClinic.Platform.Audio;

/// <summary>One pass over the interleaved samples of a clip.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Fills the start of the buffer and answers the number of samples, which is 0 at the end of the clip.</summary>
    int Read(Span<float> buffer);

    void Rewind();
}
