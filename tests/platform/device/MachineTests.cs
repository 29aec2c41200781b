/*
 * Opens headless machines on temporary folders to check that a folder is held by one machine at a
 * time and keeps its saved values for the next. The link tests use the headless device, which
 * records the addresses it was asked to open, so that nothing leaves the test.
 */
using PetClinic.Platform.Devices;
using PetClinic.Platform.Storage;

namespace PetClinic.Platform.Tests.Devices;

/// <summary>The data folder's lock and the link opener.</summary>
public sealed class MachineTests
{
    [Fact]
    public void ADataFolderServesOneRunAtATime()
    {
        using var folder = new TempFolder();
        using (var first = Machine.Headless(folder.Path))
        {
            first.Store.Save("coins", 25);
            Assert.Throws<FolderInUseException>(() => Machine.Headless(folder.Path));
        }

        // Can open only because the block above has disposed the first machine, which gives up the
        // folder; the value loaded shows that the save outlived it.
        using var second = Machine.Headless(folder.Path);
        Assert.True(second.Store.TryLoad("coins", out int coins));
        Assert.Equal(25, coins);
    }

    [Theory]
    [InlineData("https://example.com/privacy?app=Pet%20Clinic", true)]
    [InlineData("market://details?id=a.b&showAllReviews=true", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void OnlyWebAndStoreLinksAreOpened(string? link, bool opened)
    {
        var device = new HeadlessDevice();

        Assert.Equal(opened, device.OpenUrl(link));
        Assert.Equal(opened ? [link!] : [], device.OpenedUrls);
    }

    [Fact]
    public void ALinkThatFailsOnlyLaterIsReportedOnceInTheNextStep()
    {
        using var folder = new TempFolder();
        using var machine = Machine.Headless(folder.Path);
        var device = (HeadlessDevice)machine.Device;
        device.LinkAnswer = LinkAnswer.FailedLater;
        int failures = 0;

        // The call answers true because the link seemed to open; the failure is told only from a
        // step of the machine. The second step would reveal a callback that ran twice.
        Assert.True(device.OpenUrl("https://example.com/", () => failures++));
        Assert.Equal(0, failures);
        machine.Step(1 / 60f);
        machine.Step(1 / 60f);
        Assert.Equal(1, failures);
    }

    [Theory]
    [InlineData("https://shop.example/app", "https://shop.example/app?id=a.b")]
    [InlineData("https://shop.example/app?hl=en", "https://shop.example/app?hl=en&id=a.b")]
    public void AStorePageStandsForStoreLinks(string page, string expected)
    {
        var device = new HeadlessDevice { StorePage = page };
        // Only the query is carried over to the page: it is joined with "?" when the page has none
        // yet, and with "&" otherwise.
        device.OpenUrl("market://details?id=a.b");

        Assert.Equal([expected], device.OpenedUrls);
    }
}
