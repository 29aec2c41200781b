namespace PetClinic.Game.Treatment;

/// <summary>Red eyes: hold the eye open, wipe the tears, clean the eye with a swab and put in drops of the chosen kind.</summary>
public sealed class Treat_RedEye : TreatBase
{
    /// <summary>The hand that holds the eye open; the finger that presses its button drags it at once.</summary>
    public Eye_Hand eye_Hand = null!;

    public override void ChangeStep(Tr_ToolBtn toolBtn)
    {
        if (toolBtn is not Tr_ToolBtn_Hand handBtn)
        {
            base.ChangeStep(toolBtn);
            return;
        }

        nowStepType = handBtn.stepType;
        eye_Hand.TakeFingerFrom(handBtn.touchItem);
        treatGame.RaiseSeleTool(nowStepType, null);
    }
}
