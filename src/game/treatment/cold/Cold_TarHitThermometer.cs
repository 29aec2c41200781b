namespace PetClinic.Game.Treatment;

/// <summary>The mouth, as the place for the thermometer.</summary>
public sealed class Cold_TarHitThermometer : Tr_TarHit
{
    private Node therPoint => Node.RequireInChild("point");

    public override void OnHit(Tr_Drag tr_Drag) => ((Cold_Thermometer)tr_Drag).DoTemperature(therPoint, () => FinishHit());
}
