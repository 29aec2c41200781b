namespace PetClinic.Game.Treatment;

/// <summary>
/// A place on the bird that a second of its tool's touch finishes. It ends its step by itself, without the chime and
/// twinkle of an ordinary target, and then goes away.
/// </summary>
public abstract class HairSlipTarget : Tr_TarHit
{
    private const float SecondsOfContact = 1;

    /// <summary>It lies on the red bird, else on the yellow one.</summary>
    public bool isRed;

    /// <summary>From 0 to 1 and beyond.</summary>
    public float progress { get; private set; }

    public sealed override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta / SecondsOfContact;
        if (progress < 1 || isHitFin)
            return;
        isHitFin = true;
        Done(tr_Drag);
        treatGame.RaiseFinAStep(stepType);
        treatGame.RaiseHideHintStep();
        Node.Active = false;
    }

    /// <summary>What the finished touch does to the bird.</summary>
    protected abstract void Done(Tr_Drag tr_Drag);

    protected void Dress(int part, string? attachment) => animalSkAnim.Slot(BirdPlumage.SlotOf(isRed, part)).Attachment = attachment;
}
