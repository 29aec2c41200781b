namespace PetClinic.Game.Shell;

/// <summary>Hides the identity check's entry in every edition but the Chinese one.</summary>
public sealed class IdVerifyCtrlShow : Component
{
    protected override void OnStart() => Node.Active = DontDestory.IsChina;
}
