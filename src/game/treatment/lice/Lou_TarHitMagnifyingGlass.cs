using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A place where lice crawl. The magnifier held to it opens the close-up. It is never finished: the lice are.</summary>
public sealed class Lou_TarHitMagnifyingGlass : Tr_TarHit
{
    public override void OnHit(Tr_Drag tr_Drag)
    {
        tr_Drag.LeaveFinger();
        tr_Drag.Node.Active = false;
        treatGame.nowTreat.ShowUI(Lou_ToolBtn_MagnifyingGlass.PanelName);
    }

    protected override void OnStart() => treatGame.onHideLastTool += OnHideLastTool;

    private void OnHideLastTool(TreatStepType step)
    {
        if (step == stepType)
            treatGame.nowTreat.HideUI(Lou_ToolBtn_MagnifyingGlass.PanelName);
    }
}
