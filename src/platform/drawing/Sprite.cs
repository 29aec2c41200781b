using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PetClinic.Platform.Drawing;

/// <summary>A drawing with a pivot, measured in pixels with y up. It never changes, so runs and threads share it.</summary>
public sealed class Sprite
{
    /// <summary>How far from its pivot a drawing may extend.</summary>
    private const int Reach = 8192;

    private const int QuickPixels = 256 * 256;

    private static readonly ConcurrentDictionary<string, Sprite> named = new();

    private readonly Func<SKPicture> record;
    private readonly Lazy<SKPicture> picture;
    private readonly Lazy<Box> bounds;
    private readonly Sprite? shape;

    /// <summary>Bounds found ahead of need, by a parse that kept no picture.</summary>
    private volatile StrongBox<Box>? learned;

    /// <param name="shape">The same drawing in other colours, whose bounds are as good as its own.</param>
    private Sprite(string name, Box? box, Func<SKPicture> record, Sprite? shape = null)
    {
        (Name, HasExactBounds, this.record, this.shape, picture) = (name, box is not null, record, shape, new(record));
        bounds = box is { } exact ? new(exact) : new(() => learned?.Value ?? this.shape?.FoundBounds ?? Flipped(InkBounds.Of(Picture)));
    }

    /// <summary>The id of its group, without file or palettes.</summary>
    public string Name { get; }

    /// <summary>Its rectangle around the pivot.</summary>
    public Box Bounds => bounds.Value;

    public Vector2 Size => Bounds.Size;

    /// <summary>The left, top, right and bottom borders that keep their size when it is stretched.</summary>
    public Vector4 Slice { get; private init; }

    public bool IsOpaque { get; private init; }

    internal bool HasExactBounds { get; }

    /// <summary>The bounds, unless learning them would mean parsing the drawing now.</summary>
    internal Box? KnownBounds => FoundBounds ?? shape?.FoundBounds;

    /// <summary>The bounds if they are known by now.</summary>
    private Box? FoundBounds => bounds.IsValueCreated ? bounds.Value : learned?.Value;

    /// <summary>The drawing in its file's terms, y pointing down.</summary>
    internal SKPicture Picture => picture.Value;

    /// <summary>The sprite at "file#group" or "file#group@palette+palette". A wrong address throws, naming file and key.</summary>
    public static Sprite Named(string address) => named.GetOrAdd(address, FromSheet);

    /// <summary>The address of every sprite in the art folder.</summary>
    public static IEnumerable<string> AllAddresses()
    {
        string folder = AssetFolder.PathOf("art");
        return from file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
               let sheet = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')
               from id in ArtSheet.Named(sheet).SpriteIds
               select $"{sheet}#{id}";
    }

    /// <summary>A sprite of a PNG, JPEG or WebP picture, pivoted at its centre; none if the bytes are no picture.</summary>
    public static Sprite? Decode(string name, byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > (long)Reach * Reach / 4)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var size = new Vector2(bitmap.Width, bitmap.Height);
        using var image = SKImage.FromBitmap(bitmap);
        var recorded = Record(canvas => canvas.DrawImage(image, -size.X / 2, -size.Y / 2, new SKSamplingOptions(SKCubicResampler.Mitchell)));
        return new(name, Box.Around(Vector2.Zero, size), () => recorded);
    }

    /// <summary>Parses the drawing now, so that a later first use is quick. Meant for a background thread.</summary>
    public void Prepare() => _ = (Picture, Bounds);

    /// <summary>
    /// Finds the bounds, so that laying it out never waits for a parse, without keeping the picture: that is parsed again
    /// where it is drawn, off the main thread. Meant for a background thread.
    /// </summary>
    public void LearnBounds()
    {
        if (bounds.IsValueCreated || learned is not null)
            return;
        if (picture.IsValueCreated)
        {
            _ = Bounds;
            return;
        }

        using var once = record();
        learned = new(Flipped(InkBounds.Of(once)));
    }

    /// <summary>A new picture of it at its own size, for use outside a stage.</summary>
    public SKImage ToImage() => SpriteImage.Rasterise(this, outlined: false, scale: 1).Texture;

    public override string ToString() => Name;

    /// <summary>Whether it is parsed and small enough to be rasterised in the middle of a frame.</summary>
    internal bool IsQuickToDraw(float scale) =>
        picture.IsValueCreated && Size.X * Size.Y * scale * scale < QuickPixels;

    private static Sprite FromSheet(string address)
    {
        string[] parts = address.Split('#', '@', '+');
        if (parts is not [var file, var id, .. var palettes])
            throw new InvalidDataException($"\"{address}\" names no sprite: expected file#group.");

        var sheet = ArtSheet.Named(file);
        var group = sheet.Element(id);
        Array.ForEach(palettes, palette => sheet.Palette(palette));
        Box? box = Numbers(group, "data-box") is [var x, var y, var w, var h] ? Flipped(SKRect.Create(x, y, w, h)) : null;
        var shape = palettes.Length > 0 && !sheet.HidesByPalette ? Named($"{file}#{id}") : null;
        return new(id, box, () => Parse(sheet.Cut(id, palettes, Reach)), shape)
        {
            Slice = Numbers(group, "data-slice") is { Length: 4 } borders ? new(borders) : default,
            IsOpaque = box is not null && (string?)group.Attribute("data-opaque") == "true",
        };
    }

    private static SKPicture Parse(string document)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(document);
        return Record(canvas =>
        {
            canvas.Translate(-Reach, -Reach);
            parsed?.Playback(canvas);
        });
    }

    /// <summary>Recording with a bounding tree shrinks the picture's rectangle to about what was drawn.</summary>
    private static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true));
        return recorder.EndRecording();
    }

    private static Box Flipped(SKRect rect) => new(new(rect.Left, -rect.Bottom), new(rect.Right, -rect.Top));

    private static float[]? Numbers(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split(' ').Select(text => float.Parse(text, CultureInfo.InvariantCulture)).ToArray();
}
