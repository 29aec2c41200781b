namespace PetClinic.Game.Treatment;

/// <summary>The X-ray step's target on the patient, done when the X-ray panel ends the step.</summary>
public sealed class XG_Hit : Tr_TarHitPanelStep;
