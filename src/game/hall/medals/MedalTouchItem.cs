namespace PetClinic.Game.Hall;

/// <summary>A medal in the editor. Being a widget itself, it takes a touch only where no other widget covers it.</summary>
public abstract class MedalTouchItem : TouchItem
{
    public int medalId = -1;

    protected ImageView img => field ??= Node.Require<ImageView>();

    public override bool IsHitUI(Vector2 screenPos) => Pointers.TopAt(screenPos) != Node;

    /// <summary>Keeps the point that the finger landed on under the finger.</summary>
    protected void KeepGrip() => offset = Node.Position.Flat() - startTouchPos_W.Flat();
}
