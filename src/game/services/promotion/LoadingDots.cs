namespace PetClinic.Game.Services;

/// <summary>The dots of the promotion page: they fade in one after another, vanish together and start again.</summary>
public sealed class LoadingDots : Component
{
    private const float SecondsPerDot = 0.5f;

    public ImageView[] dots = [];

    private int dotInx;
    private float time;

    protected override void OnStart() => HideAll();

    protected override void OnFrame()
    {
        time += Clock.Delta;
        dots[dotInx].Alpha = Math.Min(1, time / SecondsPerDot);
        if (time < SecondsPerDot)
            return;

        time = 0;
        dotInx = (dotInx + 1) % dots.Length;
        if (dotInx == 0)
            HideAll();
    }

    private void HideAll()
    {
        foreach (var dot in dots)
            dot.Colour = Rgba.White with { A = 0 };
    }
}
