namespace PetClinic.Platform.Input;

/// <summary>The little that a touch game needs of a keyboard: the back key and typed text.</summary>
public sealed class Keys
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private bool backReported;
    private string reportedText = "";

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>What was typed in this frame, <see cref="Backspace"/> and <see cref="Enter"/> included.</summary>
    public string Typed { get; private set; } = "";

    public void PressBack() => backReported = true;

    public void Type(string text) => reportedText += text;

    internal void Advance() => (BackPressed, backReported, Typed, reportedText) = (backReported, false, reportedText, "");
}
