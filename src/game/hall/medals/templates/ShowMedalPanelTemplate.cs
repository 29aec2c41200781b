/*
 * Builds the award display's node tree: a tinted backdrop, the fanfare skeleton and a medal image
 * carried by that skeleton's "medal" bone. UI_ShowMedalPanel receives the skeleton directly but
 * finds the image by its name, "medalImg".
 */
namespace PetClinic.Game.Hall;

/// <summary>Lays out the award display.</summary>
internal static class ShowMedalPanelTemplate
{
    private const int Order = 300;
    private const float MedalScale = 1.85f;

    public static Node Build()
    {
        var root = new Node(nameof(UI_ShowMedalPanel));
        var canvas = root.AddCanvas(Order).Node;
        Kit.Backdrop(canvas).Colour = Rgba.Hex(0x4A3594, 0.8f);
        var panel = canvas.AddWidget("panel").Node;
        var fanfare = panel.AddChild("fanfare").AddSkeleton("medals/award").Scaled(Geometry.PixelsPerUnit);
        var holder = panel.AddChild("medal").Add(new BoneFollower { Skeleton = fanfare, BoneName = "medal" }).Scaled(MedalScale);
        // Medal 1 only fills the image until Show puts in the sprite it is given.
        holder.Node.AddImage("medalImg", MedalWallTemplate.AddressOf(1));
        root.Add(new UI_ShowMedalPanel { skGra = fanfare });
        return root;
    }
}
