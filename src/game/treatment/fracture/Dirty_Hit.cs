namespace PetClinic.Game.Treatment;

/// <summary>A tear on the cheek. A second of the tissue's touch, over however many strokes, dries it.</summary>
public sealed class Dirty_Hit() : DirtySpot(secondsOfContact: 1)
{
    protected override SpriteView SR => field ??= Node.RequireInChild<SpriteView>("tear");
}
