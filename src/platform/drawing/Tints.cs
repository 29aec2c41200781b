using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>The colour filters for tints and the grey look, kept for reuse.</summary>
internal sealed class Tints : IDisposable
{
    private const int MostKept = 512;

    // Greyed-out things are also paled, so that they read as "not yet" rather than as dark.
    private const float GreyContrast = 0.62f;
    private const float GreyLift = 0.3f;

    private static readonly Vector3 brightness = new Vector3(0.299f, 0.587f, 0.114f) * GreyContrast;

    private readonly Dictionary<(uint Light, uint Dark, bool Grey), SKColorFilter> filters = [];

    /// <summary>None if the drawing keeps its colours. Alpha is not the filter's business.</summary>
    public SKColorFilter? For(Rgba light, in Look look)
    {
        var dark = look.Dark;
        var key = (Light: (uint)light.ToSkia().WithAlpha(0), Dark: (uint)dark.ToSkia().WithAlpha(0), look.IsGrey);
        if (key is (0xFFFFFF, 0, false))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;

        return filters[key] = SKColorFilter.CreateColorMatrix(
        [
            .. Row(Vector3.UnitX, light.R, dark.R, look.IsGrey),
            .. Row(Vector3.UnitY, light.G, dark.G, look.IsGrey),
            .. Row(Vector3.UnitZ, light.B, dark.B, look.IsGrey),
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>Lets go of the filters if there are many. Between frames only: a frame may hold sprites back to draw later.</summary>
    public void Trim()
    {
        if (filters.Count >= MostKept)
            Dispose();
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static float[] Row(Vector3 channel, float light, float dark, bool grey)
    {
        var weights = (grey ? brightness : channel) * (light - dark);
        return [weights.X, weights.Y, weights.Z, 0, dark + (grey ? GreyLift * (light - dark) : 0)];
    }
}
