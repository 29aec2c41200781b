using System.Text;

namespace PetClinic.Platform.Widgets;

/// <summary>One line of text to type into. A press gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Component, IPointerListener
{
    private const double BlinkSeconds = 1;

    private static readonly PerRun<TextField?> focused = new();

    private long focusFrame;

    /// <summary>Shows the text. It is a child of the field.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A child of the label that blinks at the end of the text.</summary>
    public Visual? Caret { get; set; }

    public int MaxLength { get; set; } = 64;
    public string Text { get => Label.Text; set => Label.Text = value; }
    public bool HasFocus => focused.Value == this;

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        (focused.Value, focusFrame) = (this, Clock.Frame);
        Stage.Current.Machine.Device.WantsText = true;
    }

    protected override void OnLateFrame()
    {
        if (HasFocus)
            ReadInput();
        Placeholder?.Active = Text.Length == 0;
        Caret?.Enabled = HasFocus && Clock.Now % BlinkSeconds < BlinkSeconds / 2;
        KeepEndInView();
    }

    protected override void OnDeactivate() => Blur();

    private void ReadInput()
    {
        foreach (var rune in Stage.Current.Keys.Typed.EnumerateRunes())
            Type(rune);
        foreach (var touch in Stage.Current.Touches.Current)
        {
            if (touch.Phase == TouchPhase.Began && focusFrame != Clock.Frame)
                Blur();
        }
    }

    private void Type(Rune rune)
    {
        if (rune.Value == Keys.Enter)
            Blur();
        else if (rune.Value == Keys.Backspace && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
            Text += rune.ToString();
    }

    private void KeepEndInView()
    {
        var area = Label.Widget.Area;
        float end = Label.Glyphs is [.., var last] ? last.Position.X + last.Width : area.Min.X;
        Label.Widget.AnchoredX = Math.Min(0, area.Max.X - end);
        Caret?.Node.LocalX = end;
    }

    private void Blur()
    {
        if (!HasFocus)
            return;
        focused.Value = null;
        Stage.Current.Machine.Device.WantsText = false;
    }
}
