namespace PetClinic.Game.Shell;

/// <summary>The colours that the kit's buttons and panels come in; each is a palette of their sheets.</summary>
public enum Tone
{
    Mint,
    Pink,
    Orange,
    Yellow,
    Sky,
    Lilac,
    Leaf,
    Coral,
    Grey,
}
