namespace PetClinic.Game.Treatment;

/// <summary>The cold: wipe the nose, take the temperature, give a pill and an injection.</summary>
public sealed class Treat_Cold : TreatBase
{
    public Action<bool>? onShowHideInjectorPoint;

    public override void InitAll()
    {
        base.InitAll();
        AddMouthStep(TreatGame.TreatStepType.cold_medicine);
    }
}
