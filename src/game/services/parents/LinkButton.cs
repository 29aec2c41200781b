namespace PetClinic.Game.Services.DRVL.UI;

/// <summary>A button that opens a fixed web or store address.</summary>
public sealed class LinkButton : Component
{
    public string link = "";

    protected override void OnStart() => Node.Require<Button>().Clicked += () => Links.Open(link);
}
