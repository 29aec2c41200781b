namespace PetClinic.Game.Treatment;

/// <summary>
/// One collar of the picker. Let go anywhere, it drops off the screen and comes back to the tray. Put on the head, it
/// vanishes from the hand and shows on the patient.
/// </summary>
public sealed class TouZhao_Drag : Tr_VariantDrag
{
    public override void TouchUp()
    {
        base.TouchUp();
        FallAndReturn();
    }

    public void HideTouZhao() => PutAway();
}
