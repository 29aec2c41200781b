namespace PetClinic.Game.Services;

/// <summary>Opens the publisher's user centre.</summary>
public sealed class ZarnUCBtn : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked += ZarnUser.ShowUC;
}
