/*
 * Stores the pressed sickness in TreatGame.treatSickType and keeps it possible for the chosen
 * animal, replacing it when the animal changes to one that cannot have it.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The chooser's sicknesses, of which only those the chosen animal can have may be pressed.</summary>
public sealed class TE_SeleSickTypePanel : TE_SelePanel<AnimalSickType>
{
    protected override string[] Labels => ["红眼", "伤口", "虱子", "外耳炎", "感冒", "肠胃病", "骨折", "洁牙", "掉毛"];

    public void SeleAnimalSick(AnimalSickType sickness)
    {
        TreatGame.treatSickType = sickness;
        RefreshBothPanels();
    }

    public override void UpdateAnimalSick()
    {
        Log.Info($"{TreatGame.treatAnimalType}   {TreatGame.treatSickType}");
        // First throws when nothing matches, so each animal that can be chosen needs an entry in
        // sickDetails.
        var possible = Ha_SickCtrl.sickDetails.First(detail => detail.animalType == TreatGame.treatAnimalType).canSickList;
        if (!possible.Contains(TreatGame.treatSickType))
        {
            // This refreshes both panels and so enters this method again, now with a sickness from
            // the list. That inner call updates the buttons, so this one just returns.
            SeleAnimalSick(possible[0]);
            return;
        }

        foreach (var (sickness, button) in btnDetails)
            button.Interactable = possible.Contains(sickness);
        Highlight(TreatGame.treatSickType);
    }

    protected override void Choose(AnimalSickType value) => SeleAnimalSick(value);
}
