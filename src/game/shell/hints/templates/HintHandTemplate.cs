namespace PetClinic.Game.Shell;

/// <summary>Lays out the hint hand.</summary>
public static class HintHandTemplate
{
    /// <summary>The drawing's origin is its fingertip.</summary>
    public const string HandSprite = "effects/hint#hand";

    /// <summary>Above the panels and their effects.</summary>
    private const int Order = 400;

    /// <summary>From the fingertip to the wrist, about which the hand turns.</summary>
    private static readonly Vector2 Wrist = new(1.2f, -1.5f);

    public static Node Build()
    {
        var root = new Node("hintHand");
        root.Add(new SortGroup { Order = Order });
        var ripple = root.AddChild("ClickHint").Add(Sparks.TapRipple(loops: false));
        ripple.PlaysOnActivate = false;
        var hand = root.AddChild("Hand", Wrist.X, Wrist.Y);
        hand.AddSprite("glove", HandSprite, -Wrist.X, -Wrist.Y);
        root.Add(new HintHand { hand_Tf = hand, Click_Partic = ripple });
        return root;
    }
}
