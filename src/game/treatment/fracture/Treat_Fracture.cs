using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// The fracture: dry the tears, put on a collar, mend the bones on the X-ray, then wrap both legs and tap each to tie
/// its bow. The bandage waits until the first three are done, in whatever order.
/// </summary>
public sealed class Treat_Fracture : TreatBase
{
    private bool isZhiJinOver;
    private bool isTouZhaoOver;
    private bool isXGuangOver;
    private bool isShowedBD;

    public override void InitAll()
    {
        base.InitAll();
        ToolBtnOf(fracture_bengdai)?.ShowHideBtn(isShow: false, isInit: true);
        treatGame.onFinAStep += OnFinAStep;
    }

    private void OnFinAStep(TreatGame.TreatStepType step)
    {
        switch (step)
        {
            case fracture_xguang:
                isXGuangOver = true;
                break;
            case fracture_touzhao:
                isTouZhaoOver = true;
                break;
            case fracture_zhijin:
                isZhiJinOver = true;
                break;
            case fracture_bengdai:
                treatGame.RaiseHintStep(fracture_bengdai1);
                treatGame.RaiseHintStep(fracture_bengdai2);
                break;
        }

        if (isZhiJinOver && isTouZhaoOver && isXGuangOver && !isShowedBD)
        {
            isShowedBD = true;
            ToolBtnOf(fracture_bengdai)?.ShowHideBtn(isShow: true, isInit: false);
        }
    }
}
