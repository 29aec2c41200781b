namespace PetClinic.Game.Treatment;

/// <summary>
/// A sore place for a dropper. Ten frames under the bottle's tip let one drop fall on it; the drop grows as it falls,
/// squashes as it soaks in, and then the soreness fades, and only then is the place finished. While the drop falls,
/// the bottle does nothing more.
/// </summary>
public abstract class Tr_TarHitDrop : Tr_TarHit
{
    private const int FramesForADrop = 10;
    private const float Falling = -1;
    private const float GrowSeconds = 0.5f;
    private const float FallDistance = 0.5f;
    private const float SquashSeconds = 0.5f;
    private const float FadeSeconds = 1;

    /// <summary>The drop, copied for each fall.</summary>
    public Node potionDropObj = null!;

    /// <summary>Frames of contact, or -1 once the drop is falling.</summary>
    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        if (progress < 0)
            return;
        if (++progress < FramesForADrop)
            return;
        progress = Falling;
        DropPotion(tr_Drag.hitColl.Node);
    }

    public void DropPotion(Node dropTf)
    {
        AudioManager.Instance.PlaySound(SoundType.dropPotion);
        var drop = potionDropObj.Copy(Node, dropTf.Position);
        Dress(drop);
        (drop.LocalScale, drop.Active) = (Vector2.Zero, true);
        Tween.Chain(this)
            .Append(drop.ScaleTo(1, GrowSeconds))
            .Join(drop.MoveLocalYTo(drop.LocalY - FallDistance, GrowSeconds))
            .Append(drop.ScaleYTo(0, SquashSeconds).Then(() => Soaked(drop)))
            .Append(Tween.Value(this, 1, 0, FadeSeconds, ShowSoreness))
            .Then(() => FinishHit());
    }

    /// <summary>Gives a new drop, which comes upright, its look before it falls.</summary>
    protected virtual void Dress(Node drop) { }

    /// <summary>The drop has squashed to nothing. Unless it is to be kept, it goes.</summary>
    protected virtual void Soaked(Node drop) => drop.Destroy();

    /// <summary>Shows the soreness at an alpha, which runs down to 0 once the drop has soaked in.</summary>
    protected abstract void ShowSoreness(float alpha);
}
