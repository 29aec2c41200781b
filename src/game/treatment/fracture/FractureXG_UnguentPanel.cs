namespace PetClinic.Game.Treatment;

/// <summary>
/// The X-ray panel. A film of both front legs slides up ("shou", the paws), and on the light box above it ("ban",
/// the board) the child mends one broken bone and then the other: first the broken pieces are taken out into a dish,
/// then new pieces are put in ("bu"), and the bone is whole ("wanzheng") where it was broken ("posui"). The delays run
/// on the room's own time, so that a panel left by the back button ends with its room.
/// </summary>
public sealed class FractureXG_UnguentPanel : Tr_UIBase
{
    private const float SlideSeconds = 0.5f;
    private const float SecondsOfWholeBone = 1.5f;

    public float upY = -556;
    public float downY = -1080;
    public Node shou = null!;
    public Node group1 = null!;
    public Node group2 = null!;
    public Node shoubu1 = null!;
    public Node shoubu2 = null!;
    public Node sui1 = null!;
    public Node sui2 = null!;
    public Node buzhou1 = null!;
    public Node bg1 = null!;
    public Node bu1 = null!;
    public Node posui1 = null!;
    public Node wanzheng1 = null!;
    public Node effect = null!;
    public Node ban = null!;
    public float banY1 = -8;
    public float banY2 = -1100;
    public Node buzhou2 = null!;
    public Node bg2 = null!;
    public Node bu2 = null!;
    public Node posui2 = null!;
    public Node wanzheng2 = null!;

    public override void Show(object?[] args)
    {
        base.Show(args);

        // Sized with the film up, as the child sees it, so that the paws stay on the screen.
        shou.LocalY = upY;
        CloseUpRoom.ScaleWithin(treatGame.nowTreat, Node, HallRoom.CalculateScale(1, 1.4f));
        shou.LocalY = downY;
        ShowHandFun();
    }

    public void ShowHandFun() => MoveFilm(upY);

    public void HideHandFun() => MoveFilm(downY);

    public void Showbu1Fun() => ShowNewPieces(bu1, sui1, shoubu1);

    public void Showbu2Fun() => ShowNewPieces(bu2, sui2, shoubu2);

    public void OverBuZhou1Fun() => MakeWhole(bu1, posui1, wanzheng1, () =>
    {
        ban.KillTweens();
        ban.MoveLocalYTo(banY2, SlideSeconds).Then(() =>
        {
            group1.Active = false;
            group2.Active = true;
            buzhou1.Active = false;
            buzhou2.Active = true;
            ban.MoveLocalYTo(banY1, SlideSeconds);
        });
    });

    public void OverBuZhou2Fun() => MakeWhole(bu2, posui2, wanzheng2, () =>
    {
        treatGame.nowTreat.HideUI(XGuang_UnguentToolBtn.PanelName);
        treatGame.RaiseFinAStep(TreatGame.TreatStepType.fracture_xguang);
    });

    /// <summary>The film goes down, comes back without the broken pieces, and the new ones are there to take.</summary>
    private void ShowNewPieces(Node newPieces, Node broken, Node emptied)
    {
        newPieces.Active = true;
        MoveFilm(downY).Then(() =>
        {
            broken.Active = false;
            emptied.Active = true;
            ShowHandFun();
        });
    }

    private void MakeWhole(Node newPieces, Node broken, Node whole, Action next)
    {
        newPieces.Active = false;
        broken.Active = false;
        whole.Active = true;
        effect.Active = true;
        this.DelayCall(SecondsOfWholeBone, () =>
        {
            effect.Active = false;
            next();
        });
    }

    private Tween MoveFilm(float y)
    {
        shou.KillTweens();
        return shou.MoveLocalYTo(y, SlideSeconds);
    }
}
