namespace PetClinic.Game.Treatment;

/// <summary>A patch of fungus. After a moment under the bottle one drop falls on it, and the fungus fades away.</summary>
public sealed class Ear_TarHitPotion : Tr_TarHit
{
    private const int FramesBeforeDrop = 10;
    private const float DropGrowSeconds = 0.5f;
    private const float DropFall = 0.5f;
    private const float DropSoakSeconds = 0.5f;
    private const float FungusFadeSeconds = 1;

    /// <summary>The drop, copied for the patch.</summary>
    public Node potionDropObj = null!;

    /// <summary>Frames of contact so far; −1 once the drop has fallen.</summary>
    public float progress { get; private set; }

    private SpriteView fungusSR => Node.Require<SpriteView>();

    public override void OnHit(Tr_Drag tr_Drag)
    {
        if (progress < 0)
            return;
        if (++progress < FramesBeforeDrop)
            return;
        progress = -1;
        DropPotion(tr_Drag.hitColl.Node);
    }

    public void DropPotion(Node dropTf)
    {
        AudioManager.Instance.PlaySound(SoundType.dropPotion);
        var drop = potionDropObj.Copy(Node, dropTf.Position);
        (drop.LocalAngle, drop.LocalScale, drop.Active) = (0, Vector2.Zero, true);
        Tween.Chain(this)
            .Append(drop.ScaleTo(1, DropGrowSeconds))
            .Join(drop.MoveLocalYTo(drop.LocalY - DropFall, DropGrowSeconds))
            .Append(drop.ScaleYTo(0, DropSoakSeconds).Then(drop.Destroy))
            .Append(Tween.Value(this, 1, 0, FungusFadeSeconds, alpha => fungusSR.Alpha = alpha))
            .Then(() => FinishHit());
    }
}
