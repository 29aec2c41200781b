namespace PetClinic.Game.Services.BaseAdapt;

/// <summary>Whether an adapter makes its views in one frame or spreads them over frames.</summary>
public enum CreateType
{
    Constantly = 1,
    Immediately = 2,
}
