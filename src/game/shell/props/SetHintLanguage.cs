namespace PetClinic.Game.Shell;

/// <summary>Shows the English pictures of a hint and hides the Chinese ones.</summary>
public sealed class SetHintLanguage : Component
{
    public Node[] englishs = [];
    public Node[] chineses = [];

    protected override void OnStart()
    {
        foreach (var english in englishs)
            english.Active = true;
        foreach (var chinese in chineses)
            chinese.Active = false;
    }
}
