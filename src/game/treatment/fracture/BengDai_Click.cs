using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// One wrapped leg, to be tapped once the bandage is on: the tap ties a bow in the bandage's colour. It takes taps
/// straight from its collider, as no tool is used.
/// </summary>
public sealed class BengDai_Click : Tr_TarHit, IColliderPointer
{
    /// <summary>The last bandage chosen in the picker.</summary>
    public string currentBD = "";

    /// <summary>It is the left leg, as seen on the screen.</summary>
    public bool isLeftHand;

    private ColliderBox box => Node.Require<ColliderBox>();

    public static string GetSlotNameL() => Hand_TarHitBengDai.GetSlotName1();

    public static string GetSlotNameR() => Hand_TarHitBengDai.GetSlotName2();

    public static string GetFirstName() => Hand_TarHitBengDai.GetFirstName();

    public static int? GetBD_L(string code) => BandageCode.Of(code)?.TiedLeft;

    public static int? GetBD_R(string code) => BandageCode.Of(code)?.TiedRight;

    /// <summary>Tools do nothing here.</summary>
    public override void OnHit(Tr_Drag tr_Drag) { }

    void IColliderPointer.OnColliderPress(PointerEvent pointer)
    {
        if (isHitFin)
            return;
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.starColor, Node.Parent!, Node.Position);
        isHitFin = true;
        Log.Info($"当前选择的绷带为：{currentBD}");
        if ((isLeftHand ? GetBD_L(currentBD) : GetBD_R(currentBD)) is int number)
            Bandages.Put(isLeftHand ? GetSlotNameL() : GetSlotNameR(), GetFirstName(), number);
        FinishHit();
        Node.Active = false;
    }

    protected override void OnStart()
    {
        box.Enabled = false;
        treatGame.onSeleTool += SwitchUnguent;
        treatGame.onFinAStep += OnFinAStep;
    }

    private void SwitchUnguent(TreatGame.TreatStepType step, string? code)
    {
        if (step == fracture_bengdai && code is not null)
            currentBD = code;
    }

    private void OnFinAStep(TreatGame.TreatStepType step)
    {
        if (step == fracture_bengdai && !isHitFin)
            box.Enabled = true;
    }
}
