using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The close-up of the fur under the magnifier, where the lice are squashed. It remembers them between showings.</summary>
public sealed class Lou_UI_MagnifyingGlass : Tr_UIBase
{
    // Asked for larger on narrower screens; the room between the buttons and above the tray has the last word.
    private const float WideScale = 1;
    private const float NarrowScale = 1.7f;

    private List<Lou_BugLouse> bugLouses = [];
    private List<Lou_BugLouse> liveLouses = [];

    public IReadOnlyList<Lou_BugLouse> LiveLouses => liveLouses;

    public override void Show(object?[] args)
    {
        base.Show(args);
        CloseUpRoom.ScaleWithin(treatGame.nowTreat, Node, HallRoom.CalculateScale(WideScale, NarrowScale));
    }

    protected override void OnCreate()
    {
        bugLouses = Node.GetAllBelow<Lou_BugLouse>(includeInactive: true);
        liveLouses = [.. bugLouses];
        foreach (var louse in bugLouses)
            louse.onKillLouse = () => KillLouse(louse);
    }

    private void KillLouse(Lou_BugLouse louse)
    {
        if (!liveLouses.Remove(louse) || liveLouses.Count > 0)
            return;
        treatGame.nowTreat.HideUI(Node.Name);
        treatGame.RaiseFinAStep(TreatStepType.louse_magnifyingGlass);
    }
}
