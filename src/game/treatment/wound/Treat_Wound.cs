namespace PetClinic.Game.Treatment;

/// <summary>The wound: pick the leaves out of the fur, shave round it, wipe off dirt and redness, and dab ointment on.</summary>
public sealed class Treat_Wound : TreatBase
{
    /// <summary>The ointment dab that each wound gets a copy of.</summary>
    public Node unguentObj = null!;

    /// <summary>Shows or hides the rings on the fur that is to be shaved.</summary>
    public Action<bool>? onShowHideHairHint;

    public override void InitAll()
    {
        base.InitAll();
        unguentObj = Node.RequireInChild("unguentObj");
    }

    /// <summary>The base form, and then the wound's pieces are put under the patient, so that they move with it.</summary>
    public override void InitStepDetail()
    {
        base.InitStepDetail();
        animalIllPar.SetParent(AnimalBase.Node);
    }

    /// <summary>The ointment button passes on the ointment that was picked; any other passes nothing.</summary>
    public override void ChangeStep(Tr_ToolBtn toolBtn)
    {
        nowStepType = toolBtn.stepType;
        treatGame.RaiseSeleTool(nowStepType, (toolBtn as Wound_UnguentToolBtn)?.seleUnguentName);
    }
}
