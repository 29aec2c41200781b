/*
 * Builds the nodes that HallRoom and Ha_SWDetailPanel later find by name, so the names here must
 * match their lookups. The type buttons go into the room, at the pieces they stand for; the style
 * panel and the confirm button go on the canvas. The code only lays things out: what a tap does is
 * decided by the components and by HallRoom.
 */
namespace PetClinic.Game.Hall;

/// <summary>Lays out the controls of decoration mode: a button on each piece, the style panel and the confirm button.</summary>
public static class DecoControlsTemplate
{
    /// <summary>Nearer than anything else that can be tapped in the hall.</summary>
    private const float TypeButtonDepth = -8;

    public static void AddTypeButtons(Node room)
    {
        var parent = room.AddChild("decoPar", z: TypeButtonDepth);
        // HallRoom activates it on entering the mode and deactivates it once the buttons have
        // shrunk.
        parent.Active = false;
        AddTypeButton(parent, HallRoom.DecoType.door, HallPlan.DoorX, -0.2f);
        AddTypeButton(parent, HallRoom.DecoType.wall, 0.9f, 3.2f);
        AddTypeButton(parent, HallRoom.DecoType.floor, -5.2f, -3.4f);
        AddTypeButton(parent, HallRoom.DecoType.table, 6.3f, -0.3f);
        AddTypeButton(parent, HallRoom.DecoType.chair, -1.3f, -2f);
        AddTypeButton(parent, HallRoom.DecoType.light, -2.3f, 2.5f);
        AddTypeButton(parent, HallRoom.DecoType.plant, 11.1f, 0.3f);
        // On the wall's top left corner, clear of the corner buttons on the narrowest screens.
        AddTypeButton(parent, HallRoom.DecoType.metalWall, 6.1f, 4.25f);
    }

    public static void AddStylePanel(Node canvas)
    {
        // The panel takes this y of 112 as its shown position and slides to -112 to hide.
        var panel = Kit.Card(canvas, "switchPanel", 700, 200).At(Anchor.Bottom, 0, 112).Node;
        Kit.SolidButton(panel, "lBtn", "left", Tone.Orange).At(-240, 0).Scaled(0.9f);
        Kit.SolidButton(panel, "rBtn", "right", Tone.Orange).At(240, 0).Scaled(0.9f);

        // The clear block takes the taps. switchImg has to be its child, because the panel looks
        // for it there.
        var wearSwitch = panel.AddBlock("switchBtn", Rgba.Clear).Sized(280, 180).Node;
        wearSwitch.Add(new Button());
        Kit.Icon(wearSwitch, "switchImg", "ui/buttons#switch-off").At(0, 4).Scaled(1.15f);
        panel.Add(new Ha_SWDetailPanel
        {
            switchOnSpr = Sprite.Named("ui/buttons#switch-on"),
            switchOffSpr = Sprite.Named("ui/buttons#switch-off"),
        });
    }

    /// <summary>
    /// A negative x and a positive y move it inwards from the corner, 10 further than
    /// Kit.CornerInset.
    /// </summary>
    public static void AddConfirmButton(Node canvas) =>
        Kit.ConfirmButton(canvas, "decoConfirmBtn").At(Anchor.BottomRight, -Kit.CornerInset - 10, Kit.CornerInset + 10);

    private static void AddTypeButton(Node parent, HallRoom.DecoType type, float x, float y)
    {
        var button = parent.AddChild($"{type}Btn", x, y);
        button.Add(new SortGroup { Order = HallOrder.DecoButtons });
        var halo = button.AddSprite("halo", "ui/buttons#selected").Node;
        halo.Active = false;
        button.AddSprite("face", Kit.Toned("ui/buttons#round", Tone.Yellow));
        // The type's name picks the picture, door giving hall/pieces#door, so a new type needs a
        // picture of its name.
        button.AddSprite("icon", $"hall/pieces#{type}", 0, 0.04f, scale: 0.92f);
        button.AddColliderCircle(1);
        // Not tappable until ShowHideDeco allows it. Its own click sound is off because
        // HallRoom.SwitchDecoIndex plays one.
        button.Add(new Ha_DecoBtn { decoType = type, halo = halo, canClick = false, clickPlaySound = false });
    }
}
