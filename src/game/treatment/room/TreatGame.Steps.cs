namespace PetClinic.Game.Treatment;

public sealed partial class TreatGame
{
    /// <summary>One tool used on its targets. The names are also those of the tray's children.</summary>
    public enum TreatStepType
    {
        none = 0,
        wound_leaves = 1,
        wound_cutHair = 2,
        wound_cleanDirty = 3,
        wound_wipeRed = 4,
        wound_wounds = 5,
        redEye_hand = 6,
        redEye_paper = 7,
        redEye_dirty = 8,
        redEye_potion = 9,
        louse_magnifyingGlass = 10,
        louse_potion = 11,
        louse_medicine = 12,
        louse_woundplast = 13,
        ear_magnifyingGlass = 14,
        ear_cleanDirty = 15,
        ear_potion = 16,
        ear_wetTissue = 17,
        ear_unguent = 18,
        cold_paper = 19,
        cold_thermometer = 20,
        cold_medicine = 21,
        cold_injector = 22,
        stomachFlu_tingzhenqi = 100,
        stomachFlu_weijing = 101,
        stomachFlu_weiyao = 102,
        stomachFlu_naiping = 103,
        fracture_zhijin = 104,
        fracture_touzhao = 105,
        fracture_xguang = 106,
        fracture_bengdai = 107,
        teeth_yaxian = 108,
        teeth_yadong = 109,
        teeth_yagou = 110,
        teeth_yashua = 111,
        hairSlip_touzhao = 112,
        hairSlip_yaoshui = 113,
        hairSlip_penwu1 = 114,
        hairSlip_penwu2 = 115,
        fracture_bengdai1 = 116,
        fracture_bengdai2 = 117,
    }

    /// <summary>A step and all its targets.</summary>
    public sealed record TreatStepDetail(TreatStepType stepType, List<Tr_TarHit> tarHits);

    /// <summary>The steps that a treatment skips for one kind of animal.</summary>
    public sealed record TreatExceptStep(AnimalType animalType, List<TreatStepType> exceptStepTypeList);
}
