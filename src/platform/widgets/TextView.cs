namespace PetClinic.Platform.Widgets;

/// <summary>A widget that shows a text, in system letters or in drawn digits.</summary>
public abstract class TextView : WidgetVisual
{
    public string Text { get; set; } = "";

    /// <summary>The height of the letters' em square in canvas units.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>The point of the rectangle that the text keeps to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;
}
