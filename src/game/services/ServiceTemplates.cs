/*
 * Pairs each panel's address with the method that builds it, handing the method over without
 * calling it.
 */
namespace PetClinic.Game.Services;

/// <summary>The templates of the publisher's services.</summary>
public static class ServiceTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.Register(ForParentsTemplate.Address, ForParentsTemplate.Build);
        assets.Register(QuitTime.PanelAddress, QuitTemplates.Panel);
    }
}
