/*
 * Checks how MessageLines.Wrap breaks a text at a width counted in letters, first for words with
 * spaces, then for Chinese, which has none.
 */
namespace PetClinic.Desktop.Tests;

/// <summary>The lines of a message box that the window library draws itself.</summary>
public sealed class MessageLinesTests
{
    private const string RatePrompt = "有了大家的支持我们会更加努力的做出更多的精品游戏，动动小手给个好评吧，谢谢";

    /// <summary>
    /// "short words" would take 11 of 10 places, so the break comes before "words"; a word longer
    /// than the width keeps a line to itself, unbroken.
    /// </summary>
    [Theory]
    [InlineData("short words here", 10, "short\nwords here")]
    [InlineData("exactly ten", 11, "exactly ten")]
    [InlineData("a --store-url-and-more b", 6, "a\n--store-url-and-more\nb")]
    [InlineData("one two\nthree four", 9, "one two\nthree\nfour")]
    [InlineData("", 10, "")]
    public void LongParagraphsBreakAtSpacesAndLineBreaksStay(string text, int width, string expected) =>
        Assert.Equal(expected, MessageLines.Wrap(text, width));

    /// <summary>A Chinese character is as wide as two letters.</summary>
    [Theory]
    [InlineData("有了大家的支持", 6, "有了大\n家的支\n持")]
    [InlineData("你好，世界。", 4, "你\n好，\n世\n界。")]
    [InlineData("他说「好」", 4, "他说\n「好」")]
    [InlineData("每周五20时", 6, "每周五\n20时")]
    [InlineData("Pet Clinic很好玩", 10, "Pet Clinic\n很好玩")]
    [InlineData(RatePrompt, MessageLines.Width, "有了大家的支持我们会更加努力的做出更多的精品游戏，动动小手给个好\n评吧，谢谢")]
    public void ChineseBreaksBetweenCharactersButNotBeforeClosingOrAfterOpeningPunctuation(string text, int width, string expected) =>
        Assert.Equal(expected, MessageLines.Wrap(text, width));
}
