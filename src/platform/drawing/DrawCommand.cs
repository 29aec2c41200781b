using SkiaSharp;

namespace PetClinic.Platform.Drawing;

internal enum DrawKind : byte
{
    Image,
    Sliced,

    /// <summary>Back to no clip but the view.</summary>
    Unclip,

    /// <summary>Cuts off what follows outside a rounded rectangle, as well as any clip before it.</summary>
    Clip,
}

/// <summary>One step of drawing: everything the canvas is given for it, so that it can be drawn later or compared.</summary>
/// <param name="Area">Where the image goes, or the clip's rectangle.</param>
/// <param name="Centre">For a sliced image, the part of its texture that stretches.</param>
/// <param name="Generation">
/// For an image on a shared page, which of the images that its cell has held it is. A cell given back is taken again by
/// the next image that fits it, so another sprite of the same size draws from the same part of the same texture.
/// </param>
internal readonly record struct DrawCommand(
    DrawKind Kind,
    SKImage? Texture,
    SKRect Source,
    SKRect Area,
    SKMatrix Matrix,
    SKColorFilter? Filter = null,
    byte Alpha = 0xFF,
    SKRectI Centre = default,
    float CornerRadius = 0,
    int Generation = 0)
{
    public bool IsClip => Kind is DrawKind.Unclip or DrawKind.Clip;
}
