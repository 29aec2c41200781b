using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The stomach flu: listen to the belly, look inside and pop the germs, then a pill and a probiotic milk.</summary>
public sealed class Treat_StomachFlu : TreatBase
{
    /// <summary>The name of the close-up of the stomach under the canvas.</summary>
    public const string StomachView = "seleUnguent";

    /// <summary>The drop of milk that flies from the bottle to the patient.</summary>
    public Node milkObj = null!;

    public override void ChangeStep(Tr_ToolBtn toolBtn)
    {
        nowStepType = toolBtn.stepType;
        treatGame.RaiseSeleTool(nowStepType, null);
        if (nowStepType == TreatStepType.stomachFlu_weijing)
            ShowUI(StomachView);
    }
}
