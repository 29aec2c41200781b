namespace PetClinic.Game.Treatment;

/// <summary>The belly, as the target of the look inside, done when the close-up has been cleared.</summary>
public sealed class WeiJingHit : Tr_TarHitPanelStep;
