namespace PetClinic.Game.Services.BaseAdapt;

/// <summary>How a reload treats the views already there; the lists of this game replace them all.</summary>
public enum AdapterReloadType
{
    Clear = 1,
    Add = 2,
    Remove = 3,
    Modify = 4,
}
