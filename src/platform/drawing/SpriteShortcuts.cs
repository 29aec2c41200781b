namespace PetClinic.Platform.Drawing;

/// <summary>Lets a template put a picture somewhere in one line.</summary>
public static class SpriteShortcuts
{
    /// <summary>Shows the sprite at an address on the node itself.</summary>
    public static SpriteView AddSprite(this Node node, string address) => node.Add(new SpriteView { Sprite = Sprite.Named(address) });

    /// <summary>Shows the sprite at an address on a new child.</summary>
    public static SpriteView AddSprite(this Node parent, string name, string address, float x = 0, float y = 0, float scale = 1) =>
        parent.AddChild(new Node(name) { LocalPosition = new(x, y, 0), LocalScale = new(scale) }).AddSprite(address);
}
