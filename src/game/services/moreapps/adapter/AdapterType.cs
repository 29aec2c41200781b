namespace PetClinic.Game.Services.BaseAdapt;

/// <summary>One item template, or one per key.</summary>
public enum AdapterType
{
    Single = 0,
    Multiple = 1,
}
