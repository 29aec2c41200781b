namespace PetClinic.Game.Hall;

/// <summary>Lays out the mascot with her thought bubble, and the rack that holds her clothes.</summary>
public static class MascotTemplate
{
    public static Ha_Tiko AddMascot(Node room)
    {
        var tiko = room.AddOnFloor("tiko", 4.9f, -4.6f);
        var figure = tiko.AddChild("anim").AddSkeleton(Mascot.RigName, Mascot.Idle).Scaled(HallPlan.FigureScale);
        var bubble = AddBubble(tiko);

        var button = tiko.AddChild("btn");
        button.AddColliderBox(2.8f, 4.6f, y: 2.3f);
        button.Add(new MyCollButton());
        bubble.AddColliderCircle(1.2f, -1.16f, 1.38f);
        bubble.Add(new MyCollButton());
        return tiko.Add(new Ha_Tiko { skAnim = figure });
    }

    public static void AddClothesRack(Node room)
    {
        var rack = room.AddOnFloor("clothesRack", 23.6f, -2);
        rack.AddSprite("hall/things#rack").Order = HallOrder.Furniture;
        rack.AddColliderBox();
        rack.Add(new Ha_ChangeClothesBtn { firebaseStr = "换装衣架的点击次数", clickPlaySound = false });
    }

    /// <summary>The node is at the tip of the bubble's trail, so that it grows out of her head.</summary>
    private static Node AddBubble(Node tiko)
    {
        var bubble = tiko.AddChild("wander", 0.62f, 4.75f);
        bubble.Add(new SortGroup { Order = HallOrder.Thought });
        bubble.AddSprite("cloud", "ui/panels#thought", -1.16f, 1.38f).FlipX = true;
        bubble.AddSprite("hintSR", "ui/icons#shirt", -1.16f, 1.38f, scale: 1.15f);
        bubble.Add(new Ha_WanderBubble
        {
            wanderDetails =
            [
                new(Ha_Tiko.TikoWanderType.clothes, Sprite.Named("ui/icons#shirt")),
                new(Ha_Tiko.TikoWanderType.decorate, Sprite.Named("ui/icons#roller")),
            ],
        });
        return bubble;
    }
}
