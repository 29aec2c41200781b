namespace PetClinic.Game.Hall;

/// <summary>Lays out the burst of coins, and the single coin that takes the place of each.</summary>
public static class CoinTemplates
{
    private const string Picture = "ui/icons#coin";
    private const float Size = 0.72f;

    public static Node Coin()
    {
        var coin = new Node("coin");
        coin.Add(new SortGroup());
        coin.AddSprite("face", Picture, scale: Size);
        coin.Add(new BasicEntity());
        return coin;
    }

    /// <summary>The coin counter sets the bursts.</summary>
    public static Node Burst()
    {
        var burst = new Node("coinPs");
        burst.Add(new ParticleEmitter { Sprites = [Sprite.Named(Picture)], Lifetime = 5, Speed = (7, 23), Drag = 5.5f, Size = Size });
        burst.Add(new Effect());
        return burst;
    }
}
