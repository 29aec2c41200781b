/*
 * Opens and closes the close-up by listening to the game's tool events, sharing its panel name
 * with Lou_TarHitMagnifyingGlass, which reopens it when the magnifier touches the patient.
 */
using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The magnifier's button. Choosing its step opens the close-up at once; choosing another closes it.</summary>
public sealed class Lou_ToolBtn_MagnifyingGlass : Tr_ToolBtn
{
    public const string PanelName = "ui_magnifyingGlass";

    public override void FinAStep(TreatStepType finished)
    {
        base.FinAStep(finished);
        // The finished step may be another tool's, and that must not close this panel, hence the
        // comparison.
        if (finished == stepType)
            treatGame.nowTreat.HideUI(PanelName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        treatGame.onSeleTool += OnSeleTool;
        treatGame.onHideLastTool += OnHideLastTool;
    }

    private void OnSeleTool(TreatStepType step, string? args)
    {
        if (step == stepType)
            treatGame.nowTreat.ShowUI(PanelName);
    }

    private void OnHideLastTool(TreatStepType step)
    {
        if (step == stepType)
            treatGame.nowTreat.HideUI(PanelName);
    }
}
