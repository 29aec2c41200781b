namespace PetClinic.Game.Treatment;

/// <summary>
/// A red eye. Ten frames under a bottle's tip let a drop fall from it, in the bottle's colour; the redness then fades,
/// and only then is the eye finished. While the drop falls, the bottle does nothing more.
/// </summary>
public sealed class Eye_TarHitRed : Tr_TarHit
{
    private const int FramesForADrop = 10;
    private const float Falling = -1;
    private const float GrowSeconds = 0.5f;
    private const float FallDistance = 0.5f;
    private const float SquashSeconds = 0.5f;
    private const float FadeSeconds = 1;

    /// <summary>The falling drop, with one drawing for each bottle, named after its code.</summary>
    public Node potionDropObj = null!;

    /// <summary>The patient's slot that shows the redness.</summary>
    public string redEyeSlotName = "";

    private SlotFade redness = null!;
    private string bottleCode = "";

    /// <summary>It has been touched by a bottle.</summary>
    public bool isHit { get; private set; }

    /// <summary>Frames of contact, or -1 once the drop is falling.</summary>
    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        isHit = true;
        if (progress < 0)
            return;
        if (++progress < FramesForADrop)
            return;
        progress = Falling;
        bottleCode = (tr_Drag as Eye_Potion)?.unguentStr ?? "";
        DropPotion(tr_Drag.hitColl.Node);
    }

    public void DropPotion(Node dropTf)
    {
        AudioManager.Instance.PlaySound(SoundType.dropPotion);
        var drop = potionDropObj.Copy(Node, dropTf.Position);
        foreach (var look in drop.Children)
            look.Active = look.Name == bottleCode;
        drop.Active = true;
        drop.SetScale(0);
        drop.ScaleTo(1, GrowSeconds);
        drop.MoveLocalYTo(drop.LocalY - FallDistance, GrowSeconds).Then(() => drop.ScaleYTo(0, SquashSeconds).Then(Fade));
    }

    protected override void OnStart() => redness = new(animalSkAnim, [redEyeSlotName]);

    private void Fade() =>
        Tween.Value(this, 1, 0, FadeSeconds, alpha => redness.Alpha = alpha).Then(() =>
        {
            redness.Alpha = 0;
            FinishHit();
        });
}
