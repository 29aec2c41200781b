namespace PetClinic.Game.Treatment;

/// <summary>The place on the head where a collar goes. A third of a second of a collar's touch puts it on.</summary>
public sealed class Head_TarHitTouZhao : Tr_TarHit
{
    private const float SecondsOfContact = 1f / 3;

    /// <summary>The patient's slot that shows the collar.</summary>
    public string theSlotName = "zlmao1_quan1";

    /// <summary>What the slot's collar attachments are called before the collar's code.</summary>
    public string attachmentFirstName = "";

    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta / SecondsOfContact;
        if (progress < 1 || isHitFin || tr_Drag is not TouZhao_Drag collar)
            return;

        AudioManager.Instance.PlaySound(SoundType.putCollar);
        collar.HideTouZhao();

        // A kind whose rig lacks the slot is cured all the same, without a collar to show.
        animalSkAnim.FindSlot(theSlotName)?.Attachment = attachmentFirstName + collar.unguentStr;
        FinishHit();
        Node.Active = false;
    }
}
