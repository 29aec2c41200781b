namespace PetClinic.Platform.Widgets;

/// <summary>Lets a template add a widget as a new child in one line; <see cref="WidgetPlacing"/> then places it.</summary>
public static class WidgetShortcuts
{
    public static WidgetCanvas AddCanvas(this Node parent, int order, string name = "Canvas") =>
        parent.AddChild(new Node(name) { LocalScale = new(1 / Geometry.PixelsPerUnit) }).Add(new WidgetCanvas { Order = order });

    /// <summary>A rectangle that draws nothing, to hold others.</summary>
    public static Widget AddWidget(this Node parent, string name) => parent.AddChild(name).AsWidget();

    /// <summary>The sprite at an address, as it was drawn.</summary>
    public static ImageView AddImage(this Node parent, string name, string address)
    {
        var image = parent.AddWidget(name).Node.Add(new ImageView { Sprite = Sprite.Named(address) });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A rectangle of plain colour. A clear one still takes touches.</summary>
    public static ImageView AddBlock(this Node parent, string name, Rgba colour) =>
        parent.AddWidget(name).Node.Add(new ImageView { Colour = colour });

    /// <summary>A button that shows the sprite at an address.</summary>
    public static Button AddButton(this Node parent, string name, string address) =>
        parent.AddImage(name, address).Node.Add(new Button());

    /// <summary>A text that covers its parent until it is placed otherwise.</summary>
    public static Label AddLabel(this Node parent, string name, string text, float fontSize, Rgba colour) =>
        parent.AddWidget(name).Node.Add(new Label { Text = text, FontSize = fontSize, Colour = colour }).Stretched();

    /// <summary>
    /// A scroll view with a clipped "Viewport" and in it an empty "Content", which spans the viewport across the axis.
    /// Give the content a length, or a layout that fits it to its children.
    /// </summary>
    public static ScrollView AddScrollView(this Node parent, string name, Axis axis = Axis.Vertical)
    {
        var node = parent.AddWidget(name).Node;
        var viewport = node.AddBlock("Viewport", Rgba.Clear).Stretched().Node;
        viewport.Add(new WidgetClip());
        var content = viewport.AddWidget("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = axis == Axis.Vertical
            ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top)
            : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        content.ExtraSize = Vector2.Zero;
        return node.Add(new ScrollView { Content = content, Axis = axis });
    }

    /// <summary>Makes an image a text field, with a label, a hint and a caret inside it.</summary>
    public static TextField AsTextField(this ImageView plate, string hint, float fontSize, Rgba colour)
    {
        const float HintAlpha = 0.4f, CaretWidth = 3;
        var window = plate.Node.AddWidget("window").Stretched(fontSize / 2).Node;
        window.Add(new WidgetClip());
        var placeholder = window.AddLabel("hint", hint, fontSize, colour with { A = HintAlpha }).Stretched(CaretWidth);
        var label = window.AddLabel("text", "", fontSize, colour).Stretched(CaretWidth);
        (placeholder.Alignment, placeholder.Wraps, label.Alignment, label.Wraps) = (Anchor.Left, false, Anchor.Left, false);
        var caret = label.Node.AddBlock("caret", colour).Sized(CaretWidth, fontSize).Untouchable();
        caret.Enabled = false;
        return plate.Node.Add(new TextField { Label = label, Placeholder = placeholder.Node, Caret = caret });
    }
}
