using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

// Which steps this patient's treatment has, and which of their buttons are in view.
public partial class TreatBase
{
    /// <summary>The node that holds the targets for the patient's kind.</summary>
    protected Node animalIllPar = null!;

    /// <summary>Every target, inactive ones included, by step. A step without a target is no step of the treatment.</summary>
    public Dictionary<TreatStepType, TreatStepDetail> stepDetails { get; } = [];

    private List<TreatStepType> SkippedSteps =>
        exceptSteps.Find(except => except.animalType == treatAnimalType)?.exceptStepTypeList ?? [];

    public virtual void InitStepDetail()
    {
        string kind = treatAnimalType.ToString();
        animalIllPar = Node.Child(kind) ?? Node.Child(kind.Split('_')[0]) ?? Node.RequireChild("animal_common");
        animalIllPar.Active = true;
        foreach (var target in animalIllPar.GetAllBelow<Tr_TarHit>())
            treatGame.allTarHitDic.AddTo(target.stepType, target);
        foreach (var targets in animalIllPar.GetAllBelow<Tr_TarHit>(includeInactive: true).GroupBy(target => target.stepType))
            stepDetails[targets.Key] = new(targets.Key, [.. targets]);
        foreach (var follower in animalIllPar.GetAllBelow<BoneFollower>())
            follower.Skeleton = AnimalBase.SkAnim;

        SkippedSteps.ForEach(Skip);
        if (firstStepType != TreatStepType.none)
            toolBtns.ForEach(button => button.ShowHideBtn(button.stepType == firstStepType, isInit: true));
        ToolBtnOf(endStepType)?.ShowHideBtn(isShow: false, isInit: true);
    }

    /// <summary>Adds a step that is finished by eating. Its target is never hit; it only makes the step exist and be hinted.</summary>
    protected void AddMouthStep(TreatStepType stepType)
    {
        var node = AnimalBase.Node.RequireInChild("mouth").AddChild("tarHit");
        node.Add(new ColliderBox { Enabled = false });
        var target = node.Add(new Tr_TarHit { stepType = stepType });
        treatGame.allTarHitDic.AddTo(stepType, target);
        stepDetails[stepType] = new(stepType, [target]);
    }

    private void Skip(TreatStepType stepType)
    {
        if (stepDetails.TryGetValue(stepType, out var detail))
        {
            finishedStepTypes.Add(stepType);
            detail.tarHits.ForEach(target => target.Node.Active = false);
        }

        ToolBtnOf(stepType)?.ShowHideBtn(isShow: false, isInit: true);
    }

    private void RevealButtonsAfter(TreatStepType finished)
    {
        if (finished == firstStepType)
        {
            foreach (var button in toolBtns.Where(button => button.stepType != endStepType && !SkippedSteps.Contains(button.stepType)))
                button.ShowHideBtn(isShow: true, isInit: false);
        }
        else if (stepDetails.Count == finishedStepTypes.Count + 1)
        {
            ToolBtnOf(endStepType)?.ShowHideBtn(isShow: true, isInit: false);
        }
    }
}
