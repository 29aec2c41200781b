namespace PetClinic.Desktop.Tests;

/// <summary>The lines of a message box that the window library draws itself.</summary>
public sealed class MessageLinesTests
{
    [Theory]
    [InlineData("short words here", 10, "short\nwords here")]
    [InlineData("exactly ten", 11, "exactly ten")]
    [InlineData("a --store-url-and-more b", 6, "a\n--store-url-and-more\nb")]
    [InlineData("one two\nthree four", 9, "one two\nthree\nfour")]
    [InlineData("", 10, "")]
    public void LongParagraphsBreakAtSpacesAndLineBreaksStay(string text, int width, string expected) =>
        Assert.Equal(expected, MessageLines.Wrap(text, width));
}
