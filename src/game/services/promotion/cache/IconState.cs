namespace PetClinic.Game.Services.TikoFMK;

/// <summary>How far an icon of the cache has come.</summary>
public enum IconState
{
    NOT_START = 0,
    LOADING = 1,
    READY = 2,
}
