namespace PetClinic.Platform.Scene;

/// <summary>The logical screen, in pixels from its lower left corner. Its width follows the aspect at launch.</summary>
public static class Screen
{
    public const float Height = 1080;
    public const float NarrowestWidth = 1440;
    public const float WidestWidth = 2520;

    public static Vector2 Size => Stage.Current.ScreenSize;

    public static float Width => Size.X;

    public static Vector2 LogicalSize(float aspect) =>
        new(Math.Clamp(MathF.Round(Height * aspect), NarrowestWidth, WidestWidth), Height);
}
