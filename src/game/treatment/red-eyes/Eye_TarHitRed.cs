namespace PetClinic.Game.Treatment;

/// <summary>A red eye. The drop that falls on it has the colour of the bottle that let it fall, and the redness fades.</summary>
public sealed class Eye_TarHitRed : Tr_TarHitDrop
{
    /// <summary>The patient's slot that shows the redness.</summary>
    public string redEyeSlotName = "";

    private SlotFade redness = null!;
    private string bottleCode = "";

    /// <summary>It has been touched by a bottle.</summary>
    public bool isHit { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        isHit = true;
        if (progress >= 0)
            bottleCode = (tr_Drag as Eye_Potion)?.unguentStr ?? "";
        base.OnHit(tr_Drag);
    }

    protected override void OnStart() => redness = new(animalSkAnim, [redEyeSlotName]);

    /// <summary>The drop's drawings, one for each bottle, are named after their codes.</summary>
    protected override void Dress(Node drop)
    {
        foreach (var look in drop.Children)
            look.Active = look.Name == bottleCode;
    }

    /// <summary>The squashed drop stays on the eye.</summary>
    protected override void Soaked(Node drop) { }

    protected override void ShowSoreness(float alpha) => redness.Alpha = alpha;
}
