using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A dirty ear. The magnifier opens its close-up, which remembers how far each bit of dirt in it was cleaned.</summary>
public sealed class Ear_TarHitMagnifyingGlass : Tr_TarHit
{
    /// <summary>
    /// The state of each bit of dirt of the close-up when this ear was last looked at: its alpha, or −1 once it is clean.
    /// Empty until the ear has been looked at.
    /// </summary>
    public readonly List<float> dirtyFades = [];

    public override void OnHit(Tr_Drag tr_Drag)
    {
        tr_Drag.LeaveFinger();
        tr_Drag.Node.Active = false;
        treatGame.nowTreat.ShowUI(Ear_UI_MagnifyingGlass.PanelName, this);
    }

    /// <summary>Every bit of dirt in it is clean.</summary>
    public void FinishedThisEarDirty()
    {
        isHitFin = true;
        Node.Active = false;
        treatGame.RaiseFinAHit(this, 0);
    }

    protected override void OnStart() => treatGame.onHideLastTool += OnHideLastTool;

    private void OnHideLastTool(TreatStepType step)
    {
        if (step == stepType && Ear_UI_MagnifyingGlass.isShow)
            treatGame.nowTreat.HideUI(Ear_UI_MagnifyingGlass.PanelName);
    }
}
