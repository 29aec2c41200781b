namespace PetClinic.Game.Services.TikoFMK;

/// <summary>One promoted app, resolved: where its icon is, where its store page is, and what it is called.</summary>
public sealed class PromoItemData
{
    public string iconUri = "";
    public string link = "";
    public string name = "";

    /// <summary>Set for the apps of the loading page only.</summary>
    public string packageName = "";
}
