/*
 * Shows one set of dirt bits for whichever ear the magnifier was held to. Show takes that ear from
 * its arguments and restores the bits from the ear's dirtyFades; Hide writes their state back and
 * resets them. Each cleaned bit reports to OnFinAHit, and the last one finishes the ear, shuts the
 * close-up and leads on to the next ear or puts the swab away. The tray is raised above the
 * close-up while it is open, as the swab lies on it.
 */
using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// The close-up of one dirty ear. Its bits of dirt serve every ear in turn: each ear keeps their state while the
/// close-up is shut and gets it back when it is opened again.
/// </summary>
public sealed class Ear_UI_MagnifyingGlass : Tr_UIBase
{
    public const string PanelName = "ui_magnifyingGlass";

    private const float SecondsBeforeSwab = 0.5f;
    private const float SecondsBeforeClosing = 1;
    private const float WideScreenScale = 100;
    private const float NarrowScreenScale = 170;

    private static readonly PerRun<bool> shown = new();

    /// <summary>The close-up is open.</summary>
    public static bool isShow
    {
        get => shown.Value;
        private set => shown.Value = value;
    }

    /// <summary>The bits of dirt, shared by every ear.</summary>
    public List<Ear_TarHitDirty> dirtyTarHits = [];

    /// <summary>
    /// The tray's order before Show raised it, kept so that Hide can put it back.
    /// </summary>
    private int plateDefOrder;
    private Routine? showSwabCoro;

    /// <summary>The ear being looked at.</summary>
    public Ear_TarHitMagnifyingGlass? earDirty { get; private set; }

    private static Treat_Ear treat => (Treat_Ear)treatGame.nowTreat;
    private static SortGroup plateOrder => treat.plate.Node.Require<SortGroup>();

    public override void Show(object?[] args)
    {
        base.Show(args);
        CloseUpRoom.ScaleWithin(treatGame.nowTreat, Node, HallRoom.CalculateScale(WideScreenScale, NarrowScreenScale));
        plateDefOrder = plateOrder.Order;
        plateOrder.Order = TreatOrder.RaisedTray;
        isShow = true;
        earDirty = args.FirstOrDefault() as Ear_TarHitMagnifyingGlass;

        // This is the ear's own list, so filling it on the first look also fills the ear's memory.
        // Without an ear a temporary list serves, and all the bits start undimmed.
        var fades = earDirty?.dirtyFades ?? [];
        if (fades.Count == 0)
            fades.AddRange(dirtyTarHits.Select(_ => 1f));
        // With fades of 1, 0.4 and −1, the first bit shows in full, the second faintly, and the
        // third is finished and inactive.
        for (int i = 0; i < dirtyTarHits.Count; i++)
            dirtyTarHits[i].Restore(i < fades.Count ? fades[i] : 1);

        showSwabCoro?.Stop();
        // The tray's ring, at every look, is for the swab.
        showSwabCoro = this.ThisDelayCall(SecondsBeforeSwab, () => treat.plate.ShowPlate(TreatStepType.ear_cleanDirty));
    }

    public override void Hide()
    {
        base.Hide();
        plateOrder.Order = plateDefOrder;
        isShow = false;
        if (earDirty is not null)
        {
            earDirty.dirtyFades.Clear();
            earDirty.dirtyFades.AddRange(dirtyTarHits.Select(patch => patch.Fade));
        }

        // Must follow the saving above, or the ear would remember every bit as untouched.
        dirtyTarHits.ForEach(patch => patch.Restore(1));
        earDirty = null;
    }

    protected override void OnCreate()
    {
        isShow = false;
        foreach (var patch in dirtyTarHits)
        {
            patch.onFinAHit += OnFinAHit;
            treatGame.allTarHitDic.AddTo(patch.stepType, patch);
        }
    }

    protected override void OnDestroy() => isShow = false;

    private void OnFinAHit(Ear_TarHitDirty patch)
    {
        treatGame.RaiseHideHintStep();
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, Node, patch.Node.Position);
        if (!dirtyTarHits.TrueForAll(each => each.isHitFin))
            return;

        treatGame.StepStarPs.Play();
        // The buttons stay locked until the ear is reported: leaving the magnifier's step shuts
        // the close-up, and Hide clears earDirty.
        treat.SetToolBtnsCanClick(false);
        this.ThisDelayCall(SecondsBeforeClosing, () =>
        {
            // Comes before HideUI, since Hide sets earDirty to null. While the magnifier's step is
            // unfinished its button is selected again for the other ear; otherwise the swab goes
            // back.
            earDirty?.FinishedThisEarDirty();
            treat.SetToolBtnsCanClick(true);
            treat.HideUI(PanelName);
            if (!treat.FinishedStepTypes.Contains(TreatStepType.ear_magnifyingGlass))
                treatGame.SeleToolBtn(treat.ToolBtnOf(TreatStepType.ear_magnifyingGlass)!);
            else
                treat.onHideSwabPlate?.Invoke();
        });
    }
}
