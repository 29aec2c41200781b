namespace PetClinic.Game.Services;

#pragma warning disable CS8981 // The name is the publisher's own.

/// <summary>The privacy-policy button ("yinsi zhengce"): opens the publisher's privacy page.</summary>
public sealed class yszc : Component
{
    public Button button = null!;

    protected override void OnStart()
    {
        button = Node.Require<Button>();
        button.Clicked += ZarnUser.ShowPrivacy;
    }
}
