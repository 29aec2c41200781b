namespace PetClinic.Game.Services.DRVL;

/// <summary>The page for parents, which its home button closes.</summary>
public sealed class TikoForParents : Component
{
    public Button btnHome = null!;

    public void Show() => Node.Active = true;

    protected override void OnStart() => btnHome.Clicked += () => Node.Active = false;
}
