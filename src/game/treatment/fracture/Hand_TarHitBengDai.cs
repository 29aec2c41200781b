namespace PetClinic.Game.Treatment;

/// <summary>The place where the bandage is wrapped round both front legs. A third of a second of a roll's touch wraps them.</summary>
public sealed class Hand_TarHitBengDai : Tr_TarHit
{
    private const float SecondsOfContact = 1f / 3;

    public float progress { get; private set; }

    public static string GetSlotName1() => AnimalKind.Current.LeftBandageSlot;

    public static string GetSlotName2() => AnimalKind.Current.RightBandageSlot;

    public static string GetFirstName() => AnimalKind.Current.BandagePrefix;

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta / SecondsOfContact;
        if (progress < 1 || isHitFin || tr_Drag is not BengDai_Drag roll)
            return;

        roll.HideBengDai();
        if (BandageCode.Of(roll.unguentStr) is { } colour)
        {
            Bandages.Put(GetSlotName1(), GetFirstName(), colour.WrappedLeft);
            Bandages.Put(GetSlotName2(), GetFirstName(), colour.WrappedRight);
        }

        ((Tr_Animal_Fracture)treatGame.nowTreat.AnimalBase).BoneFollowers.Active = false;
        FinishHit();
        Node.Active = false;
    }
}
