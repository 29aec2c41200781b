using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The cotton swab of the close-up. It works above the close-up and the tray, and goes back when the close-up shuts.</summary>
public sealed class ear_Swab : Tr_Drag
{
    /// <summary>Above the close-up and the raised tray.</summary>
    private const int AboveCloseUp = 60;

    // The close-up's backdrop lies under the raised tray, and must not keep the swab from the finger.
    public ear_Swab() => ignoreUI = true;

    protected override SoundType HeldSound => SoundType.wipeTear;

    protected override TrayRule WhenTaken => TrayRule.Settles;

    public override void OutPlate()
    {
        base.OutPlate();
        sortingGroup.Order = AboveCloseUp;
    }

    /// <summary>The close-up belongs to the magnifier's step, so the swab also goes back when that step is left.</summary>
    public override void HideDrag(TreatStepType step)
    {
        if (step == TreatStepType.ear_magnifyingGlass || step == stepType)
            ReturnToTray();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ((Treat_Ear)treatGame.nowTreat).onHideSwabPlate += () => HideDrag(TreatStepType.ear_magnifyingGlass);
    }
}
