/*
 * Checks StartOptions.Parse without starting the game: good options must fill their settings, and
 * a mistake must throw a StartException whose message names the option.
 */
using PetClinic.Game.Shell;

namespace PetClinic.Desktop.Tests;

/// <summary>The command line.</summary>
public sealed class StartOptionsTests
{
    [Fact]
    public void EveryOptionReachesItsSetting()
    {
        // The line is split at spaces, so no value here may hold one. The country is given in
        // small letters and must come out as "CN".
        var options = StartOptions.Parse(
            ("--size 1024x768 --fullscreen --data-dir here --chooser --edition china --country cn --promo-url http://a/1 "
                + "--verify-url https://a/2 --privacy-url https://a/3 --store-url https://a/4").Split(' '));

        var game = new GameOptions
        {
            Chooser = true,
            IsChina = true,
            Country = "CN",
            PromoUrl = "http://a/1",
            VerifyUrl = "https://a/2",
            PrivacyUrl = "https://a/3",
            StoreUrl = "https://a/4",
        };
        // The whole settings are compared, so an option that also changed something other than its
        // own setting would fail here.
        Assert.Equal(new StartOptions { Size = (1024, 768), Fullscreen = true, DataFolder = "here", Game = game }, options);
    }

    /// <summary>
    /// Each line begins with the faulty option, which the message must contain. In "--data-dir
    /// --fullscreen" the second option must not be taken for the folder's name.
    /// </summary>
    [Theory]
    [InlineData("--sise 800x600")]
    [InlineData("--size 800")]
    [InlineData("--size 0x600")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --fullscreen")]
    [InlineData("--store-url file:///bin/sh")]
    [InlineData("--edition mars")]
    [InlineData("--country China")]
    public void AMistakeNamesItsOption(string line)
    {
        string[] arguments = line.Split(' ');

        Assert.Contains(arguments[0], Assert.Throws<StartException>(() => StartOptions.Parse(arguments)).Message);
    }

    [Theory]
    [InlineData("https://verify.example/idverify/", true)]
    [InlineData("http://127.0.0.1:8080/idverify/", true)]
    [InlineData("http://[::1]:8080/", true)]
    [InlineData("http://verify.example/idverify/", false)]
    [InlineData("http://localhost:8080/", false)]
    [InlineData("http://127.0.0.1@verify.example/", false)]
    [InlineData("ftp://127.0.0.1/", false)]
    public void TheNameAndIdNumberGoOnlyOverHttpsOrToThisComputer(string url, bool accepted)
    {
        string[] arguments = ["--verify-url", url];
        if (accepted)
            Assert.Equal(url, StartOptions.Parse(arguments).Game.VerifyUrl);
        else
            Assert.Contains("--verify-url needs an https address", Assert.Throws<StartException>(() => StartOptions.Parse(arguments)).Message);
    }
}
