using SkiaSharp;

namespace PetClinic.Platform.Video;

/// <summary>An open animated WebP. Frames are decoded only when they are looked at.</summary>
internal sealed class VideoClip : IDisposable
{
    private readonly SKCodec codec;
    private readonly float[] frameEnds;
    private SKBitmap? pixels;
    private SKImage? image;
    private int decoded = -1;

    private VideoClip(SKCodec codec)
    {
        this.codec = codec;
        int milliseconds = 0;
        frameEnds = [.. codec.FrameInfo.Select(frame => (milliseconds += frame.Duration) / 1000f)];
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(codec.Info.Width, codec.Info.Height);

    /// <summary>In seconds.</summary>
    public float Length => frameEnds[^1];

    /// <summary>None if the bytes are no animation.</summary>
    public static VideoClip? Open(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        var codec = SKCodec.Create(data);
        if (codec?.FrameCount > 0)
            return new VideoClip(codec);

        codec?.Dispose();
        return null;
    }

    /// <summary>The picture at that time, valid until the next call.</summary>
    public SKImage FrameAt(float seconds)
    {
        int wanted = 0;
        while (wanted < frameEnds.Length - 1 && frameEnds[wanted] <= seconds)
            wanted++;
        if (image is not null && wanted == decoded)
            return image;

        image?.Dispose();
        pixels ??= new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888));
        if (wanted < decoded)
            decoded = -1;

        // A frame holds only what changed, so none can be skipped. A damaged one leaves the picture as it was.
        for (; decoded < wanted; decoded++)
            codec.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(decoded + 1, priorFrame: decoded));
        return image = SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels());
    }

    public void Dispose()
    {
        image?.Dispose();
        pixels?.Dispose();
        codec.Dispose();
    }
}
