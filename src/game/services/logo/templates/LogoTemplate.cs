namespace PetClinic.Game.Services;

/// <summary>Lays out the logo video. <c>tools/logo/make_logo.py</c> makes its clip, on the same cream.</summary>
public static class LogoTemplate
{
    private const int Order = 2000;

    public static Node Build()
    {
        var logo = new Node(nameof(ZarnvaleAnim));
        var canvas = logo.AddCanvas(Order).Node;
        canvas.AddBlock("bg", Kit.Cream).Stretched().Node.Add(new Button { Squashes = false });
        canvas.AddChild("video").Add(new VideoPlayer { Address = "video/logo.webp" });
        logo.Add(new ZarnvaleAnim());
        return logo;
    }
}
